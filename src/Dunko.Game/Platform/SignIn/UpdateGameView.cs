namespace Dunko.Game.Platform;

/// <summary>Blocks an outdated game; its one button opens the app's page in the store, or says that there is none.</summary>
public sealed class UpdateGameView : Component
{
    public GameObject? unavailable;

    private static AppUpdateSettings _appUpdateSettings => Configuration.Current.appUpdate;

    public void UpdateMyApp() =>
        Pages.Open(this, _appUpdateSettings.GetGooglePlayUrl(), opened => unavailable?.SetActive(!opened));
}
