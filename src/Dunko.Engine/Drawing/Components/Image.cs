namespace Dunko.Engine.Drawing;

/// <summary>
/// Shows a sprite: at its natural size on an object without a size, else stretched. Without one, a filled rectangle.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    public bool PreserveAspect { get; set; }

    /// <summary>Rounds the rectangle of an image without a sprite.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Adds its light to what lies behind it, as a glow does.</summary>
    public bool Additive { get; set; }

    /// <summary>Shows only the sprite's silhouette, flat in the image's colour.</summary>
    public bool Silhouette { get; set; }

    internal override void Draw(Painter painter, in Brush brush)
    {
        if (Sprite is { IsGroupRim: true })
            GroupRim.Draw(painter, brush.Tinted(Color), Transform, Sprite);
        else
            Draw(painter, brush.Tinted(Color) with { Additive = Additive }, Silhouette ? 0 : null);
    }

    /// <param name="silhouetteGrowth">When given, draws the sprite's silhouette grown by that much.</param>
    internal void Draw(Painter painter, Brush brush, float? silhouetteGrowth)
    {
        if (Fill <= 0 || brush.Color.A <= 0)
            return;

        var rect = Transform.Rect;
        if (Sprite is null)
        {
            painter.DrawRectangle(Filled(brush, rect), rect, CornerRadius);
            return;
        }

        var shape = silhouetteGrowth is { } growth ? Sprite.Shape.Silhouette(growth) : Sprite.Shape;
        bool isNatural = rect.Width == 0 && rect.Height == 0;
        rect = isNatural ? shape.Bounds : PreserveAspect ? FitInside(rect, shape.Bounds) : rect;
        if (Sprite.Node.Slices is { } slices && !isNatural && !PreserveAspect)
            painter.DrawSliced(Filled(brush, rect), shape, rect, slices);
        else
            painter.Draw(Filled(brush, rect), shape, rect);
    }

    internal override bool Foresee(ShapesAhead ahead, in Brush brush)
    {
        if (Sprite is null)
            return true;
        if (Sprite.IsGroupRim)
            return GroupRim.Foresee(ahead, brush, Transform, Sprite);
        return Foresee(ahead, brush, Silhouette ? 0 : null);
    }

    /// <summary>The shape that <see cref="Draw(Painter, Brush, float?)"/> would draw, at the size it would have.</summary>
    internal bool Foresee(ShapesAhead ahead, in Brush brush, float? silhouetteGrowth)
    {
        if (Sprite is null)
            return true;
        if (!Sprite.IsCompiled)
            return false;
        var shape = silhouetteGrowth is { } growth ? Sprite.Shape.Silhouette(growth) : Sprite.Shape;
        var rect = Transform.Rect;
        bool isNatural = rect.Width == 0 && rect.Height == 0;
        bool isSliced = Sprite.Node.Slices is not null && !isNatural && !PreserveAspect;
        var size = isNatural || isSliced ? shape.Bounds.Size : PreserveAspect ? FitInside(rect, shape.Bounds).Size : rect.Size;
        return ahead.Prepare(shape, size * brush.Scale);
    }

    internal static Rect FitInside(Rect room, Rect content)
    {
        float scale = MathF.Min(room.Width / content.Width, room.Height / content.Height);
        float width = content.Width * scale;
        float height = content.Height * scale;
        return new Rect(room.X + (room.Width - width) / 2, room.Y + (room.Height - height) / 2, width, height);
    }

    private Brush Filled(Brush brush, Rect rect) => Fill >= 1 ? brush : brush with { Cut = new FillCut(rect, FillFrom, Fill) };
}
