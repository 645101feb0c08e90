/*
 * Keeps a texture's pixels in a Skia bitmap, which MemoryDevice samples when drawing and draws
 * into when the texture is its target.
 */
using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>A texture of the <see cref="MemoryDevice"/>.</summary>
internal sealed class MemoryTexture(int width, int height) : ITexture
{
    private const int BytesPerPixel = 4;

    public SKBitmap Bitmap { get; } = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public int Width => width;

    public int Height => height;

    public void Upload(PixelRect area, ReadOnlySpan<byte> pixels)
    {
        int rowBytes = area.Width * BytesPerPixel;
        for (int y = 0; y < area.Height; y++)
        {
            // The bitmap's rows may be padded while the source's are not, so rows are copied one
            // by one.
            int start = (area.Y + y) * Bitmap.RowBytes + area.X * BytesPerPixel;
            pixels.Slice(y * rowBytes, rowBytes).CopyTo(Bitmap.GetPixelSpan()[start..]);
        }
    }

    public void Dispose() => Bitmap.Dispose();
}
