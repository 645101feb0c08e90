namespace Dunko.Engine.Drawing;

/// <summary>A component that shows something. It is drawn while it is enabled, before the children of its object.</summary>
public abstract class Graphic : Component
{
    protected Graphic() => NewGraphics.Note(this);

    public Color Color { get; set; } = Color.White;

    /// <param name="brush">Placed on the object, and tinted by it and by its parents.</param>
    internal abstract void Draw(Painter painter, in Brush brush);

    /// <summary>Names the shapes that it may draw under this brush, shown or not, for them to be drawn ahead.</summary>
    /// <returns>True once all of them have been shown; until then it is asked again in each frame.</returns>
    internal virtual bool Foresee(ShapesAhead ahead, in Brush brush) => true;
}
