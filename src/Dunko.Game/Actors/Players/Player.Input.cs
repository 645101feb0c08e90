/*
 * An InputPlayer's events enter through OnKeyPressed and OnKeyReleased, which keep heldKeys up to
 * date and pass directions and buttons to the current state. Buttons that need no record are
 * polled through GetButton. States that ignored input call CheckKeyDown to pick up what is still
 * held. ListenTo and StopListening must be paired, since the input source holds references to this
 * bird's handlers.
 */
namespace Dunko.Game.Actors;

// How a person's buttons reach the current state.
public sealed partial class Player
{
    /// <summary>
    /// The first held key in this order wins, so Left and Down held together resume as Left.
    /// </summary>
    private static readonly Direction[] ResumeOrder = [Direction.Left, Direction.Right, Direction.Up, Direction.Down];

    public InputPlayer? inputPlayer;
    public bool inputEnabled = true;

    // By key, not by where the key leads: poison shuffles the two apart.
    private readonly bool[] heldKeys = new bool[4];

    public void DisableInput() => inputEnabled = false;

    public void EnableInput() => inputEnabled = true;

    public bool isInputEnabled() => inputEnabled;

    public bool GetButton(string buttonName) => inputPlayer?.IsHeld(buttonName) ?? false;

    public bool IsBombButtonDown() => GetButton("Bomb");

    public bool IsShieldButtonDown() => GetButton("Shield");

    public bool IsKeyHeld(Direction key) => heldKeys[(int)key];

    public bool IsAnyKeyPressed() => Array.IndexOf(heldKeys, true) >= 0;

    public void OnKeyPressed(InputEvent input)
    {
        if (!inputEnabled)
            return;

        Direction key = DirectionOf(input.Action);
        if (key != Direction.None)
            OnKeyPressed(key);

        // Direction names are passed on here too, so a pause menu can be steered with the same
        // keys.
        OnButtonPressed(input.Action);
    }

    /// <summary>
    /// Releases are recorded even while input is disabled; otherwise a key let go during that time
    /// would count as held afterwards.
    /// </summary>
    public void OnKeyReleased(InputEvent input)
    {
        Direction key = DirectionOf(input.Action);
        if (key != Direction.None)
            heldKeys[(int)key] = false;
    }

    public void OnKeyPressed(Direction key)
    {
        if (!walkAllowed)
            return;

        heldKeys[(int)key] = true;
        // The record keeps the real key while the state gets the shuffled direction, so a release
        // still clears the right entry.
        SetMovement(GetPoisonDir(key));
    }

    public void OnButtonPressed(string btnName)
    {
        // During a pause the menu takes the button alone: the bird does not act, and Start does
        // not reach OnStartPressed.
        if (GameManager.instance.GetCurrentState() is GameManagerState_Pause pause)
        {
            pause.OnButtonPressed(btnName);
            return;
        }

        stateMachine?.CurrentState?.OnButtonPressed(btnName);
        if (btnName == "Start")
            GameManager.instance.OnStartPressed();
    }

    /// <summary>Presses again whatever was held down through a state that ignored it.</summary>
    public void CheckKeyDown()
    {
        if (!walkAllowed)
            return;

        foreach (Direction key in ResumeOrder)
        {
            if (IsKeyHeld(key))
            {
                OnKeyPressed(key);
                return;
            }
        }

        // The shield resumes only when no direction is held and the bird has just come out of a
        // reflect.
        if (IsShieldButtonDown() && GetPreviousState() is PlayerState_Reflect)
            OnButtonPressed("Shield");
    }

    public void SetMovement(Direction movementDir)
    {
        // While Aim is held, directions do not reach the state, though heldKeys still records
        // them.
        if (!GetButton("Aim"))
            stateMachine?.CurrentState?.OnPlayerMovement(movementDir);
    }

    private static Direction DirectionOf(string action) => action switch
    {
        "Left" => Direction.Left,
        "Up" => Direction.Up,
        "Right" => Direction.Right,
        "Down" => Direction.Down,
        _ => Direction.None,
    };

    private void ListenTo(InputPlayer source)
    {
        inputPlayer = source;
        source.Pressed += OnKeyPressed;
        source.Released += OnKeyReleased;
    }

    private void StopListening()
    {
        // Bots have no input source. Calling this twice is harmless, because removing a handler
        // that is not attached does nothing.
        if (inputPlayer == null)
            return;

        inputPlayer.Pressed -= OnKeyPressed;
        inputPlayer.Released -= OnKeyReleased;
    }
}
