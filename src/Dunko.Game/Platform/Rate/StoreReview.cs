namespace Dunko.Game.Platform;

/// <summary>The store's review on the desktop: the store page of the settings in the browser, or "unavailable".</summary>
public static class StoreReview
{
    public const string Unavailable = "unavailable";

    /// <summary>Null when the review was opened, otherwise the name of what went wrong.</summary>
    public static string? Launch() =>
        Pages.IsWeb(Configuration.Current.pages.store) && Runtime.Host.OpenUrl(Configuration.Current.pages.store) ? null : Unavailable;
}
