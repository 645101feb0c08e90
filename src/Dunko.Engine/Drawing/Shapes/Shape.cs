using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>A vector picture with known bounds, which an atlas can rasterise at any size: a sprite, a rim or a letter.</summary>
internal sealed class Shape(SKPicture picture, SKRect area, bool hasFlatSide = false)
{
    private Dictionary<float, Shape>? silhouettes;

    /// <summary>The area around the origin, y up.</summary>
    public Rect Bounds { get; } = new(area.Left, -area.Bottom, area.Width, area.Height);

    public bool IsEmpty => area.Width <= 0 || area.Height <= 0;

    /// <summary>Solid along much of a side, as a tile is: it has to meet its neighbours without a seam.</summary>
    public bool HasFlatSide => hasFlatSide;

    /// <summary>A shape as large as what is visible in the picture.</summary>
    public static Shape Measured(SKPicture picture)
    {
        var rough = picture.CullRect;
        // A rough bound can be vast (a filter, a clip), and then a second look at the part that is drawn on is sharper.
        if (ShapeProbe.IsCoarse(rough))
        {
            using var firstLook = new ShapeProbe(picture, rough);
            rough = firstLook.VisibleArea(margin: 1);
        }
        using var probe = new ShapeProbe(picture, rough);
        return new Shape(picture, probe.VisibleArea(), probe.HasFlatSide());
    }

    public static Shape Framed(SKPicture picture, SKRect frame)
    {
        using var probe = new ShapeProbe(picture, frame);
        return new Shape(picture, frame, probe.HasFlatSide());
    }

    /// <summary>The shape in plain white, grown by a width.</summary>
    public Shape Silhouette(float growth)
    {
        silhouettes ??= [];
        if (!silhouettes.TryGetValue(growth, out var silhouette))
            silhouettes[growth] = silhouette = MakeSilhouette(growth);
        return silhouette;
    }

    /// <summary>Draws the shape so that its bounds fill a rectangle of pixels.</summary>
    public void Draw(SKCanvas canvas, SKRect target)
    {
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / area.Width, target.Height / area.Height);
        canvas.DrawPicture(picture, -area.Left, -area.Top);
    }

    private Shape MakeSilhouette(float growth)
    {
        if (IsEmpty)
            return this;
        var white = Pictures.Record(canvas => Pictures.DrawSilhouette(canvas, picture, SKColors.White, growth));
        return new Shape(white, SKRect.Inflate(area, growth, growth));
    }
}
