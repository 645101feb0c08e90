namespace Dunko.Engine.Ui;

/// <summary>Which object is selected, and which text field takes the keys.</summary>
public static class UiFocus
{
    private static GameObject? selected;

    static UiFocus() => Statics.OnReset(() => selected = null);

    public static GameObject? Selected
    {
        get => selected.Exists() ? selected : null;
        set
        {
            var previous = Selected;
            if (previous == value)
                return;
            selected = value;
            previous?.GetComponent<Selectable>()?.OnSelectionChanged();
            value?.GetComponent<Selectable>()?.OnSelectionChanged();
        }
    }

    /// <summary>The field being typed in. While there is one, keys raise no actions.</summary>
    public static InputField? Editing =>
        Selected?.GetComponent<InputField>() is { IsActiveAndEnabled: true } input ? input : null;

    /// <summary>True when the key was used for text entry.</summary>
    internal static bool HandleKey(string key, KeyModifiers modifiers)
    {
        if (key == "Tab" && Modal.Depth == 0 && FocusNextField(backwards: modifiers.HasFlag(KeyModifiers.Shift)))
            return true;
        if (Editing is not { } field)
            return false;
        field.HandleKey(key, modifiers);
        return true;
    }

    private static bool FocusNextField(bool backwards)
    {
        var fields = PointerTarget.Active.OfType<InputField>().Where(field => field.IsUsable).ToList();
        if (fields.Count == 0)
            return false;
        fields.Sort(DrawOrder.Comparer);
        if (backwards)
            fields.Reverse();
        int current = fields.FindIndex(field => field.IsSelected);
        fields[(current + 1) % fields.Count].Focus();
        return true;
    }
}
