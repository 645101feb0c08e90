namespace Dunko.Game.Tests;

public class PauseTests
{
    [Fact]
    public void A_pause_holds_the_clock_the_fuses_and_the_birds_and_lets_them_go_on()
    {
        using var match = TestMatch.Open();
        match.Press("Bomb").Run(1).Press("Start");
        var clock = match.Game.timer;

        match.Run(5).Press("Down");
        Assert.Equal((clock, new Vec2(1, 1), false), (match.Game.timer, match.Hero.GetCurrentPosition(), match.Hero.WasHurt));
        Assert.False(TouchController.instance.containerGO.ActiveSelf);

        match.Press("Start").RunUntilExploded();
        Assert.InRange(clock - match.Game.timer, 2, 3);
        Assert.True(TouchController.instance.containerGO.ActiveSelf);
        Assert.Null(GameObject.FindComponent<SettingsIngameManager>());
    }

    [Fact]
    public void Leaving_the_story_hands_the_character_back_once_whatever_is_pressed_after()
    {
        using var match = TestMatch.OpenStory(StoryRooms.Hall);
        Persistence.instance.deathmatchesWon.Add("Level1_2_2");

        match.Press("Start").Press("Up").Press("accept").Press("Start").Press("accept");

        Assert.True(match.Game.IsCurrentState<GameManagerState_Pause>());
        Assert.Equal(("screen_map", 1), (Persistence.instance.sceneToLoad, Persistence.instance.playersData![0].playerId));
        Assert.Empty(Persistence.instance.deathmatchesWon);
    }

    [Fact]
    public void A_lost_controller_pauses_without_a_panel_and_only_its_return_resumes()
    {
        using var match = TestMatch.Open();

        match.Driver.Plug(1).Unplug(1);
        match.Press("Start", player: 1);
        Assert.True(match.Game.IsCurrentState<GameManagerState_Pause>());
        Assert.Null(GameObject.FindComponent<SettingsIngameManager>());

        match.Driver.Plug(1);
        Assert.True(match.Game.IsCurrentState<GameManagerState_Play>());

        match.Press("Start").Driver.Unplug(1).Plug(1);
        Assert.True(match.Game.IsCurrentState<GameManagerState_Pause>());
    }
}
