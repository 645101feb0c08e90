namespace Dunko.Engine.Drawing;

/// <summary>
/// Shows a sprite side by side with copies of itself, over all of the screen that it can reach, wherever its object is
/// moved or scaled to: the endless ground beyond a room. The copies are laid at the moment of drawing, so none lags a frame.
/// </summary>
public sealed class TiledImage : Graphic
{
    /// <summary>Past this many copies to a side, each would be a speck, and the picture would cost more than it shows.</summary>
    internal const int MostCopiesAcross = 64;

    /// <summary>A picture that meets itself without a seam at opposite sides.</summary>
    public Sprite? Sprite { get; set; }

    internal override void Draw(Painter painter, in Brush brush)
    {
        if (Sprite?.Shape is not { IsEmpty: false } shape || !Matrix3x2.Invert(brush.ToPixels, out var toLocal))
            return;

        var tile = shape.Bounds;
        var (min, max) = LocalBox(painter.Clip, toLocal);
        var (from, to) = ((min - tile.Min) / tile.Size, (max - tile.Min) / tile.Size);
        var first = new Vector2(MathF.Floor(from.X), MathF.Floor(from.Y));
        var count = new Vector2(MathF.Ceiling(to.X), MathF.Ceiling(to.Y)) - first;
        if (count.X > MostCopiesAcross || count.Y > MostCopiesAcross)
            return;

        var tinted = brush.Tinted(Color);
        for (int y = 0; y < count.Y; y++)
        {
            for (int x = 0; x < count.X; x++)
                painter.Draw(tinted, shape, tile with { X = tile.X + (first.X + x) * tile.Width, Y = tile.Y + (first.Y + y) * tile.Height });
        }
    }

    /// <summary>The upright box, in the object's own units, around a rectangle of pixels.</summary>
    private static (Vector2 Min, Vector2 Max) LocalBox(PixelRect pixels, Matrix3x2 toLocal)
    {
        ReadOnlySpan<Vector2> corners =
            [new(pixels.X, pixels.Y), new(pixels.Right, pixels.Y), new(pixels.X, pixels.Bottom), new(pixels.Right, pixels.Bottom)];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var local = Vector2.Transform(corner, toLocal);
            (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
        }

        return (min, max);
    }
}
