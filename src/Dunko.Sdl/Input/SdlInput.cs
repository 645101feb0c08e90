/*
 * Translates SDL events into calls on InputFeed. GameLoop hands each event to Handle, which sorts
 * it by type and passes keys to SdlKeys and pad events to the SdlPad with that id; mouse and
 * finger positions first go through windowToWorld. Update is called once a frame, after the
 * events, to switch text input on or off. The object owns the open pads and the gamepad subsystem,
 * and releases both in Dispose.
 */
using SDL;
using static SDL.SDL3;

namespace Dunko.Sdl;

/// <summary>Passes a window's keyboard, mouse, touch and pad events on to the game.</summary>
public sealed unsafe class SdlInput : IDisposable
{
    private readonly SDL_Window* window;
    private readonly Func<Vector2, Vector2> windowToWorld;
    /// <summary>
    /// Open pads by SDL's device id. An entry is disposed when its pad is removed, or with this
    /// object.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, SdlPad> pads = [];
    /// <summary>
    /// The state last asked of SDL, so that Update starts or stops text input only on a change and
    /// not every frame.
    /// </summary>
    private bool isTakingText;

    public SdlInput(SDL_Window* window, Func<Vector2, Vector2> windowToWorld)
    {
        this.window = window;
        this.windowToWorld = windowToWorld;

        // A tap must not also arrive as a click, nor a click as a tap.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        Glyphs.KeyLabel = SdlKeys.LabelOf;
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                SdlKeys.Handle(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputFeed.PointerMove(Pointer.Mouse, windowToWorld(new Vector2(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleMouseButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(e.wheel.y);
                break;
            // The finger events have consecutive values, so this range takes in down, up, motion
            // and cancelled.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            default:
                HandlePad(e);
                break;
        }
    }

    /// <summary>Asks the system for text (and its on-screen keyboard) only while a field is being typed in.</summary>
    public void Update()
    {
        bool wantsText = UiFocus.Editing != null;
        if (wantsText == isTakingText)
            return;
        isTakingText = wantsText;
        if (wantsText)
            SDL_StartTextInput(window);
        else
            SDL_StopTextInput(window);
    }

    public void Dispose()
    {
        // Pads are closed while the gamepad subsystem is still running, and the subsystem is quit
        // last.
        foreach (var pad in pads.Values)
            pad.Dispose();
        pads.Clear();
        Glyphs.KeyLabel = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    /// <summary>
    /// Other buttons are ignored, so a right click never becomes a pointer press.
    /// </summary>
    private void HandleMouseButton(in SDL_MouseButtonEvent e)
    {
        if (e.Button != SDLButton.SDL_BUTTON_LEFT)
            return;
        var position = windowToWorld(new Vector2(e.x, e.y));
        if (e.down)
            InputFeed.PointerDown(Pointer.Mouse, position);
        else
            InputFeed.PointerUp(Pointer.Mouse, position);
    }

    private void HandleFinger(in SDL_TouchFingerEvent e)
    {
        // A laptop's touch pad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(e.touchID) > SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // SDL gives finger positions as fractions of the window: x 0.25 in a window 800 wide
        // becomes 200, the same units as the mouse position.
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        var position = windowToWorld(new Vector2(e.x * width, e.y * height));
        // Clearing the top bit keeps the pointer id from being negative, whatever id SDL reports.
        long finger = (long)e.fingerID & long.MaxValue;
        // The last branch handles both a lifted and a cancelled finger, so a cancelled touch does
        // not stay pressed.
        if (e.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            InputFeed.PointerDown(finger, position);
        else if (e.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
            InputFeed.PointerMove(finger, position);
        else
            InputFeed.PointerUp(finger, position);
    }

    private void HandlePad(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                // A repeated notice for an open pad is skipped, which would otherwise replace its
                // entry without disposing it. A pad that fails to open gets no entry.
                if (!pads.ContainsKey(e.gdevice.which) && SdlPad.Open(e.gdevice.which) is { } added)
                    pads[e.gdevice.which] = added;
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                if (pads.Remove(e.gdevice.which, out var removed))
                    removed.Dispose();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                // Events from a pad without an entry are dropped.
                pads.GetValueOrDefault(e.gbutton.which)?.HandleButton(e.gbutton.Button, e.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                pads.GetValueOrDefault(e.gaxis.which)?.HandleAxis(e.gaxis.Axis, e.gaxis.value);
                break;
        }
    }
}
