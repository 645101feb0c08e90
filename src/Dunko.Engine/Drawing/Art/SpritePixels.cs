using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>A sprite drawn alone into a square of pixels, centred and as large as fits: a window's icon, for one.</summary>
public static class SpritePixels
{
    public const int BytesPerPixel = 4;

    /// <summary>Rows of straight (not premultiplied) RGBA bytes, the top row first; what the sprite leaves is clear.</summary>
    public static byte[] Square(Sprite sprite, int size)
    {
        var shape = sprite.Shape;
        using var drawn = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear();
            if (!shape.IsEmpty)
            {
                var bounds = shape.Bounds;
                float scale = size / Math.Max(bounds.Width, bounds.Height);
                var (width, height) = (bounds.Width * scale, bounds.Height * scale);
                shape.Draw(canvas, SKRect.Create((size - width) / 2, (size - height) / 2, width, height));
            }
        }

        using var straight = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var pixels = drawn.PeekPixels())
            pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return straight.Bytes;
    }
}
