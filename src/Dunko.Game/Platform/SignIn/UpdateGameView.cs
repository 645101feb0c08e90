namespace Dunko.Game.Platform;

/// <summary>Blocks an outdated game; its one button opens the store page, or says that there is none.</summary>
public sealed class UpdateGameView : Component
{
    public GameObject? unavailable;

    public void UpdateMyApp() => unavailable?.SetActive(!Pages.Open(Configuration.Current.pages.store));
}
