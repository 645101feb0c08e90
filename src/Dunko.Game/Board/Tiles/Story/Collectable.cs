namespace Dunko.Game.Board;

/// <summary>The level's hidden feather.</summary>
public sealed class Collectable : StoryItem
{
    public Animator collectableAnimator = null!;

    /// <summary>Whether the pedestal shows, or the feather floats on its own.</summary>
    public bool showTable = true;

    protected override Animator ItemAnimator => collectableAnimator;

    public void SaveCollectable(Vec2 pos) => SaveAsTaken(pos);

    protected override void OnCreate()
    {
        if (showTable)
            return;

        SetImageComponent();
        DisableImage();
    }
}
