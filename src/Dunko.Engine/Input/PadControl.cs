namespace Dunko.Engine.Input;

/// <summary>The controls of a game pad, by position; sticks and triggers count as buttons.</summary>
public enum PadControl
{
    South,
    East,
    West,
    North,
    Back,
    Start,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    DpadLeft,
    DpadUp,
    DpadRight,
    DpadDown,
    StickLeft,
    StickUp,
    StickRight,
    StickDown,
}
