namespace Dunko.Game.Menus;

/// <summary>A podium column: rises to its player's rank, then idles there.</summary>
public sealed class ColumnResult : Component
{
    private const float SecondsBetweenColumns = 0.4f;

    public Skeleton skeletonAnimation = null!;
    public bool animationPlayed;

    /// <summary>The skin of the bird's art for each of the podium's skin names.</summary>
    public Dictionary<string, string> skins = [];

    public void SetAnimation(string str, int index)
    {
        animationPlayed = true;
        skeletonAnimation.SetAnimation("None", false);
        After(index * SecondsBetweenColumns, () => skeletonAnimation.SetAnimation(str, false));
    }

    public void SetEvent() => skeletonAnimation.Completed += HandleEvent;

    public void SetSkin(string str) => skeletonAnimation.SetSkin(skins[str]);

    protected override void OnCreate() => skeletonAnimation = RequireInChildren<Skeleton>();

    private void HandleEvent(string animationName)
    {
        if (!char.IsAsciiDigit(animationName[0]))
            return;

        skeletonAnimation.Completed -= HandleEvent;
        skeletonAnimation.SetAnimation($"{animationName[0]}_idle", true);
    }
}
