using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>The drawing of one shape into its place on an atlas page; many can be drawn at once.</summary>
internal sealed class RasterJob(Shape shape, AtlasPage page, PixelRect place)
{
    // Rims and blurs make even a middling shape slow to draw, so shapes of a few hundred pixels a side are banded too.
    private const int PixelsPerBand = 12_000;
    private const int MostBands = 8;

    private SKBitmap? bitmap;
    private Task? drawing;

    public long Pixels => (long)place.Width * place.Height;

    public AtlasPage Page => page;

    /// <summary>Starts drawing on a spare thread; <see cref="Finish"/> or <see cref="Abandon"/> waits for it.</summary>
    public void DrawInBackground() => drawing = Task.Run(Draw);

    public void Finish()
    {
        drawing?.Wait();
        Upload();
    }

    /// <summary>For a job whose page has gone: its pixels are thrown away.</summary>
    public void Abandon()
    {
        drawing?.Wait();
        bitmap?.Dispose();
        bitmap = null;
    }

    public void Draw()
    {
        bitmap = new SKBitmap(place.Width, place.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        int inside = (place.Width - 2 * Raster.Border) * (place.Height - 2 * Raster.Border);
        int bands = Math.Clamp(inside / PixelsPerBand, 1, MostBands);
        if (bands == 1)
            DrawBand(0, 1);
        else
            Parallel.For(0, bands, band => DrawBand(band, bands));
    }

    public void Upload()
    {
        page.Texture.Upload(place, bitmap!.GetPixelSpan());
        bitmap.Dispose();
        bitmap = null;
    }

    /// <summary>A large shape is drawn in bands side by side, to keep the frame that needs it short.</summary>
    private void DrawBand(int band, int bands)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(new SKRect(0, bitmap!.Height * band / bands, bitmap.Width, bitmap.Height * (band + 1) / bands));
        canvas.Clear();
        shape.Draw(canvas, SKRect.Inflate(bitmap.Info.Rect, -Raster.Border, -Raster.Border));
    }
}
