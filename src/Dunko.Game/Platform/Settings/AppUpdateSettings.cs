namespace Dunko.Game.Platform;

/// <summary>Where an outdated game is sent: the store's page of this app, made of a base address and the app's identifier.</summary>
public sealed class AppUpdateSettings
{
    public string appStoreId = "";
    public string appStoreBaseUrl = "https://apps.apple.com/app/id";
    public string googlePlayBaseUrl = "https://play.google.com/store/apps/details?id=";

    /// <summary>Empty when there is no base, so that the update view says there is no page rather than open half an address.</summary>
    public string GetGooglePlayUrl() => Joined(googlePlayBaseUrl, Configuration.Current.productId);

    public string GetAppStoreUrl() => Joined(appStoreBaseUrl, appStoreId);

    private static string Joined(string baseUrl, string id) =>
        baseUrl.Length == 0 || id.Length == 0 ? "" : baseUrl + Uri.EscapeDataString(id);
}
