/*
 * Translates the script commands for actions, keys, pads and the pointer into calls on the game
 * driver. InputCommandNamed is the last stop of the command lookup, so a name it does not know is
 * an error. Each handler takes its arguments from Words in the order they are written, and must
 * take them all, since Execute rejects leftovers.
 */
namespace Dunko.Tools;

// The commands that work the devices.
public sealed partial class ScriptRunner
{
    private static int PlayerIn(Words words) => words.Take("player") ? words.Integer("a player") : 0;

    /// <summary>"down" or "up" after a key or button; null for a whole press.</summary>
    private static bool? IsDownIn(Words words) => words.Take("down") ? true : words.Take("up") ? false : null;

    private Action<Words> InputCommandNamed(string name) => name switch
    {
        "press" => words => game.Press(words.Next("an action"), PlayerIn(words)),
        "release" => words => game.Release(words.Next("an action"), PlayerIn(words)),
        "hold" => Hold,
        "key" => Key,
        "type" => words => game.Type(words.Rest().Trim('"')),
        "click" => words => game.Click(PositionIn(words)),
        "tap" => words => game.Tap(PositionIn(words)),
        "plug" => Plug,
        "unplug" => words => game.Unplug(words.Integer("a pad")),
        "pad" => PadButton,
        _ => throw new ScriptException($"there is no command '{name}'"),
    };

    /// <summary>
    /// A leading number means coordinates, so a y must follow; any other word is looked up as an
    /// object.
    /// </summary>
    private Vector2 PositionIn(Words words) =>
        words.TakeNumber() is { } x ? new Vector2(x, words.Number("y")) : game.PositionOf(words.Next("an object or a position"));

    private void Hold(Words words)
    {
        string action = words.Next("an action");
        int player = PlayerIn(words);
        game.Hold(action, player);
        // With nothing more on the line the action stays held until a later release.
        if (words.AtEnd)
            return;
        // The "for" is optional and WaitFor reads the rest, so "hold NAME 10 frames" and "hold
        // NAME until CONDITION" work too.
        words.Take("for");
        WaitFor(words);
        game.Release(action, player);
    }

    private void Key(Words words)
    {
        string[] keys = words.Next("a key").Split('+');
        // The last part is the key and those before it are modifiers, combined as flags: A+B+C
        // holds A and B while C is the key.
        var modifiers = keys[..^1].Aggregate(KeyModifiers.None, (held, name) => held | new Words(name).Choice<KeyModifiers>());
        if (IsDownIn(words) is { } down)
            game.SetKey(keys[^1], down, modifiers);
        else
            game.PressKey(keys[^1], modifiers);
    }

    private void Plug(Words words)
    {
        int number = words.Integer("a pad");
        if (words.AtEnd)
            game.Plug(number);
        else
            game.Plug(number, words.Next("a name"));
    }

    private void PadButton(Words words)
    {
        int number = words.Integer("a pad");
        var control = words.Choice<PadControl>();
        if (IsDownIn(words) is { } down)
            game.SetPad(number, control, down);
        else
            game.PressPad(number, control);
    }
}
