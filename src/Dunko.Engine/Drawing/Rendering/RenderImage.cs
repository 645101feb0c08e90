namespace Dunko.Engine.Drawing;

/// <summary>A whole picture in a post-render hook: the finished frame, or the black screen that it is to be drawn on.</summary>
public sealed class RenderImage
{
    private readonly Painter painter;
    private Brush screen;
    private Rect area;

    internal RenderImage(Painter painter) => this.painter = painter;

    internal ITexture? Texture { get; set; }

    public void Clear(Color color) => painter.DrawRectangle(screen.Tinted(color), area);

    public void Draw(RenderImage source) => Draw(source, Vector2.Zero, Color.White);

    /// <summary>
    /// Draws the finished frame shifted (in world units) and tinted. Added pure tints split it into its channels.
    /// </summary>
    public void Draw(RenderImage source, Vector2 offset, Color tint, bool additive = false)
    {
        var texture = source.Texture ?? throw new ArgumentException("Only the finished frame can be drawn.", nameof(source));
        var brush = screen.Placed(Matrix3x2.CreateTranslation(offset)) with { Color = tint, Additive = additive };
        painter.DrawTexture(brush, texture, area);
    }

    internal void Cover(Brush screenBrush, Rect view) => (screen, area) = (screenBrush, view);
}
