namespace Dunko.Game.Platform;

/// <summary>Shows the prompt that asks the player to rate the game. It lives for the run; a second one removes itself.</summary>
public sealed class RateMeManager : Component
{
    public static RateMeManager Instance = null!;

    public Template rateMeViewTemplate = null!;

    public float ShowRateMeAfterMinutes => Configuration.Current.showRateMeAfterMinutes;

    public void ShowPopup() => rateMeViewTemplate.Instantiate(null);

    public IEnumerator<Wait> DelayShowPopup(int seconds)
    {
        yield return Wait.Seconds(seconds);
        ShowPopup();
    }

    protected override void OnCreate()
    {
        if (!this.ServeAcrossScenes(ref Instance))
            return;

        if (ShowRateMeAfterMinutes > 0)
            StartTask(DelayShowPopup((int)(ShowRateMeAfterMinutes * 60)));
    }
}
