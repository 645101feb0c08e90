namespace Dunko.Engine.Drawing;

/// <summary>How something is drawn: the way from its own units to pixels, its colour, and which share of it shows.</summary>
internal readonly record struct Brush(Matrix3x2 ToPixels, Color Color, bool Additive = false, FillCut Cut = default)
{
    /// <summary>Pixels per unit along the two local axes.</summary>
    public Vector2 Scale =>
        new(new Vector2(ToPixels.M11, ToPixels.M12).Length(), new Vector2(ToPixels.M21, ToPixels.M22).Length());

    public bool IsUpright => MathF.Abs(ToPixels.M12) + MathF.Abs(ToPixels.M21) < 1e-4f;

    public bool IsOnItsSide => MathF.Abs(ToPixels.M11) + MathF.Abs(ToPixels.M22) < 1e-4f;

    public Brush Tinted(Color tint) => this with { Color = Color * tint };

    public Brush Placed(Matrix3x2 local) => this with { ToPixels = local * ToPixels };

    /// <summary>The pixel corners of the upright box around a rectangle.</summary>
    public (Vector2 Min, Vector2 Max) Box(Rect rect)
    {
        var half = rect.Size / 2;
        var centre = Vector2.Transform(rect.Center, ToPixels);
        var reach = Vector2.Abs(new Vector2(ToPixels.M11, ToPixels.M12) * half.X)
            + Vector2.Abs(new Vector2(ToPixels.M21, ToPixels.M22) * half.Y);
        return (centre - reach, centre + reach);
    }
}
