/*
 * Checks that a pause stops the match, that its pop-up can be worked by keys or a pad, and that
 * leaving or losing a controller ends in the right state. Start opens the pop-up, a
 * SettingsIngameManager, and puts the game in GameManagerState_Pause; closing it returns to
 * GameManagerState_Play. A pause made by a lost controller uses the same state but shows no
 * pop-up, so the tests look at both the state and the panel to tell the two apart.
 */
namespace Dunko.Game.Tests;

public class PauseTests
{
    [Fact]
    public void A_pause_holds_the_clock_the_fuses_and_the_birds_and_lets_them_go_on()
    {
        using var match = TestMatch.Open();
        match.Press("Bomb").Run(1).Press("Start");
        var clock = match.Game.timer;

        // The pause outlasts the fuse, so an egg that went on burning would explode and hurt the
        // hero beside it. The press of Down must not move him either.
        match.Run(5).Press("Down");
        Assert.Equal((clock, new Vec2(1, 1), false), (match.Game.timer, match.Hero.GetCurrentPosition(), match.Hero.WasHurt));
        Assert.False(TouchController.instance.containerGO.ActiveSelf);

        match.Press("Start").RunUntilExploded();
        // The clock counts down. One second of the fuse was spent before the pause, and the
        // remaining 2 to 3 must still be there after it.
        Assert.InRange(clock - match.Game.timer, 2, 3);
        Assert.True(TouchController.instance.containerGO.ActiveSelf);
        Assert.Null(GameObject.FindComponent<SettingsIngameManager>());
    }

    /// <summary>
    /// Each row holds the presses that open, move, go back and act; several in one text are
    /// separated by spaces and made in turn.
    /// </summary>
    [Theory]
    [InlineData("Escape", "Down", "Backspace", "Up Enter")]
    [InlineData("pad:Start", "pad:DpadDown", "pad:East", "pad:DpadUp pad:South")]
    [InlineData("Tab", "S", "Q", "W E")]
    public void The_pause_pop_up_opens_moves_closes_and_acts_by_keys_or_a_pad_alone(string open, string move, string back, string act)
    {
        using var match = TestMatch.Open();
        match.Driver.Plug(1);
        void Do(string presses)
        {
            foreach (var press in presses.Split(' '))
            {
                // The part after the prefix names a PadControl, so "pad:DpadUp" presses DpadUp on
                // pad 1; anything else is a key.
                if (press.StartsWith("pad:", StringComparison.Ordinal))
                    match.Driver.PressPad(1, Enum.Parse<PadControl>(press[4..]));
                else
                    match.Driver.PressKey(press);
                match.Run(0.3f);
            }
        }

        Do(open);
        var pause = GameObject.FindComponent<SettingsIngameManager>()!;
        Do(move);
        // One move down from the freshly opened list, which starts at 0.
        Assert.Equal(1, pause.currentOptionIndex);
        Do(back);
        Assert.True(match.Game.IsCurrentState<GameManagerState_Play>());

        Do(open);
        // One move up in a newly opened pop-up lands on the option that leaves the match.
        Do(act);
        Assert.Equal("screen_mode_select", Persistence.instance.sceneToLoad);
    }

    [Fact]
    public void Leaving_the_story_hands_the_character_back_once_whatever_is_pressed_after()
    {
        using var match = TestMatch.OpenStory(StoryRooms.Hall);
        // Put there so that the last check can see the list being cleared.
        Persistence.instance.deathmatchesWon.Add("Level1_2_2");

        // The first accept leaves. The Start and accept after it must neither resume the match nor
        // leave a second time.
        match.Press("Start").Press("Up").Press("accept").Press("Start").Press("accept");

        Assert.True(match.Game.IsCurrentState<GameManagerState_Pause>());
        Assert.Equal(("screen_map", 1), (Persistence.instance.sceneToLoad, Persistence.instance.playersData![0].playerId));
        Assert.Empty(Persistence.instance.deathmatchesWon);
    }

    [Fact]
    public void A_lost_controller_pauses_without_a_panel_and_only_its_return_resumes()
    {
        using var match = TestMatch.Open();

        // The pad is connected first, since there must be one to lose.
        match.Driver.Plug(1).Unplug(1);
        // A press of Start by the other player must not end this pause.
        match.Press("Start", player: 1);
        Assert.True(match.Game.IsCurrentState<GameManagerState_Pause>());
        Assert.Null(GameObject.FindComponent<SettingsIngameManager>());

        match.Driver.Plug(1);
        Assert.True(match.Game.IsCurrentState<GameManagerState_Play>());

        // This pause was asked for by a player, so losing the pad and getting it back must not end
        // it.
        match.Press("Start").Driver.Unplug(1).Plug(1);
        Assert.True(match.Game.IsCurrentState<GameManagerState_Pause>());
    }
}
