namespace Dunko.Game.Tests;

public class ControlsTests
{
    [Theory]
    [InlineData(EventManager.EventName.explotionOnPlayer, 1, 0.6f)]
    [InlineData(EventManager.EventName.playerDie, 1, 0.25f)]
    [InlineData(EventManager.EventName.bombExplotion, 0, 0.5f)]
    public void An_event_rumbles_the_pad_of_its_player_or_else_the_first(EventManager.EventName name, int pad, float strength)
    {
        using var match = TestMatch.Open();
        var felt = new float[2];
        InputFeed.Connect(new Pad("first", InputDevice.LetterPad, (low, high) => felt[0] = Math.Min(low, high)));
        InputFeed.Connect(new Pad("second", InputDevice.LetterPad, (low, high) => felt[1] = Math.Min(low, high)));
        match.Step();

        EventManager.TriggerEvent(name, match.Rival);
        match.Step(2);
        Assert.Equal((strength, 0f), (felt[pad], felt[1 - pad]));

        match.Run(1.1f);
        Assert.Equal([0, 0], felt);
    }

    [Fact]
    public void On_screen_buttons_come_with_the_first_touch_play_the_game_and_go_with_a_pad()
    {
        using var match = TestMatch.Open();
        Assert.Empty(GameObject.FindComponents<TouchButton>());

        match.Driver.Tap(Vector2.Zero).Tap(match.Driver.PositionOf("Actions/Bomb")).Run(0.5f);
        Assert.Equal(Level.BOMB_ID, match.Board.GetTileValue(2, 1, 0));

        match.Driver.Plug(1).PressPad(1, PadControl.DpadDown);
        Assert.Empty(GameObject.FindComponents<TouchButton>());
    }
}
