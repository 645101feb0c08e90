namespace Dunko.Game.Platform;

/// <summary>The platform settings: shipped in content, and amended by a file of the same name in the data folder.</summary>
public sealed class DemoAppConfig
{
    public LVTrovakAPIConfig lvTrovakApiConfig = new();
    public AnalyticsAPIConfig analyticsApiConfig = new();
    public RemoteConfigSettings remoteConfig = new();
    public PageSettings pages = new();
    public AppUpdateSettings appUpdate = new();
    public string gameSceneName = "preloader_single_scene";

    /// <summary>Numbers and dots only: the forced update compares it part by part.</summary>
    public string appVersion = "1.0";

    public string productId = "";
    public string productName = "";

    /// <summary>The 16 characters of the key that the stored sign-in is encrypted with.</summary>
    public string cipherKey = "";

    public float showRateMeAfterMinutes;
}
