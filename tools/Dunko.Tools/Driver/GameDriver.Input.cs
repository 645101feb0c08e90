namespace Dunko.Tools;

// The player's hands. Each gesture runs the frames in which it takes effect.
public sealed partial class GameDriver
{
    private readonly Dictionary<int, Pad> pads = [];

    /// <summary>Holds an action for one frame, and runs one more with it released.</summary>
    public GameDriver Press(string action, int player = 0) => Hold(action, player).Release(action, player);

    public GameDriver Hold(string action, int player = 0) => SetAction(action, player, down: true);

    public GameDriver Release(string action, int player = 0) => SetAction(action, player, down: false);

    public GameDriver PressKey(string key, KeyModifiers modifiers = KeyModifiers.None) =>
        SetKey(key, down: true, modifiers).SetKey(key, down: false);

    public GameDriver SetKey(string key, bool down, KeyModifiers modifiers = KeyModifiers.None)
    {
        InputFeed.Key(key, down, modifiers);
        return Step();
    }

    public GameDriver Type(string text)
    {
        if (UiFocus.Editing == null)
            throw new ScriptException("no text field has the focus");
        InputFeed.Type(text);
        return Step();
    }

    /// <summary>
    /// Clicks in the middle of an object. Whatever is on top there gets the click, as it would from a real mouse.
    /// </summary>
    public GameDriver Click(string path) => Click(PositionOf(path));

    public GameDriver Click(Vector2 position, long pointerId = Pointer.Mouse)
    {
        InputFeed.PointerMove(pointerId, position);
        InputFeed.PointerDown(pointerId, position);
        Step();
        InputFeed.PointerUp(pointerId, position);
        return Step();
    }

    public GameDriver Tap(Vector2 position) => Click(position, pointerId: 0);

    public Vector2 PositionOf(string path)
    {
        if (ObjectSearch.Find(path) is not { ActiveInHierarchy: true } target)
            throw new ScriptException($"there is no active object '{path}'");
        return target.GetComponentInChildren<PointerTarget>()?.Centre ?? target.Transform.Position;
    }

    /// <summary>Plugs in a pad, to be known by a number of the caller's choice.</summary>
    public GameDriver Plug(int number, string name = "Xbox pad")
    {
        var device = name.Contains("xbox", StringComparison.OrdinalIgnoreCase) ? InputDevice.LetterPad : InputDevice.SymbolPad;
        if (!pads.TryAdd(number, new Pad(name, device, (_, _) => { })))
            throw new ScriptException($"pad {number} is plugged in already");
        InputFeed.Connect(pads[number]);
        return Step();
    }

    public GameDriver Unplug(int number)
    {
        InputFeed.Disconnect(PadNumbered(number));
        pads.Remove(number);
        return Step();
    }

    public GameDriver PressPad(int number, PadControl control) => SetPad(number, control, true).SetPad(number, control, false);

    public GameDriver SetPad(int number, PadControl control, bool down)
    {
        InputFeed.PadButton(PadNumbered(number), control, down);
        return Step();
    }

    private Pad PadNumbered(int number) =>
        pads.GetValueOrDefault(number) ?? throw new ScriptException($"no pad {number} is plugged in");

    private GameDriver SetAction(string action, int player, bool down)
    {
        if (!Inputs.Mapping.HasAction(action))
            throw new ScriptException($"there is no action '{action}'");
        InputFeed.Action(player, action, down);
        return Step();
    }
}
