using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>
/// Draws the running game into a picture in memory, from the same draw list as the window but without a display. It takes
/// no shortcuts, so that a picture is the same whatever was drawn before it: tools compare one with the next.
/// </summary>
public sealed class PictureRenderer : IDisposable
{
    private readonly MemoryDevice device;

    public PictureRenderer(int width = Screen.Width, int height = Screen.Height)
    {
        device = new MemoryDevice(width, height);
        Scenes = new SceneRenderer(device) { TakesShortcuts = false };
    }

    public SceneRenderer Scenes { get; }

    /// <summary>What was last drawn.</summary>
    public SKBitmap Picture => device.Picture;

    /// <summary>Saves what the window would show now as a PNG file.</summary>
    public static void SaveScreenshot(string path)
    {
        using var renderer = new PictureRenderer();
        SavePng(renderer.Draw(), path);
    }

    public static void SavePng(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public SKBitmap Draw()
    {
        Scenes.Draw(Picture.Width, Picture.Height);
        return Picture;
    }

    public void Dispose()
    {
        Scenes.Dispose();
        Picture.Dispose();
    }
}
