/*
 * Keeps two flags, hovered and pressed, and recomputes the tint from them at each change. A press
 * ends through OnPointerUp, whether the pointer lifts or the button is disabled.
 */
namespace Dunko.Engine.Ui;

/// <summary>Calls an action when it is clicked or tapped, and darkens under the pointer.</summary>
public sealed class Button : Selectable
{
    private static readonly Color HoverTint = new(0.94f, 0.92f, 0.96f, 1);
    private static readonly Color PressTint = new(0.8f, 0.76f, 0.84f, 1);

    private bool isHovered;
    private Color shade = Color.White;
    private Color restTint;

    public Action? OnClick { get; set; }
    public Action? OnPress { get; set; }
    public Action? OnRelease { get; set; }

    public bool IsPressed { get; private set; }

    /// <summary>Off for a button that should not darken, such as one that covers the screen.</summary>
    public bool Shades { get; set; } = true;

    internal override void OnHover(bool hovered)
    {
        isHovered = hovered;
        Shade();
    }

    internal override void OnPointerDown(Vector2 position)
    {
        IsPressed = true;
        Shade();
        OnPress?.Invoke();
    }

    internal override void OnPointerUp(bool clicked)
    {
        // Disabling may have ended the press already, so a later pointer-up must not raise
        // OnRelease or OnClick again.
        if (!IsPressed)
            return;
        IsPressed = false;
        Shade();
        OnRelease?.Invoke();
        if (clicked)
            OnClick?.Invoke();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnHover(false);
        OnPointerUp(clicked: false);
    }

    private void Shade()
    {
        if (!Shades)
            return;
        // The tint is read only while no shade is applied, or shades would pile up: pressing a
        // hovered button gives red 0.8 of the resting tint, not 0.94 × 0.8. A tint set from
        // elsewhere while shaded is overwritten.
        if (shade == Color.White)
            restTint = Transform.Tint;
        shade = IsPressed ? PressTint : isHovered ? HoverTint : Color.White;
        Transform.Tint = restTint * shade;
    }
}
