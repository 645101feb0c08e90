namespace Dunko.Game.Platform;

/// <summary>
/// Keys and pads on a view of buttons and fields: up and down (or left and right) move the focus in reading order, accept
/// presses the focused control (or the first), and cancel presses the view's back control. While a field is being typed in,
/// keys type.
/// </summary>
public static class KeyNavigation
{
    public static void Step(GameObject root, Button? back)
    {
        if (UiFocus.Editing != null)
            return;
        var player = Inputs.Player(0);
        if (player.JustPressed("cancel") && back is { IsUsable: true })
        {
            back.OnClick?.Invoke();
            return;
        }

        var controls = Controls(root);
        if (controls.Count == 0)
            return;
        int current = controls.FindIndex(control => control.IsSelected);
        if (player.JustPressed("Down") || player.JustPressed("Right"))
            controls[(current + 1) % controls.Count].Select();
        else if (player.JustPressed("Up") || player.JustPressed("Left"))
            controls[current <= 0 ? controls.Count - 1 : current - 1].Select();
        else if (player.JustPressed("accept"))
            Press(current >= 0 ? controls[current] : controls[0]);
    }

    private static void Press(Selectable control)
    {
        if (control is Button button)
            button.OnClick?.Invoke();
        else if (control is InputField field)
            field.Focus();
    }

    /// <summary>Top to bottom, then left to right.</summary>
    private static List<Selectable> Controls(GameObject root) => root.GetComponentsInChildren<Selectable>()
        .Where(control => control.IsUsable)
        .OrderByDescending(control => MathF.Round(control.Transform.Position.Y / 20))
        .ThenBy(control => control.Transform.Position.X)
        .ToList();
}
