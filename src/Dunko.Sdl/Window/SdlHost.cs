using SDL;
using static SDL.SDL3;

namespace Dunko.Sdl;

/// <summary>What the game asks of the desktop it runs on.</summary>
public sealed unsafe class SdlHost : IHost
{
    /// <summary>The folder in which the system wants this user's data kept.</summary>
    public static string? UserDataFolder() => SDL_GetPrefPath("", "Dunko");

    /// <summary>A language code with its country where the system gives one, such as "pt-BR".</summary>
    public string SystemLanguage
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            string language = count > 0 ? Describe(locales[0]) : "en";
            SDL_free(locales);
            return language;
        }
    }

    public bool PointerVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public string Clipboard => SDL_GetClipboardText() ?? "";

    /// <summary>
    /// On Linux the opener is run here, so that its failure is heard: the system's own call reports success as soon as the
    /// opener starts, browser or none.
    /// </summary>
    public Task<bool> OpenUrl(string url) =>
        OperatingSystem.IsLinux() ? UrlOpener.Run(LinuxOpener, url) : Task.FromResult((bool)SDL_OpenURL(url));

    private static readonly string[] LinuxOpener = ["xdg-open"];

    private static string Describe(SDL_Locale* locale) =>
        PtrToStringUTF8(locale->language) + (PtrToStringUTF8(locale->country) is { } country ? "-" + country : "");
}
