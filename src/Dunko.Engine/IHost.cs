namespace Dunko.Engine;

/// <summary>What the game asks of the computer it runs on, besides drawing, sound and input.</summary>
public interface IHost
{
    /// <summary>A language tag such as "de" or "zh-CN".</summary>
    string SystemLanguage { get; }

    bool PointerVisible { get; set; }

    string Clipboard { get; }

    /// <summary>
    /// Opens a page in the system browser. The answer may take a moment, and comes true once the system has taken the page,
    /// false when it could not.
    /// </summary>
    Task<bool> OpenUrl(string url);
}
