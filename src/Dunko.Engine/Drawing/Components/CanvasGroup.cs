namespace Dunko.Engine.Drawing;

/// <summary>Fades everything on and below its object, and can switch its controls off.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
