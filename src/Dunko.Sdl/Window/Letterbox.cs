namespace Dunko.Sdl;

/// <summary>Fits the 16:9 picture into a window of any shape.</summary>
public static class Letterbox
{
    public static PixelRect Fit(int width, int height)
    {
        float scale = MathF.Min(width / (float)Screen.Width, height / (float)Screen.Height);
        int fittedWidth = Math.Max(1, Maths.Round(Screen.Width * scale));
        int fittedHeight = Math.Max(1, Maths.Round(Screen.Height * scale));
        return new PixelRect((width - fittedWidth) / 2, (height - fittedHeight) / 2, fittedWidth, fittedHeight);
    }

    /// <summary>The world position that a point of the window shows.</summary>
    public static Vector2 ToWorld(Vector2 point, int width, int height)
    {
        var picture = Fit(width, height);
        float x = (point.X - picture.X) / picture.Width - 0.5f;
        float y = 0.5f - (point.Y - picture.Y) / picture.Height;
        return new Vector2(x * Screen.Width, y * Screen.Height);
    }
}
