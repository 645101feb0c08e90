/*
 * Attaches a virtual gamepad to SDL and follows it both ways: its buttons and stick must reach the
 * game's actions, and the game's vibration must reach its rumble callback. Pump carries the events
 * to SdlInput and steps the game, so it has to follow every change to the pad before an action is
 * checked.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dunko.Sdl.Tests;

public sealed unsafe class VirtualPadTests : EngineTest
{
    /// <summary>
    /// Static because the native callback has no test instance to write to.
    /// </summary>
    private static (ushort Low, ushort High) rumble;

    [Fact]
    public void A_pad_drives_actions_rumbles_and_can_be_pulled()
    {
        // There is no window to hold the focus, so SDL is told to deliver joystick events in the
        // background as well.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        using var input = new SdlInput(window: null, position => position);
        var id = Attach();
        var joystick = SDL_OpenJoystick(id);
        Pump(input);

        // Any real pad on this computer has come first.
        var pad = Inputs.Pads.Last(candidate => !candidate.IsKeyboard);
        var player = Inputs.Player(pad.PlayerId);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        // SDL's vertical axis is negative upwards, so the lowest value means the stick is pushed
        // fully up.
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        Pump(input);
        Assert.True(player.IsHeld("Bomb") && player.IsHeld("Up"));

        player.SetVibration(motor: 0, level: 1, seconds: 0.5f);
        player.SetVibration(motor: 1, level: 0.5f, seconds: 1);
        // Full level gives 65535; half of that is 32767.5, which is cut to 32767.
        Assert.Equal((65535, 32767), rumble);
        // These steps outlast the half second of motor 0 but not the full second of motor 1, so
        // only the first value drops to zero.
        Step(32);
        Assert.Equal((0, 32767), rumble);

        SDL_CloseJoystick(joystick);
        SDL_DetachVirtualJoystick(id);
        Pump(input);
        // Pulling the pad must also let go of the button that was still held down.
        Assert.False(player.IsHeld("Bomb") || Inputs.Pads.Contains(pad));
    }

    private static SDL_JoystickID Attach()
    {
        // SDL recognises the struct by its size, given as the version. The callback is passed as a
        // plain function pointer to a static method, so there is no delegate to keep alive.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            Rumble = &OnRumble,
        };
        return SDL_AttachVirtualJoystick(&description);
    }

    /// <summary>
    /// Empties the event queue before the step, so that the frame sees all the changes at once.
    /// </summary>
    private static void Pump(SdlInput input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            input.Handle(next);
        Step(1);
    }

    /// <summary>
    /// SDL calls this directly with the C calling convention; managed code can only take its
    /// address. No exception may leave it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnRumble(nint userData, ushort low, ushort high)
    {
        rumble = (low, high);
        return true;
    }
}
