namespace Dunko.Game.Platform;

/// <summary>The store's review on the desktop: the store page of the settings in the browser, or "unavailable".</summary>
public static class StoreReview
{
    public const string Unavailable = "unavailable";

    /// <summary>Null once the review was opened, otherwise the name of what went wrong.</summary>
    public static async Task<string?> Launch()
    {
        string store = Configuration.Current.pages.store;
        return Pages.IsWeb(store) && await Runtime.Host.OpenUrl(store).ConfigureAwait(false) ? null : Unavailable;
    }
}
