/*
 * Records two white squares of the same size, one with sharp corners and one with round ones, and
 * gives the insets that part the round corners from the rest.
 */
using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>The white shapes from which plain and rounded rectangles are made.</summary>
internal static class BasicShapes
{
    private const float Radius = 16;
    /// <summary>
    /// 40 units: two corners of 16 leave a straight stretch of 8 between them.
    /// </summary>
    private const float Side = 2.5f * Radius;

    public static readonly Shape Square = Make(0);

    public static readonly Shape RoundedSquare = Make(Radius);

    public static readonly Insets RoundedCorners = new(Radius, Radius, Radius, Radius);

    private static Shape Make(float radius)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var area = SKRect.Create(Side, Side);
        return new Shape(Pictures.Record(canvas => canvas.DrawRoundRect(area, radius, radius, paint)), area);
    }
}
