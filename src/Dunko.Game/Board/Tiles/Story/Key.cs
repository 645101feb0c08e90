namespace Dunko.Game.Board;

/// <summary>The key to the level's exit.</summary>
public sealed class Key : StoryItem
{
    public Animator keyAnimator = null!;

    protected override Animator ItemAnimator => keyAnimator;

    public void SaveKey(Vec2 pos)
    {
        SaveAsTaken(pos);
        Config.HAS_KEY = true;
    }
}
