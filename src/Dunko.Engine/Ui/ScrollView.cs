namespace Dunko.Engine.Ui;

/// <summary>
/// Moves taller content up and down behind its rectangle, by wheel or drag. A <see cref="Mask"/> does the clipping.
/// </summary>
public sealed class ScrollView : PointerTarget
{
    private const float UnitsPerNotch = 80;

    /// <summary>A child whose anchor and pivot are at the top.</summary>
    public Transform Content { get; set; } = null!;

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => Offset = (1 - value) * Range;
    }

    private float Range => Math.Max(0, Content.Size.Y - Transform.Size.Y);

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    internal void Scroll(float notches) => Offset -= notches * UnitsPerNotch;

    internal void Drag(Vector2 from, Vector2 to) => Offset += ToLocal(Transform, to).Y - ToLocal(Transform, from).Y;
}
