namespace Dunko.Game.Platform;

/// <summary>Shows the prompt that asks the player to rate the game.</summary>
public sealed class RateMeManager : Component
{
    public static RateMeManager Instance = null!;

    public Template rateMeViewTemplate = null!;

    public void ShowPopup() => rateMeViewTemplate.Instantiate(null);

    protected override void OnCreate() => Instance = this;
}
