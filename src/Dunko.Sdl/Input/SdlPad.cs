/*
 * Wraps one SDL gamepad as a Pad that the game can read and rumble. Open creates the wrapper, and
 * its constructor connects the Pad to InputFeed. SdlInput then passes in button and axis events:
 * buttons go straight to InputFeed, while the stick and triggers go through AnalogControls.
 * Dispose disconnects the Pad and closes the handle, after which a rumble request does nothing.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Dunko.Sdl;

/// <summary>An open game pad: reports its buttons, stick and triggers, and runs its motors.</summary>
internal sealed unsafe class SdlPad : IDisposable
{
    /// <summary>The game stops the motors itself; this only ends a rumble that a hung game would leave on.</summary>
    private const uint LongestRumbleMilliseconds = 5000;

    private readonly Pad pad;
    private readonly AnalogControls analog;
    /// <summary>
    /// Null after Dispose, which Rumble checks because the Pad may still hold that method.
    /// </summary>
    private SDL_Gamepad* handle;
    /// <summary>
    /// Each axis event carries one coordinate, so the other is remembered here to give MoveStick a
    /// whole position.
    /// </summary>
    private Vector2 stick;

    private SdlPad(SDL_Gamepad* handle)
    {
        this.handle = handle;
        // A cross on the bottom button marks a pad with symbols; any other label counts as
        // letters.
        bool hasSymbols =
            SDL_GetGamepadButtonLabel(handle, SDL_GAMEPAD_BUTTON_SOUTH) == SDL_GamepadButtonLabel.SDL_GAMEPAD_BUTTON_LABEL_CROSS;
        bool rumbles = SDL_GetBooleanProperty(SDL_GetGamepadProperties(handle), SDL_PROP_GAMEPAD_CAP_RUMBLE_BOOLEAN, false);
        var device = hasSymbols ? InputDevice.SymbolPad : InputDevice.LetterPad;
        // Without rumble support the Pad gets null in place of the method.
        pad = new Pad(SDL_GetGamepadName(handle) ?? "Game pad", device, rumbles ? Rumble : null);
        analog = new AnalogControls(pad);
        // Connecting comes last, when the fields that the event handlers use are all set.
        InputFeed.Connect(pad);
    }

    public static SdlPad? Open(SDL_JoystickID id)
    {
        var handle = SDL_OpenGamepad(id);
        return handle == null ? null : new SdlPad(handle);
    }

    public void HandleButton(SDL_GamepadButton button, bool down)
    {
        if (ControlOf(button) is { } control)
            InputFeed.PadButton(pad, control, down);
    }

    public void HandleAxis(SDL_GamepadAxis axis, short rawValue)
    {
        // 32767 becomes 1, while the lowest raw value, -32768, comes out just below -1.
        float value = rawValue / (float)short.MaxValue;
        switch (axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX:
                stick.X = value;
                analog.MoveStick(stick);
                break;
            case SDL_GAMEPAD_AXIS_LEFTY:
                // SDL's vertical axis grows downwards, so it is negated: a stick pushed fully up,
                // about -32767, becomes 1.
                stick.Y = -value;
                analog.MoveStick(stick);
                break;
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                analog.PullTrigger(PadControl.LeftTrigger, value);
                break;
            case SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                analog.PullTrigger(PadControl.RightTrigger, value);
                break;
        }
    }

    public void Dispose()
    {
        // The game loses the pad before its handle is closed.
        InputFeed.Disconnect(pad);
        SDL_CloseGamepad(handle);
        handle = null;
    }

    private static PadControl? ControlOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadControl.South,
        SDL_GAMEPAD_BUTTON_EAST => PadControl.East,
        SDL_GAMEPAD_BUTTON_WEST => PadControl.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadControl.North,
        SDL_GAMEPAD_BUTTON_BACK => PadControl.Back,
        SDL_GAMEPAD_BUTTON_START => PadControl.Start,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadControl.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadControl.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadControl.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadControl.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadControl.DpadRight,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadControl.DpadDown,
        _ => null,
    };

    /// <summary>
    /// Expects a level from 0 to 1 and drops the fraction: 0.5 gives 32767 of 65535.
    /// </summary>
    private static ushort ToStrength(float level) => (ushort)(level * ushort.MaxValue);

    private void Rumble(float low, float high)
    {
        if (handle != null)
            SDL_RumbleGamepad(handle, ToStrength(low), ToStrength(high), LongestRumbleMilliseconds);
    }
}
