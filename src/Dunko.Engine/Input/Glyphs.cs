namespace Dunko.Engine.Input;

/// <summary>Chooses the key cap or button that stands for an action on the device in use.</summary>
public static class Glyphs
{
    private const string Sheet = "Input/glyphs#";
    private const int SpritesPerRow = 3;

    /// <summary>Changes whenever <see cref="For(string)"/> may answer differently.</summary>
    public static int Version => Inputs.Roster.Version;

    /// <summary>Set by a host that knows the user's layout: what is printed on the key in the place of a US key.</summary>
    public static Func<string, string?>? KeyLabel { get; set; }

    /// <summary>The glyph of "Bomb" for player 0, or of "Bomb@2" for player 2; null when there is no such action.</summary>
    public static Glyph? For(string name)
    {
        string[] parts = name.Split('@');
        int playerId = 0;
        if (parts.Length > 1 && !(int.TryParse(parts[1], out playerId) && playerId is >= 0 and < Inputs.PlayerCount))
            return null;

        var device = playerId == 0 ? Inputs.Device : DeviceOf(playerId);
        return For(parts[0], device, secondKeys: playerId != 0);
    }

    public static Glyph? For(string action, InputDevice device, bool secondKeys = false)
    {
        var mapping = Inputs.Mapping;
        var keys = secondKeys ? mapping.SecondKeyboard : mapping.Keyboard;
        return device switch
        {
            InputDevice.Touch => mapping.HasAction(action) ? new Glyph($"{Sheet}touch_{action.ToLowerInvariant()}") : null,
            InputDevice.Keyboard => keys.GetValueOrDefault(action) is [var key, ..] ? KeyCap(key) : null,
            _ => mapping.Pad.GetValueOrDefault(action) is [var control, ..] ? PadButton(control, device) : null,
        };
    }

    /// <summary>The action in whose row a numbered sprite lies; empty when there is none.</summary>
    internal static string ActionOfSprite(string number) =>
        int.TryParse(number, out int index) ? Inputs.Mapping.SpriteRows.ElementAtOrDefault(index / SpritesPerRow) ?? "" : "";

    private static InputDevice DeviceOf(int playerId)
    {
        if (Inputs.Player(playerId).Pads is [var pad, ..])
            return pad.Device;
        return playerId == Inputs.SecondKeyboardPlayer ? InputDevice.Keyboard : InputDevice.LetterPad;
    }

    private static Glyph KeyCap(string key) => key switch
    {
        "Left" or "Up" or "Right" or "Down" or "Backspace" => new Glyph($"{Sheet}key_{key.ToLowerInvariant()}"),
        "Escape" => Key("Esc"),
        "Comma" => CharacterKey(","),
        "LeftShift" or "RightShift" => Key("Shift"),
        [_] => CharacterKey(key),
        _ => Key(key),
    };

    private static Glyph CharacterKey(string character) => Key(KeyLabel?.Invoke(character) ?? character);

    private static Glyph Key(string label) => new(Sheet + "key", label);

    private static Glyph PadButton(PadControl control, InputDevice device)
    {
        bool letters = device == InputDevice.LetterPad;
        return control switch
        {
            PadControl.South => letters ? Picture("green", "A") : Picture("cross"),
            PadControl.East => letters ? Picture("red", "B") : Picture("circle"),
            PadControl.West => letters ? Picture("blue", "X") : Picture("square"),
            PadControl.North => letters ? Picture("yellow", "Y") : Picture("triangle"),
            PadControl.LeftShoulder => Picture("shoulder", letters ? "LB" : "L1"),
            PadControl.RightShoulder => Picture("shoulder", letters ? "RB" : "R1"),
            PadControl.LeftTrigger => Picture("shoulder", letters ? "LT" : "L2"),
            PadControl.RightTrigger => Picture("shoulder", letters ? "RT" : "R2"),
            PadControl.Back => Picture("shoulder", "Back"),
            PadControl.Start => Picture("start"),
            PadControl.DpadLeft or PadControl.StickLeft => Picture("left"),
            PadControl.DpadUp or PadControl.StickUp => Picture("up"),
            PadControl.DpadRight or PadControl.StickRight => Picture("right"),
            _ => Picture("down"),
        };
    }

    private static Glyph Picture(string part, string label = "") => new($"{Sheet}pad_{part}", label);
}
