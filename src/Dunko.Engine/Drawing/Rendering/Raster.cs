namespace Dunko.Engine.Drawing;

/// <summary>A shape drawn at one size on an atlas page. A clear border lies around its area.</summary>
internal sealed record Raster(AtlasPage Page, PixelRect Area)
{
    public const int Border = 2;

    private int lastUsedFrame;

    /// <summary>False while its pixels are being drawn in the background; it counts as made, but cannot be shown yet.</summary>
    public bool IsReady { get; set; } = true;

    /// <summary>
    /// Drawn before its shape first showed, at the least size: it only fills in while the size that serves is drawn, so that
    /// the picture is the one that it would have been without it once that has landed.
    /// </summary>
    public bool IsDrawnAhead { get; init; }

    public Vector2 Size => new(Area.Width, Area.Height);

    public void NoteUse(int frame)
    {
        if (frame != lastUsedFrame)
            Page.NoteUse(frame, Area.Width * Area.Height);
        lastUsedFrame = frame;
    }

    /// <summary>Texture coordinates of a point given in pixels from the area's bottom left corner, y up.</summary>
    public Vector2 Uv(float x, float y) => new((Area.X + x) / Page.Texture.Width, (Area.Bottom - y) / Page.Texture.Height);
}
