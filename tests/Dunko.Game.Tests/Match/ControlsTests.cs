/*
 * Checks how controllers and touch reach a running match: which pad rumbles on an event, how
 * strongly and for how long, and when the on-screen buttons come and go. The rumble tests connect
 * pads whose motor callbacks write into an array called felt, step once so that players take the
 * pads up, trigger an event and read the array. An entry keeps the last strength sent, so it falls
 * to zero only if the game sends a stop.
 */
namespace Dunko.Game.Tests;

public class ControlsTests
{
    /// <summary>
    /// The rival, player 1, is passed with each event, yet bombExplotion is expected on pad 0.
    /// </summary>
    [Theory]
    [InlineData(EventManager.EventName.explotionOnPlayer, 1, 0.6f)]
    [InlineData(EventManager.EventName.playerDie, 1, 0.25f)]
    [InlineData(EventManager.EventName.bombExplotion, 0, 0.5f)]
    public void An_event_rumbles_the_pad_of_its_player_or_else_the_first(EventManager.EventName name, int pad, float strength)
    {
        using var match = TestMatch.Open();
        var felt = new float[2];
        // The weaker of the two motors is kept, so a strength counts only when both have reached
        // it.
        InputFeed.Connect(new Pad("first", InputDevice.LetterPad, (low, high) => felt[0] = Math.Min(low, high)));
        InputFeed.Connect(new Pad("second", InputDevice.LetterPad, (low, high) => felt[1] = Math.Min(low, high)));
        match.Step();

        EventManager.TriggerEvent(name, match.Rival);
        match.Step(2);
        Assert.Equal((strength, 0f), (felt[pad], felt[1 - pad]));

        // Long enough for each of these rumbles to have ended.
        match.Run(1.1f);
        Assert.Equal([0, 0], felt);
    }

    /// <summary>
    /// In the last case the later pad could rumble but must feel nothing, because the first one has
    /// no motors.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.5f, 0.5f)]
    [InlineData(true, false, 0.5f, 0f)]
    [InlineData(false, true, 0f, 0f)]
    public void The_first_pad_of_a_player_decides_whether_its_pads_rumble(bool first, bool later, float firstFelt, float laterFelt)
    {
        using var match = TestMatch.Open();
        var felt = new float[2];
        // A pad without motors is given no callback at all.
        Pad.Motors? Feel(bool rumbles, int pad) => rumbles ? (low, high) => felt[pad] = Math.Min(low, high) : null;

        // Pads go to the player with the fewest, so the fifth is the first player's second.
        InputFeed.Connect(new Pad("first", InputDevice.LetterPad, Feel(first, 0)));
        for (var other = 1; other < Inputs.PlayerCount; other++)
            InputFeed.Connect(new Pad("other", InputDevice.LetterPad));
        InputFeed.Connect(new Pad("later", InputDevice.LetterPad, Feel(later, 1)));
        match.Step();
        // Proves the set-up first: both pads under test belong to player 0, in the order in which
        // they were connected.
        Assert.Equal(["first", "later", "Keyboard"], Inputs.Player(0).Pads.Select(pad => pad.Name));

        EventManager.TriggerEvent(EventManager.EventName.bombExplotion, match.Rival);
        match.Step(2);

        Assert.Equal((firstFelt, laterFelt), (felt[0], felt[1]));
    }

    [Fact]
    public void On_screen_buttons_come_with_the_first_touch_play_the_game_and_go_with_a_pad()
    {
        using var match = TestMatch.Open();
        Assert.Empty(GameObject.FindComponents<TouchButton>());

        // The button's position is looked up after the first tap has run, which is what brings the
        // button into being. The hero stands on (1, 1) facing right, so the egg lands on (2, 1).
        match.Driver.Tap(Vector2.Zero).Tap(match.Driver.PositionOf("Actions/Bomb")).Run(0.5f);
        Assert.Equal(Level.BOMB_ID, match.Board.GetTileValue(2, 1, 0));

        match.Driver.Plug(1).PressPad(1, PadControl.DpadDown);
        Assert.Empty(GameObject.FindComponents<TouchButton>());
    }
}
