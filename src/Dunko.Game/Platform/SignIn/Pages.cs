namespace Dunko.Game.Platform;

/// <summary>Opens a page of the settings in the browser; only http and https addresses are opened.</summary>
public static class Pages
{
    public static bool Open(string url)
    {
        if (!IsWeb(url))
        {
            Log.Warning(url.Length == 0
                ? "This page has no address in the settings."
                : $"Only http and https pages are opened, not \"{url}\".");
            return false;
        }

        return Runtime.Host.OpenUrl(url);
    }

    public static bool IsWeb(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
