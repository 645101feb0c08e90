namespace Dunko.Engine.Input;

/// <summary>The named actions of one player, whichever devices they come from.</summary>
public sealed class InputPlayer
{
    // An action is listed once for each control that holds it.
    private readonly List<string> holds = [];
    private readonly HashSet<string> justPressed = [];
    private readonly HashSet<string> justReleased = [];
    private readonly Listeners<InputEvent> pressed = new();
    private readonly Listeners<InputEvent> released = new();
    private readonly Listeners<InputEvent> held = new();

    internal InputPlayer(int id) => Id = id;

    public event Action<InputEvent> Pressed { add => pressed.Add(value); remove => pressed.Remove(value); }
    public event Action<InputEvent> Released { add => released.Add(value); remove => released.Remove(value); }

    /// <summary>Raised in every frame for each action that is down.</summary>
    public event Action<InputEvent> Held { add => held.Add(value); remove => held.Remove(value); }

    public int Id { get; }

    /// <summary>This player's game pad, if any, and then its keys.</summary>
    public IReadOnlyList<Pad> Pads => OwnPads;

    internal List<Pad> OwnPads { get; } = [];

    /// <summary>The player's game pad was pulled, and nothing has taken its place yet.</summary>
    internal bool LostPad { get; set; }

    public bool JustPressed(string action) => justPressed.Contains(action);

    public bool JustReleased(string action) => justReleased.Contains(action);

    public bool IsHeld(string action) => holds.Contains(action);

    public void SetVibration(int motor, float level, float seconds)
    {
        foreach (var pad in OwnPads)
            pad.SetVibration(motor, level, seconds);
    }

    public void StopVibration()
    {
        foreach (var pad in OwnPads)
            pad.StopVibration();
    }

    internal void BeginFrame()
    {
        justPressed.Clear();
        justReleased.Clear();
        foreach (var pad in OwnPads)
            pad.CountDownVibration();
    }

    internal void Press(string action)
    {
        bool wasHeld = IsHeld(action);

        // A press that a modal view takes is not held either, so nothing below it hears the release.
        if (!wasHeld && Modal.Capture(new InputEvent(action, Id)))
            return;
        holds.Add(action);
        if (wasHeld)
            return;
        justPressed.Add(action);
        pressed.Raise(new InputEvent(action, Id));
    }

    internal void Release(string action)
    {
        if (!holds.Remove(action) || IsHeld(action))
            return;
        justReleased.Add(action);
        released.Raise(new InputEvent(action, Id));
    }

    internal void RaiseHeld()
    {
        for (int i = 0; i < holds.Count; i++)
        {
            if (holds.IndexOf(holds[i]) == i)
                held.Raise(new InputEvent(holds[i], Id));
        }
    }
}
