namespace Dunko.Engine.Ui;

/// <summary>A rectangle that catches the pointer, keeping it from whatever is drawn below.</summary>
public abstract class PointerTarget : Component
{
    private static readonly List<PointerTarget> active = [];

    static PointerTarget() => Statics.OnReset(active.Clear);

    /// <summary>The size of the area around the origin that is hit; without it, the object's rectangle.</summary>
    public Vector2 HitSize { get; set; }

    public Rect HitArea => HitSize == default ? Transform.Rect : new Rect(-HitSize.X / 2, -HitSize.Y / 2, HitSize.X, HitSize.Y);

    /// <summary>The middle of the hit area, in the world.</summary>
    public Vector2 Centre => Vector2.Transform(HitArea.Center, Transform.LocalToWorld);

    /// <summary>False while the control, or a group around it, is switched off.</summary>
    public virtual bool IsUsable => IsActiveAndEnabled && !Ancestors<CanvasGroup>().Any(group => !group.Interactable);

    internal static IReadOnlyList<PointerTarget> Active => active;

    /// <summary>The topmost target at a position in the world.</summary>
    public static PointerTarget? At(Vector2 position) => active.Where(target => target.IsHit(position)).Max(DrawOrder.Comparer);

    internal virtual void OnPointerDown(Vector2 position)
    {
    }

    internal virtual void OnPointerUp(bool clicked)
    {
    }

    internal virtual void OnHover(bool hovered)
    {
    }

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);

    protected static Vector2 ToLocal(Transform transform, Vector2 position)
    {
        // An object scaled to nothing has no inverse; the result is then NaN, which lies in no rectangle.
        Matrix3x2.Invert(transform.LocalToWorld, out var worldToLocal);
        return Vector2.Transform(position, worldToLocal);
    }

    private bool IsHit(Vector2 position) =>
        HitArea.Contains(ToLocal(Transform, position))
        && GetComponentInParent<Canvas>() is not { ReceivesPointer: false }
        && Ancestors<CanvasGroup>().All(group => group.BlocksPointer)
        && Ancestors<Mask>().All(mask => mask.Transform.Rect.Contains(ToLocal(mask.Transform, position)));

    private IEnumerable<T> Ancestors<T>() where T : Component
    {
        for (var transform = Transform; transform != null; transform = transform.Parent)
        {
            if (transform.GetComponent<T>() is { Enabled: true } component)
                yield return component;
        }
    }
}
