namespace Dunko.Engine;

/// <summary>The host of a run without a window: it only remembers what was asked of it.</summary>
public sealed class HeadlessHost : IHost
{
    public string SystemLanguage { get; set; } = "en";
    public bool PointerVisible { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];

    /// <summary>A program and its first arguments that open the pages, as the desktop's does; with none, all open.</summary>
    public string[]? Opener { get; set; }

    public Task<bool> OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return Opener == null ? Task.FromResult(true) : UrlOpener.Run(Opener, url);
    }
}
