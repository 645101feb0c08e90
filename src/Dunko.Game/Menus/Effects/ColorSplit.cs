namespace Dunko.Game.Menus;

/// <summary>Redraws the finished picture with its red, green and blue shifted apart, by offsets in world units.</summary>
public abstract class ColorSplit : Component
{
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Blue = new(0, 0, 1, 1);

    public float RedX;
    public float RedY;
    public float GreenX;
    public float GreenY;
    public float BlueX;
    public float BlueY;

    public void HandleRenderImage(RenderImage source, RenderImage destination)
    {
        destination.Clear(Color.Black);
        destination.Draw(source, new Vector2(RedX, RedY), Red, additive: true);
        destination.Draw(source, new Vector2(GreenX, GreenY), Green, additive: true);
        destination.Draw(source, new Vector2(BlueX, BlueY), Blue, additive: true);
    }
}
