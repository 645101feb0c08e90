using static SDL.SDL3;

namespace Dunko.Sdl;

/// <summary>The system would not give the game a window, or something to draw in it with.</summary>
public sealed class DisplayException(string what) : Exception(SDL_GetError() is { Length: > 0 } why ? $"{what}: {why}" : what);
