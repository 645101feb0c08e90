namespace Dunko.Engine.Input;

/// <summary>Where a window or a script reports what its devices do. Reports take effect, in order, in the next frame.</summary>
public static class InputFeed
{
    private static readonly Queue<(Action Apply, Control? Releases)> reports = [];

    static InputFeed() => Statics.OnReset(reports.Clear);

    /// <summary>A key by its name in the mapping, such as "A", "Left", "Enter" or "F1".</summary>
    public static void Key(string key, bool down, KeyModifiers modifiers = KeyModifiers.None)
    {
        if (down)
            Report(() => PressKey(key, modifiers));
        else
            ReportRelease(new Control(null, key));
    }

    /// <summary>A held key repeats; only text fields care.</summary>
    public static void KeyRepeat(string key, KeyModifiers modifiers) => Report(() => UiFocus.Editing?.HandleKey(key, modifiers));

    public static void Type(string text) => Report(() => UiFocus.Editing?.Insert(text));

    public static void Connect(Pad pad) => Report(() => Inputs.Roster.Connect(pad));

    public static void Disconnect(Pad pad) => Report(() =>
    {
        Inputs.Controls.ReleaseAllOf(pad);
        Inputs.Roster.Disconnect(pad);
    });

    public static void PadButton(Pad pad, PadControl control, bool down)
    {
        if (down)
            Report(() => PressPadButton(pad, control));
        else
            ReportRelease(new Control(pad, control.ToString()));
    }

    /// <summary>An action with no device behind it, for scripts and tests.</summary>
    public static void Action(int playerId, string action, bool down)
    {
        var player = Inputs.Player(playerId);
        var control = new Control(player, action);
        if (down)
            Report(() => Inputs.Controls.Press(control, player, [action]));
        else
            ReportRelease(control);
    }

    /// <summary>The mouse (<see cref="Pointer.Mouse"/>) or a finger, at a position in the world.</summary>
    public static void PointerMove(long pointerId, Vector2 position) => Report(() => Pointer.Move(pointerId, position));

    public static void PointerDown(long pointerId, Vector2 position) => Report(() => PressPointer(pointerId, position));

    public static void PointerUp(long pointerId, Vector2 position) => Report(() => Pointer.Up(pointerId, position));

    /// <summary>Notches of the mouse wheel; away from the user is positive.</summary>
    public static void Wheel(float notches) => Report(() => Pointer.Scroll(notches));

    internal static void ReportRelease(Control control) => reports.Enqueue((() => Inputs.Controls.Release(control), control));

    internal static void Deliver()
    {
        while (reports.TryPeek(out var report))
        {
            // The briefest tap is down for one whole frame, so that code which polls sees it too.
            if (report.Releases is { } control && Inputs.Controls.JustPressed(control))
                return;
            reports.Dequeue();
            Log.Guard(report.Apply, static apply => apply());
        }
    }

    private static void Report(Action apply) => reports.Enqueue((apply, null));

    private static void PressKey(string key, KeyModifiers modifiers)
    {
        if (UiFocus.HandleKey(key, modifiers))
            return;

        var player = Inputs.Player(0);
        var actions = InputMapping.ActionsOf(Inputs.Mapping.Keyboard, key);
        if (actions.Length == 0)
        {
            actions = InputMapping.ActionsOf(Inputs.Mapping.SecondKeyboard, key);
            if (Inputs.SplitKeyboard)
                player = Inputs.Player(Inputs.SecondKeyboardPlayer);
        }

        if (actions.Length > 0)
        {
            if (player.Id == 0 && !Inputs.MouseIsTouch)
                Inputs.Roster.Use(InputDevice.Keyboard);
            if (Inputs.Roster.ReplaceLostPad(player))
                return;
        }

        Inputs.Controls.Press(new Control(null, key), player, actions);
    }

    private static void PressPadButton(Pad pad, PadControl control)
    {
        if (pad.PlayerId == 0)
            Inputs.Roster.Use(pad.Device);
        var actions = InputMapping.ActionsOf(Inputs.Mapping.Pad, control);
        Inputs.Controls.Press(new Control(pad, control.ToString()), Inputs.Player(pad.PlayerId), actions);
    }

    private static void PressPointer(long pointerId, Vector2 position)
    {
        if (pointerId != Pointer.Mouse || Inputs.MouseIsTouch)
        {
            Inputs.Roster.Use(InputDevice.Touch);
            if (Inputs.Roster.ReplaceLostPad(Inputs.Player(0)))
                return;
        }

        Pointer.Down(pointerId, position);
    }
}
