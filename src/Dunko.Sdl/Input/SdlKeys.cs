using SDL;
using static SDL.SDL3;

namespace Dunko.Sdl;

/// <summary>Turns key events into the key names of the input mapping.</summary>
internal static class SdlKeys
{
    public static void Handle(in SDL_KeyboardEvent e)
    {
        var modifiers = ModifiersOf(e.mod);

        // Actions go by a key's place, but a shortcut such as paste goes by the letter that the layout puts there.
        bool isShortcut = modifiers.HasFlag(KeyModifiers.Control) && UiFocus.Editing != null;
        if (e.down && isShortcut && e.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z)
            InputFeed.KeyRepeat(SDL_GetKeyName(e.key) ?? "", modifiers);
        else if (e.repeat)
            InputFeed.KeyRepeat(NameOf(e.scancode), modifiers);
        else
            InputFeed.Key(NameOf(e.scancode), e.down, modifiers);
    }

    public static string? LabelOf(string usKey)
    {
        var key = SDL_GetKeyFromScancode(SDL_GetScancodeFromName(usKey), SDL_Keymod.SDL_KMOD_NONE, key_event: true);
        return key == SDL_Keycode.SDLK_UNKNOWN ? null : SDL_GetKeyName(key);
    }

    private static string NameOf(SDL_Scancode key) => key switch
    {
        SDL_Scancode.SDL_SCANCODE_RETURN => "Enter",
        SDL_Scancode.SDL_SCANCODE_COMMA => "Comma",
        _ => SDL_GetScancodeName(key)?.Replace(" ", "") ?? "",
    };

    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        var modifiers = KeyModifiers.None;
        if ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0)
            modifiers |= KeyModifiers.Shift;

        // Some systems report AltGr, which types characters, as Control with Alt.
        if ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0)
            modifiers |= KeyModifiers.Control;
        return modifiers;
    }
}
