/*
 * Draws a picture once into a bitmap that holds only alpha, and finds the rectangle of pixels that
 * are not fully clear. The constructor does all the drawing; VisibleArea then turns that rectangle
 * back into the picture's units, while HasFlatSide reads the bitmap again and so has to be called
 * before Dispose.
 */
using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>A trial drawing of a picture, to find out what it really covers.</summary>
internal sealed class ShapeProbe : IDisposable
{
    private const float FinestScale = 4;
    private const float MostPixels = 1 << 20;
    private const byte Solid = 250;

    private readonly SKBitmap coverage;
    private readonly SKRectI area;
    private readonly float scale;
    private readonly SKRectI visible;

    public ShapeProbe(SKPicture picture, SKRect region)
    {
        scale = ScaleFor(region);
        area = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(region), outwards: true);
        coverage = new SKBitmap(Math.Max(1, area.Width), Math.Max(1, area.Height), SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        canvas.Clear();
        // Set before the scale, so it counts in pixels and brings the region's corner to the
        // bitmap's.
        canvas.Translate(-area.Left, -area.Top);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        visible = FindVisiblePixels();
    }

    public static bool IsCoarse(SKRect region) => ScaleFor(region) < 1;

    /// <summary>The bounds of all that is drawn, in the picture's units, with a margin in the probe's pixels.</summary>
    public SKRect VisibleArea(int margin = 0)
    {
        if (visible.IsEmpty)
            return SKRect.Empty;
        var pixels = SKRectI.Inflate(visible, margin, margin);
        // From bitmap to picture: at scale 4 with the area starting at -80, pixel 8 becomes -72,
        // which is -18 units.
        pixels.Offset(area.Location);
        return new SKRect(pixels.Left / scale, pixels.Top / scale, pixels.Right / scale, pixels.Bottom / scale);
    }

    /// <summary>Whether two opposite sides are both solid along at least half their length.</summary>
    public bool HasFlatSide()
    {
        if (visible.IsEmpty)
            return false;
        int row = coverage.RowBytes;
        // One byte a pixel, so a step of RowBytes goes down a side and a step of 1 goes along it.
        int first = visible.Top * row + visible.Left;
        return (IsMostlySolid(first, row, visible.Height) && IsMostlySolid(first + visible.Width - 1, row, visible.Height))
            || (IsMostlySolid(first, 1, visible.Width) && IsMostlySolid(first + (visible.Height - 1) * row, 1, visible.Width));
    }

    public void Dispose() => coverage.Dispose();

    // A power of two, so that whole units fall on pixel edges.
    private static float ScaleFor(SKRect region)
    {
        float scale = FinestScale;
        // A region of 1000 by 1000 goes from 4 to 2 to 1, where its million pixels fit; one of
        // 2000 by 2000 ends at 0.5 and counts as coarse.
        while (region.Width * region.Height * scale * scale > MostPixels)
            scale /= 2;
        return scale;
    }

    private bool IsMostlySolid(int start, int stride, int count)
    {
        var pixels = coverage.GetPixelSpan();
        int solid = 0;
        for (int i = 0; i < count; i++)
            solid += pixels[start + i * stride] >= Solid ? 1 : 0;
        return solid * 2 >= count;
    }

    private SKRectI FindVisiblePixels()
    {
        var found = SKRectI.Empty;
        for (int y = 0; y < coverage.Height; y++)
        {
            var row = coverage.GetPixelSpan().Slice(y * coverage.RowBytes, coverage.Width);
            int left = row.IndexOfAnyExcept((byte)0);
            if (left < 0)
                continue;
            // Right and bottom lie one past the last pixel, so the width is their plain
            // difference.
            var run = new SKRectI(left, y, row.LastIndexOfAnyExcept((byte)0) + 1, y + 1);
            // A union with the empty rectangle would stretch the result to the bitmap's corner.
            found = found.IsEmpty ? run : SKRectI.Union(found, run);
        }
        return found;
    }
}
