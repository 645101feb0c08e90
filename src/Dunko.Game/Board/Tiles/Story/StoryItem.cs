namespace Dunko.Game.Board;

/// <summary>Something that the player takes from its pedestal, once for each visit to the level.</summary>
public abstract class StoryItem : TileElement
{
    protected abstract Animator ItemAnimator { get; }

    /// <summary>Leaves the bare pedestal, in a room that is built again.</summary>
    public void ShowAsTaken() => ItemAnimator.GameObject.SetActive(false);

    protected void SaveAsTaken(Vec2 pos)
    {
        if (Persistence.instance.Exists())
            Persistence.instance.SaveStageData(pos, floor, tileType);
    }
}
