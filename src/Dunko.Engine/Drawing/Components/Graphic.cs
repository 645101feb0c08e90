namespace Dunko.Engine.Drawing;

/// <summary>A component that shows something. It is drawn while it is enabled, before the children of its object.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <param name="brush">Placed on the object, and tinted by it and by its parents.</param>
    internal abstract void Draw(Painter painter, in Brush brush);
}
