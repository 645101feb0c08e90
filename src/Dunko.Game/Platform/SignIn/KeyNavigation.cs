namespace Dunko.Game.Platform;

/// <summary>
/// Keys and pads on a view of buttons and fields: up and down (or left and right) move the focus in reading order, accept
/// presses the focused control (or the first), and cancel presses the view's back control. While a field is being typed in,
/// keys type.
/// </summary>
public static class KeyNavigation
{
    // In the order in which one frame's presses are heard.
    private static readonly string[] Commands = ["cancel", "Down", "Right", "Up", "Left", "accept"];

    /// <summary>Acts on the first player's press of this frame.</summary>
    public static void Step(GameObject root, Button? back)
    {
        var player = Inputs.Player(0);
        if (Array.Find(Commands, player.JustPressed) is { } command)
            Handle(root, back, command);
    }

    /// <summary>Acts on one command, for a view that is handed its presses.</summary>
    public static void Handle(GameObject root, Button? back, string command)
    {
        if (UiFocus.Editing != null)
            return;
        if (command == "cancel")
        {
            if (back is { IsUsable: true })
                back.OnClick?.Invoke();
            return;
        }

        var controls = Controls(root);
        if (controls.Count == 0)
            return;
        int current = controls.FindIndex(control => control.IsSelected);
        if (command is "Down" or "Right")
            controls[(current + 1) % controls.Count].Select();
        else if (command is "Up" or "Left")
            controls[current <= 0 ? controls.Count - 1 : current - 1].Select();
        else if (command == "accept")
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
