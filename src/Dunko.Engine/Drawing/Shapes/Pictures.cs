using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>Helpers for recording vector pictures.</summary>
internal static class Pictures
{
    private const int RimDirections = 16;

    private static readonly SKRect Everywhere = new(-SvgExcerpt.Reach, -SvgExcerpt.Reach, SvgExcerpt.Reach, SvgExcerpt.Reach);

    /// <summary>Records a drawing; the picture's cull rectangle is a generous bound of what was drawn.</summary>
    public static SKPicture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(Everywhere, useRTree: true));
        return recorder.EndRecording();
    }

    /// <summary>
    /// Draws what is solid in a picture in one colour, grown evenly all round. Faint shadows and glows are left out.
    /// </summary>
    public static void DrawSilhouette(SKCanvas canvas, SKPicture picture, SKColorF color, float growth)
    {
        using var flatten = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, color.Red,
            0, 0, 0, 0, color.Green,
            0, 0, 0, 0, color.Blue,
            0, 0, 0, 2.5f, -1,
        ]);
        using var solid = SKImageFilter.CreateColorFilter(flatten);
        using var paint = new SKPaint { ImageFilter = growth > 0 ? Grown(solid, growth) : solid };
        canvas.SaveLayer(paint);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    // Copies set out on a circle give round corners, where a dilation would give square ones.
    private static SKImageFilter Grown(SKImageFilter shape, float growth)
    {
        var copies = Enumerable.Range(0, RimDirections)
            .Select(i => MathF.SinCos(i * MathF.Tau / RimDirections))
            .Select(direction => SKImageFilter.CreateOffset(direction.Cos * growth, direction.Sin * growth, shape));
        return SKImageFilter.CreateMerge([shape, .. copies]);
    }
}
