namespace Dunko.Game.Menus;

/// <summary>Slides a strip that is wider than this rectangle from side to side behind it.</summary>
public sealed class SidewaysStrip : Component
{
    public Transform content = null!;

    /// <summary>0 shows the left end of the strip, 1 its right end.</summary>
    public float Position
    {
        get => 0.5f - content.AnchoredPosition.X / Overhang;
        set => content.AnchoredPosition = new Vector2((0.5f - value) * Overhang, 0);
    }

    private float Overhang => content.Size.X - Transform.Size.X;
}
