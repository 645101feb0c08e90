namespace Dunko.Engine.Ui;

/// <summary>A control that can hold the focus. Selecting it only highlights it.</summary>
public abstract class Selectable : PointerTarget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Shown only while the control is selected.</summary>
    public GameObject? Highlight { get; set; }

    public bool IsSelected => UiFocus.Selected == GameObject;

    public override bool IsUsable => Interactable && base.IsUsable;

    public void Select() => UiFocus.Selected = GameObject;

    internal virtual void OnSelectionChanged() => Highlight?.SetActive(IsSelected);

    protected override void OnEnable()
    {
        base.OnEnable();
        Highlight?.SetActive(IsSelected);
    }
}
