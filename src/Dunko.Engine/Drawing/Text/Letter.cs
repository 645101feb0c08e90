using System.Text;
using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>One character of one font as a white shape, with its origin on the baseline.</summary>
internal sealed class Letter
{
    /// <summary>The font size at which the shapes are made.</summary>
    public const float Em = 100;

    private readonly SKPath path;
    private readonly Dictionary<int, Shape> shapes = [];

    public Letter(SKFont font, Rune character)
    {
        ushort glyph = font.GetGlyph(character.Value);
        path = font.GetGlyphPath(glyph) ?? new SKPath();
        Advance = font.GetGlyphWidths([glyph])[0] / Em;
    }

    /// <summary>The width it takes in a line, in font sizes.</summary>
    public float Advance { get; }

    /// <param name="outline">How much thicker than the font's own, in font sizes.</param>
    public Shape Shape(float outline)
    {
        int growth = Maths.Round(outline * Em);
        if (!shapes.TryGetValue(growth, out var shape))
            shapes[growth] = shape = MakeShape(growth);
        return shape;
    }

    private Shape MakeShape(int growth)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = growth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * growth,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var area = path.IsEmpty ? SKRect.Empty : SKRect.Inflate(path.Bounds, growth, growth);
        return new Shape(Pictures.Record(canvas => canvas.DrawPath(path, paint)), area);
    }
}
