using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Dunko.Sdl;

/// <summary>The game's window: resizable, letterboxed, and drawn at the display's real resolution.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;

    private readonly SdlDevice device;
    private SceneRenderer renderer;

    /// <summary>Throws <see cref="DisplayException"/> when there is no display.</summary>
    public GameWindow(string title, bool vsync = true)
    {
        NativeHeap.TuneForPictures();
        Housekeeping.ReturnNativeMemory = NativeHeap.ReturnFreePages;
        Housekeeping.CompactsHeap = true;
        SpritePreloader.Start();
        SkipAbsentWayland();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException("There is no display to open a window on");
        SinceOpening = Stopwatch.StartNew();

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, Screen.Width, Screen.Height, flags);
        if (Handle is null)
            throw new DisplayException("Cannot open a window");
        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        device = new SdlDevice(Handle, vsync);
        renderer = new SceneRenderer(device);
    }

    internal SDL_Window* Handle { get; }

    /// <summary>The time since the window began to open, once the display was reached.</summary>
    public Stopwatch SinceOpening { get; }

    /// <summary>The memory that the drawn pictures take on the graphics card.</summary>
    public long TextureBytes => renderer.AtlasBytes;

    /// <summary>Draws the loaded scenes and shows the picture.</summary>
    public void Draw()
    {
        if (Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            return;
        var output = device.Output;
        device.Viewport = Letterbox.Fit(output.Width, output.Height);
        renderer.Draw(device.Viewport.Width, device.Viewport.Height);
        device.Present();
    }

    /// <summary>Gives the window a picture of square rows of straight RGBA bytes; a system that refuses it keeps its own.</summary>
    public void SetIcon(byte[] rgba, int size)
    {
        if (rgba.Length != size * size * SpritePixels.BytesPerPixel)
            throw new ArgumentException($"An icon of {size} pixels a side takes {size * size * SpritePixels.BytesPerPixel} bytes.");

        fixed (byte* pixels = rgba)
        {
            // In memory R, G, B, A: the packed format that reads so on a little-endian machine.
            var surface = SDL_CreateSurfaceFrom(size, size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (IntPtr)pixels, size * SpritePixels.BytesPerPixel);
            if (surface is null)
                return;
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>The world position under a point in window coordinates.</summary>
    public Vector2 ToWorld(Vector2 point)
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        return Letterbox.ToWorld(point, width, height);
    }

    public void Dispose()
    {
        renderer.Dispose();
        device.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        Housekeeping.ReturnNativeMemory = null;
        Housekeeping.CompactsHeap = false;
    }

    /// <summary>Starts over with new textures after the graphics card has lost the old ones.</summary>
    internal void ForgetTextures()
    {
        renderer.Dispose();
        renderer = new SceneRenderer(device);
    }

    // Trying Wayland where it is not running prints errors that mean nothing to the player.
    private static void SkipAbsentWayland()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm"u8);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
