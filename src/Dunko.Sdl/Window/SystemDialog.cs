using SDL;
using static SDL.SDL3;

namespace Dunko.Sdl;

/// <summary>A message of the system's own, for when the game cannot start and a player may not see its standard error.</summary>
public static unsafe class SystemDialog
{
    /// <summary>Waits until the player closes it. Without a display it shows nothing and returns at once.</summary>
    public static void ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
