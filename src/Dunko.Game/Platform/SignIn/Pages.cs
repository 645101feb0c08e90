namespace Dunko.Game.Platform;

/// <summary>Opens a page of the settings in the browser; only http and https addresses are opened.</summary>
public static class Pages
{
    /// <summary>
    /// Opens the page, and hands <paramref name="opened"/> whether it was, on the main thread while the owner is there: at
    /// once when the answer is known at once, else in a later frame, as the system's opener can take a moment.
    /// </summary>
    public static void Open(Component owner, string url, Action<bool>? opened = null)
    {
        if (!IsWeb(url))
        {
            Log.Warning(url.Length == 0
                ? "This page has no address in the settings."
                : $"Only http and https pages are opened, not \"{url}\".");
            opened?.Invoke(false);
            return;
        }

        Answer(owner, Runtime.Host.OpenUrl(url), opened);
    }

    /// <summary>Hands the outcome of an opening to the main thread.</summary>
    public static void Answer(Component owner, Task<bool> opening, Action<bool>? opened)
    {
        if (opened == null)
            return;
        if (opening.IsCompleted)
            opened(opening.Result);
        else
            owner.StartTask(Await(opening, opened));
    }

    public static bool IsWeb(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    private static IEnumerator<Wait> Await(Task<bool> opening, Action<bool> opened)
    {
        yield return Wait.For(opening);
        opened(opening.Result);
    }
}
