namespace Dunko.Engine.Ui;

/// <summary>Leads the mouse and each finger to the control under it.</summary>
public static class Pointer
{
    /// <summary>The pointer id of the mouse; any other id is a finger.</summary>
    public const long Mouse = -1;

    /// <summary>How far a press may wander inside a scroll view before it scrolls instead of clicking.</summary>
    private const float DragThreshold = 10;

    private static readonly Dictionary<long, (PointerTarget? Target, Vector2 Start, Vector2 Last)> presses = [];
    private static PointerTarget? hovered;

    static Pointer() => Statics.OnReset(() =>
    {
        presses.Clear();
        hovered = null;
        Position = default;
    });

    /// <summary>Where the mouse or a finger was last, in the world.</summary>
    public static Vector2 Position { get; private set; }

    internal static void Down(long id, Vector2 position)
    {
        Position = position;
        if (presses.ContainsKey(id))
            return;
        var target = UsableAt(position);
        if (UiFocus.Editing is { } field && field != target)
            field.Blur();
        presses[id] = (target, position, position);
        target?.OnPointerDown(position);
    }

    internal static void Move(long id, Vector2 position)
    {
        Position = position;
        if (id == Mouse)
        {
            Runtime.Host.PointerVisible = true;
            Hover(UsableAt(position));
        }

        if (!presses.TryGetValue(id, out var press))
            return;
        var target = HandOver(press.Target, press.Start, position);
        presses[id] = (target, press.Start, position);
        if (target is ScrollView view && view.Exists())
            view.Drag(press.Last, position);
    }

    internal static void Up(long id, Vector2 position)
    {
        Position = position;
        if (presses.Remove(id, out var press) && press.Target.Exists())
            press.Target.OnPointerUp(clicked: UsableAt(position) == press.Target);
    }

    internal static void Scroll(float notches) => PointerTarget.At(Position)?.GetComponentInParent<ScrollView>()?.Scroll(notches);

    private static PointerTarget? UsableAt(Vector2 position) =>
        PointerTarget.At(position) is { IsUsable: true } target ? target : null;

    /// <summary>A thumb slides from one on-screen button to the next, and a dragged press scrolls the view around it.</summary>
    private static PointerTarget? HandOver(PointerTarget? target, Vector2 start, Vector2 position)
    {
        if (!target.Exists())
            return null;

        PointerTarget? next = null;
        if (target is TouchButton)
            next = UsableAt(position) as TouchButton;
        else if (Vector2.Distance(start, position) > DragThreshold)
            next = target.GetComponentInParent<ScrollView>();
        if (next == null || next == target)
            return target;

        target.OnPointerUp(clicked: false);
        next.OnPointerDown(position);
        return next;
    }

    private static void Hover(PointerTarget? target)
    {
        if (target == hovered)
            return;
        if (hovered.Exists())
            hovered.OnHover(false);
        hovered = target;
        target?.OnHover(true);
    }
}
