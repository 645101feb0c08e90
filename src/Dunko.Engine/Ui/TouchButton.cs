/*
 * Counts the fingers on the button, so the press goes out with the first finger and the release
 * with the last, or at once when the button is disabled.
 */
namespace Dunko.Engine.Ui;

/// <summary>An on-screen button that holds an action of player 0 for as long as a finger is on it.</summary>
public sealed class TouchButton : PointerTarget
{
    private static readonly Color PressTint = new(0.75f, 0.7f, 0.8f, 1);

    private int fingers;

    public string Action { get; set; } = "";

    internal override void OnPointerDown(Vector2 position)
    {
        if (fingers++ > 0)
            return;
        Transform.Tint = PressTint;
        Inputs.Controls.Press(new Control(this, Action), Inputs.Player(0), [Action]);
    }

    internal override void OnPointerUp(bool clicked)
    {
        // A lift while the count is zero matches neither branch, so one that follows OnDisable
        // reports no second release.
        if (fingers == 1)
            LetGo();
        else if (fingers > 1)
            fingers--;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (fingers > 0)
            LetGo();
    }

    private void LetGo()
    {
        fingers = 0;
        Transform.Tint = Color.White;
        InputFeed.ReportRelease(new Control(this, Action));
    }
}
