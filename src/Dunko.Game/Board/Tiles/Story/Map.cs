namespace Dunko.Game.Board;

/// <summary>The level's map, a trophy for those who explore.</summary>
public sealed class Map : StoryItem
{
    public Animator mapAnimator = null!;

    protected override Animator ItemAnimator => mapAnimator;

    public void SaveMap(Vec2 pos)
    {
        SaveAsTaken(pos);
        Config.HAS_MAP = true;
    }
}
