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

    /// <summary>
    /// An object drawn over this one whose whole rectangle is opaque. Nothing of this one would show there, so it is left
    /// out: filling those pixels twice costs a frame more than the copies themselves.
    /// </summary>
    public Transform? CoveredBy { get; set; }

    internal override void Draw(Painter painter, in Brush brush)
    {
        if (Sprite?.Shape is not { IsEmpty: false } shape || !Matrix3x2.Invert(brush.ToPixels, out var toLocal))
            return;

        var tinted = brush.Tinted(Color);
        var whole = painter.Clip;
        if (Cover(brush) is not { } cover)
        {
            DrawCopies(painter, tinted, shape, toLocal);
            return;
        }

        Span<PixelRect> bands = stackalloc PixelRect[4];
        Around(whole, cover, bands);
        foreach (var band in bands)
        {
            painter.Clip = band;
            DrawCopies(painter, tinted, shape, toLocal);
        }
        painter.Clip = whole;
    }

    internal override bool Foresee(ShapesAhead ahead, in Brush brush)
    {
        if (Sprite is null)
            return true;
        return Sprite.IsCompiled && ahead.Prepare(Sprite.Shape, Sprite.Shape.Bounds.Size * brush.Scale);
    }

    private static void DrawCopies(Painter painter, in Brush brush, Shape shape, Matrix3x2 toLocal)
    {
        if (painter.Clip.IsEmpty)
            return;

        var tile = shape.Bounds;
        var (min, max) = LocalBox(painter.Clip, toLocal);
        var (from, to) = ((min - tile.Min) / tile.Size, (max - tile.Min) / tile.Size);
        var first = new Vector2(MathF.Floor(from.X), MathF.Floor(from.Y));
        var count = new Vector2(MathF.Ceiling(to.X), MathF.Ceiling(to.Y)) - first;
        if (count.X > MostCopiesAcross || count.Y > MostCopiesAcross)
            return;

        for (int y = 0; y < count.Y; y++)
        {
            for (int x = 0; x < count.X; x++)
                painter.Draw(brush, shape, tile with { X = tile.X + (first.X + x) * tile.Width, Y = tile.Y + (first.Y + y) * tile.Height });
        }
    }

    /// <summary>
    /// The pixels that the cover hides for certain: while it and all above it are shown in full and upright, its
    /// rectangle less a pixel at each side, where its edges may be smoothed.
    /// </summary>
    private PixelRect? Cover(in Brush brush)
    {
        if (CoveredBy is not { } cover || !Matrix3x2.Invert(Transform.LocalToWorld, out var fromWorld))
            return null;
        for (var step = cover; step != null; step = step.Parent)
        {
            if (!step.GameObject.ActiveSelf || step.Opacity < 1 || step.Tint.A < 1)
                return null;
        }

        var onScreen = new Brush(cover.LocalToWorld * fromWorld * brush.ToPixels, Color.White);
        if (!onScreen.IsUpright)
            return null;
        var (min, max) = onScreen.Box(cover.Rect);
        var pixels = PixelRect.Between(min + Vector2.One, max - Vector2.One);
        return pixels.IsEmpty ? null : pixels;
    }

    /// <summary>The parts of an area above, below, left and right of a hole in it.</summary>
    private static void Around(PixelRect area, PixelRect hole, Span<PixelRect> bands)
    {
        bands[0] = area.Intersect(new PixelRect(area.X, area.Y, area.Width, hole.Y - area.Y));
        bands[1] = area.Intersect(new PixelRect(area.X, hole.Bottom, area.Width, area.Bottom - hole.Bottom));
        bands[2] = area.Intersect(new PixelRect(area.X, hole.Y, hole.X - area.X, hole.Height));
        bands[3] = area.Intersect(new PixelRect(hole.Right, hole.Y, area.Right - hole.Right, hole.Height));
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
