/*
 * Drives keys, pads, a stick and a pointer through the input code and checks the actions, pad
 * events and glyphs that come out. The constructor subscribes to each player and to pad
 * connections, and writes what it hears into one list of short strings. AssertHeard steps the
 * runtime, compares the whole list in order and empties it, so each call covers only what came
 * since the one before. Tests of held state and glyphs step the runtime themselves and ask Inputs
 * or Glyphs directly.
 */
namespace Dunko.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private readonly List<string> heard = [];

    public InputTests()
    {
        for (int id = 0; id < Inputs.PlayerCount; id++)
        {
            Inputs.Player(id).Pressed += e => heard.Add($"+{e.Action}{e.PlayerId}");
            Inputs.Player(id).Released += e => heard.Add($"-{e.Action}{e.PlayerId}");
        }

        Inputs.PadConnected += pad => heard.Add($"in {pad.Name}{pad.PlayerId}");
        Inputs.PadDisconnected += pad => heard.Add($"out {pad.Name}{pad.PlayerId}");
    }

    [Fact]
    public void A_tap_inside_one_frame_is_held_for_a_whole_frame()
    {
        // Down and up both arrive before the first step, so the press must show in that frame and
        // the release only in the next.
        Tap("Space");

        Runtime.Step();
        Assert.True(Inputs.Player(0).JustPressed("Bomb") && Inputs.Player(0).IsHeld("Bomb"));
        Runtime.Step();
        Assert.True(Inputs.Player(0).JustReleased("Bomb") && !Inputs.Player(0).IsHeld("Bomb"));
    }

    [Fact]
    public void An_action_is_held_until_its_last_key_is_let_go()
    {
        InputFeed.Key("Left", down: true);
        // A raises Left as well, so tapping it while the Left key is down adds neither a second
        // press nor an early release.
        Tap("A");
        AssertHeard("+Left0");

        InputFeed.Key("Left", down: false);
        AssertHeard("-Left0");
    }

    [Fact]
    public void Splitting_the_keyboard_gives_the_second_keys_away_and_leaves_none_stuck()
    {
        InputFeed.Key("A", down: true);
        AssertHeard("+Left0");

        Inputs.SplitKeyboard = true;
        // A went down before the split, and its one release must still reach player 0. Afterwards
        // F raises Bomb for player 3, while Space stays with player 0.
        InputFeed.Key("A", down: false);
        Tap("F");
        Tap("Space");
        AssertHeard("-Left0", "+Bomb3", "-Bomb3", "+Bomb0", "-Bomb0");
    }

    [Fact]
    public void A_pulled_pad_lets_go_and_returns_to_its_player()
    {
        Pad first = new("a", InputDevice.LetterPad), second = new("b", InputDevice.LetterPad);
        InputFeed.Connect(first);
        InputFeed.Connect(second);
        InputFeed.PadButton(second, PadControl.West, down: true);
        // West is still down here, so the release must be heard before the pad is reported out.
        InputFeed.Disconnect(second);
        InputFeed.Connect(new Pad("c", InputDevice.SymbolPad));

        AssertHeard("in a0", "in b1", "+Bomb1", "-Bomb1", "out b1", "in c1");
        Assert.Equal(["a", "Keyboard"], Inputs.Player(0).Pads.Select(pad => pad.Name));
    }

    [Fact]
    public void The_keyboard_takes_over_from_a_pulled_pad_without_acting_on_that_press()
    {
        var pad = new Pad("a", InputDevice.LetterPad);
        InputFeed.Connect(pad);
        InputFeed.Disconnect(pad);
        // The first Enter only brings the keyboard in for player 0; the second is the one that
        // raises accept.
        Tap("Enter");
        Tap("Enter");

        AssertHeard("in a0", "out a0", "in Keyboard0", "+accept0", "-accept0");
    }

    [Fact]
    public void A_handler_removed_or_added_during_a_press_does_not_get_it()
    {
        var player = Inputs.Player(0);
        void Leaving(InputEvent e) => heard.Add("leaving");
        void Arriving(InputEvent e) => heard.Add("arriving");
        // This runs before Leaving, so the first press reaches neither Leaving, just removed, nor
        // Arriving, just added. The second press adds Arriving once more, but it is heard only
        // once, for the subscription made before that press.
        player.Pressed += _ =>
        {
            player.Pressed -= Leaving;
            player.Pressed += Arriving;
        };
        player.Pressed += Leaving;

        Tap("Enter");
        Tap("Enter");

        AssertHeard("+accept0", "-accept0", "+accept0", "arriving", "-accept0");
    }

    [Fact]
    public void The_stick_holds_one_direction_and_does_not_chatter()
    {
        var pad = new Pad("a", InputDevice.LetterPad);
        var analog = new AnalogControls(pad);
        // Easing from 0.6 back to 0.45 must not release and press Right again, and the near
        // diagonal (0.68, 0.72) must not hold two directions: Right is let go before Up is
        // pressed.
        Vector2[] path = [new(0.3f, 0), new(0.6f, 0), new(0.45f, 0), new(0.68f, 0.72f), new(0.3f, 0.9f), new(0, 0.1f)];

        foreach (var position in path)
            analog.MoveStick(position);

        AssertHeard("+Right0", "-Right0", "+Up0", "-Up0");
    }

    [Fact]
    public void Glyphs_follow_the_device_that_was_used_last()
    {
        Assert.Equal("Space", Glyphs.For("Bomb")!.Label);
        Assert.Equal("F", Glyphs.For("Bomb@3")!.Label);

        InputFeed.Connect(new Pad("a", InputDevice.LetterPad));
        Runtime.Step();
        Assert.Equal("X", Glyphs.For("Bomb")!.Label);

        InputFeed.PointerDown(pointerId: 7, Vector2.Zero);
        Runtime.Step();
        Assert.EndsWith("touch_bomb", Glyphs.For("Bomb")!.Sprite);
    }

    [Fact]
    public void A_control_with_two_commands_is_a_clash()
    {
        Assert.Empty(Inputs.Mapping.FindClashes());

        Inputs.Mapping.SecondKeyboard["accept"] = ["Space"];
        Inputs.Mapping.Pad["Shield"] = [PadControl.East];

        var clashes = Inputs.Mapping.FindClashes();
        Assert.Equal(["key Space raises Bomb and accept", "pad control East raises Shield and cancel"], clashes);
    }

    private static void Tap(string key)
    {
        InputFeed.Key(key, down: true);
        InputFeed.Key(key, down: false);
    }

    private void AssertHeard(params string[] expected)
    {
        // A tap's release comes a frame after its press, so several frames must pass before the
        // list is complete.
        Step(5);
        Assert.Equal(expected, heard);
        heard.Clear();
    }
}
