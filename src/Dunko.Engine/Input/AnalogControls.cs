namespace Dunko.Engine.Input;

/// <summary>Reports a pad's stick and triggers as buttons, without chatter near the thresholds or the diagonals.</summary>
public sealed class AnalogControls(Pad pad)
{
    private const float PressAt = 0.5f;
    private const float ReleaseAt = 0.35f;

    /// <summary>How much further the stick must lean along the other axis to change direction.</summary>
    private const float TurnMargin = 0.15f;

    private readonly HashSet<PadControl> pulledTriggers = [];
    private PadControl? direction;

    /// <summary>The board is walked in four directions, so the stick holds one at a time. Y points up.</summary>
    public void MoveStick(Vector2 stick)
    {
        var horizontal = stick.X < 0 ? PadControl.StickLeft : PadControl.StickRight;
        var vertical = stick.Y < 0 ? PadControl.StickDown : PadControl.StickUp;
        var strongest = Math.Abs(stick.X) > Math.Abs(stick.Y) ? horizontal : vertical;
        float lean = Lean(stick, strongest);
        if (direction is { } held)
        {
            if (Lean(stick, held) > Math.Max(ReleaseAt, lean - TurnMargin))
                return;
            InputFeed.PadButton(pad, held, down: false);
        }

        direction = lean > PressAt ? strongest : null;
        if (direction != null)
            InputFeed.PadButton(pad, strongest, down: true);
    }

    public void PullTrigger(PadControl trigger, float pull)
    {
        if (pull > PressAt && pulledTriggers.Add(trigger))
            InputFeed.PadButton(pad, trigger, down: true);
        else if (pull < ReleaseAt && pulledTriggers.Remove(trigger))
            InputFeed.PadButton(pad, trigger, down: false);
    }

    private static float Lean(Vector2 stick, PadControl towards) => towards switch
    {
        PadControl.StickLeft => -stick.X,
        PadControl.StickRight => stick.X,
        PadControl.StickDown => -stick.Y,
        _ => stick.Y,
    };
}
