namespace Dunko.Engine;

/// <summary>The host of a run without a window: it only remembers what was asked of it.</summary>
public sealed class HeadlessHost : IHost
{
    public string SystemLanguage { get; set; } = "en";
    public bool PointerVisible { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }
}
