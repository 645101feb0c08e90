/*
 * Plays story levels made of small text rooms and checks what a room change, a sign, a win, a
 * defeat or a bot fight leaves behind. Rooms are numbered by their place in the OpenStory call, so
 * the second is Level1_2_2. The tests steer the game by simulated input and read the outcome from
 * live objects and the shared Persistence instance. Some also plant progress there, such as a
 * beaten boss, to see whether it is kept or cleared.
 */
using Dunko.Tools;

namespace Dunko.Game.Tests;

public class StoryFlowTests
{
    private static Persistence Saved => Persistence.instance;

    /// <summary>
    /// Holding Right takes the hero from (3, 2) onto the door at (4, 2). Start and a lost
    /// controller both arrive in mid-transition, and neither may keep the match from reaching Play.
    /// </summary>
    [Fact]
    public void A_door_leads_into_the_next_room_and_Start_cannot_interrupt_it()
    {
        using var match = TestMatch.OpenStory(StoryRooms.Hall, StoryRooms.Yard);

        match.Hold("Right").RunUntilState<GameManagerState_DoorTransition>().Release("Right").Press("Start");
        match.Game.PauseForLostController();
        match.RunUntilState<GameManagerState_Play>().Walk(Direction.Down);

        Assert.Equal(("Level1_2_2", 9), (Saved.currentRoom, match.Board.levelWidth));
        Assert.Equal(new Vec2(1, 3), match.Hero.GetCurrentPosition());
        Assert.Single(GameObject.FindComponents<LevelConfig>());
        Assert.Empty(GameObject.FindComponents<Sign>());
        Assert.Equal(match.Config.MATCH_TIME_NORMAL, match.Game.timer);
    }

    [Fact]
    public void A_sign_holds_the_world_still_until_its_last_page_is_closed()
    {
        using var match = TestMatch.OpenStory(StoryRooms.Hall);

        // The sign is on (3, 4), so the hero stops on (3, 3) and the text opens; from there the
        // last step left ends on (2, 3).
        match.Walk(Direction.Down).RunUntil(() => match.Game.IsTextShowing).Press("Start");
        Assert.True(match.Game.IsCurrentState<GameManagerState_Play>());

        // The sign has two pages, so the first turn only brings up the second, which carries the
        // dunkoHappy face.
        match.TurnPage();
        Assert.True(match.Config.stopUpdate);
        Assert.Equal("dunkoHappy_1", GameObject.FindComponent<TutorialTextHandler>()!.dunkoTalkAnimator.CurrentClip);

        match.TurnPage().Walk(Direction.Left);
        Assert.Equal(new Vec2(2, 3), match.Hero.GetCurrentPosition());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sign_read_after_a_script_gives_the_world_back(bool leftByDoor)
    {
        // Both rooms are Hall and the door case arrives on Hall's own start, so one walk down
        // finds a sign either way.
        using var match = TestMatch.OpenStory(StoryRooms.Hall, StoryRooms.Hall);
        var script = new GameObject("Script", match.Board.backgroundLayer).AddComponent<AnimationManager>();
        script.playListOnce = true;
        // A wait of 0.1 seconds ends within the one-second run below, while one of 100 is still
        // going when the hero changes rooms.
        script.animationsList = [new() { animationType = AnimationInspector.AnimationType.Game_Wait, waitTime = leftByDoor ? 100 : 0.1f }];

        // A script that ends, or one that a door step leaves behind.
        match.Game.RunScript(script);
        if (leftByDoor)
            match.Enter(2, new Vec2(3, 2));
        else
            match.Run(1);

        match.Walk(Direction.Down).RunUntil(() => match.Game.IsTextShowing).TurnPage().TurnPage();

        Assert.True(match.Hero.IsCurrentState<PlayerState_Idle>());
        Assert.False(match.Config.stopUpdate);
    }

    /// <summary>
    /// Levels are stored counting from zero, with -1 for none: winning 1-2 turns -1 into 1 but
    /// leaves a better 3 alone.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(3, 3)]
    public void Winning_stores_the_best_level_shows_the_card_and_returns_to_the_map(int bestBefore, int bestAfter)
    {
        using var match = TestMatch.OpenStory(StoryRooms.Exit);
        Saved.SaveHighestLevelForWorld(1, bestBefore);
        Saved.enemiesKilledCount = 7;
        Saved.bossesKilled.Add("Level1_2_9");

        // The key comes before the exit. Start is pressed once the exit has stopped the world, and
        // must not open the settings.
        match.Walk(Direction.Up).Run(3).Hold("Right").RunUntil(() => match.Config.stopUpdate).Release("Right").Press("Start");
        match.RunUntilState<GameManagerState_LevelEnd>().Press("accept").WaitForCard();
        Assert.Null(GameObject.FindComponent<SettingsIngameManager>());

        var card = StartAnimationHandler.instance;
        Assert.Equal("1-2", card.level_txt.Value);
        Assert.Equal([false, true, false, false], card.infoContainers.Select(row => row.check_img.GameObject.ActiveSelf));
        Assert.Equal(["", "", "7", "0"], card.infoContainers.Select(row => row.textfield_txt.Value));

        match.Press("accept").RunUntil(() => Saved.sceneToLoad == "screen_map");
        Assert.Equal(bestAfter, Saved.LoadHighestLevelForWorld(1));
        Assert.Equal((true, 1, 0), (Saved.levelWon, Saved.playersData![0].playerId, Saved.enemiesKilledCount));
        Assert.Empty(Saved.bossesKilled);
    }

    [Fact]
    public void The_last_level_rolls_the_credits_before_its_card()
    {
        using var match = TestMatch.OpenStory(new MatchOptions { World = 6, Level = 1 }, StoryRooms.Exit);

        // Calling the exit directly skips the walk; after ten seconds the credits still run and no
        // card exists.
        match.Game.ExitLevel();
        match.Run(10);
        Assert.NotNull(GameObject.FindComponent<Credits>());
        Assert.False(StartAnimationHandler.instance.Exists());

        match.WaitForCard();
        Assert.Null(GameObject.FindComponent<Credits>());
    }

    [Theory]
    [InlineData(false, "Level1_2_1")]
    [InlineData(true, "Level1_2_2")]
    public void Trying_again_starts_over_or_from_the_checkpoint(bool useCheckpoint, string room)
    {
        using var match = TestMatch.OpenStory(StoryRooms.Hall, StoryRooms.Yard).Enter(2, new Vec2(1, 2));
        // The checkpoint on (2, 2) is beside the arrival cell, within reach of a bomb laid there.
        if (useCheckpoint)
            match.Press("Bomb").RunUntil(() => Saved.continueFromCheckpoint);
        // Kept when play resumes from the checkpoint, dropped when the level starts over.
        Saved.bossesKilled.Add("Level1_2_9");
        var lostMatch = match.Game;

        // Right twice goes round both options and back to the first.
        match.KnockOut(match.Hero).WaitForCard().Press("Right").Press("Right").Press("accept");
        // Waiting for another Game object first makes the Play check apply to the new match, not
        // the lost one.
        match.RunUntil(() => match.Game != lostMatch).RunUntilState<GameManagerState_Play>();

        Assert.Equal(room, Saved.currentRoom);
        Assert.Equal(useCheckpoint, Saved.bossesKilled.Count > 0);
        Assert.Equal((3, 1), (match.Game.players[0].lives, match.Game.players[0].playerNameId));
        Assert.Equal(1, SoundManager.instance.musicAudioSource.Volume);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Game_over_can_return_to_the_map_and_forgets_the_visit(bool byMouse)
    {
        using var match = TestMatch.OpenStory(StoryRooms.Hall);
        Saved.SetCheckpoint(new Vec2(2, 2), 0);

        match.KnockOut(match.Hero).WaitForCard();
        if (byMouse)
            match.Run(0.5f).Driver.Click("ToMap");
        else
            match.Press("Left").Press("accept");
        match.RunUntil(() => Saved.sceneToLoad == "screen_map");

        Assert.Equal((false, false, 1), (Saved.continueFromCheckpoint, Saved.levelWon, Saved.playersData![0].playerId));
        Assert.Equal(-1, Saved.LoadHighestLevelForWorld(1));
    }

    [Fact]
    public void A_deathmatch_locks_the_room_until_its_bots_are_beaten_and_stays_won()
    {
        using var match = TestMatch.OpenStory(StoryRooms.Hall, StoryRooms.Deathmatch, StoryRooms.Deathmatch);
        match.Enter(2, new Vec2(1, 2));
        // The range copies the references into a new list, so both bots stay at hand after they
        // leave players.
        var bots = match.Game.players[1..];
        Assert.True(match.Game.IsTextShowing);
        // The lockable door reads as a wall during the fight and as 0 once both bots are beaten.
        Assert.Equal(Level.WALL_ID, match.Board.GetTileValue(0, 2, 0));
        Assert.Equal(
            [(new Vec2(8, 1), 5, 2), (new Vec2(8, 3), 5, 3)],
            bots.Select(bot => (bot.GetCurrentPosition(), bot.health, bot.playerNameId)));

        match.TurnPage().RunUntil(() => bots.Exists(bot => bot.IsCurrentState<EnemyState_Move>()));
        match.KnockOut(bots[0]).KnockOut(bots[1]).Run(2);
        Assert.Equal(0, match.Board.GetTileValue(0, 2, 0));
        var key = GameObject.FindComponent<Key>()!;
        var keyCell = new Vec2(key.posX, key.posY);

        // Coming back to a won room brings neither text nor bots, but the key still lies in its
        // cell.
        match.Enter(1, new Vec2(3, 2)).Enter(2, new Vec2(1, 2));
        Assert.False(match.Game.IsTextShowing);
        Assert.Single(match.Game.players);
        Assert.Equal(Level.KEY_ID, match.Board.GetTileValue(keyCell, Level.PAINT_FLOOR));

        match.Enter(3, new Vec2(1, 2)).TurnPage().RunUntil(() => bots.Exists(bot => bot.IsCurrentState<EnemyState_Move>()));
        // Room 3 is a new fight, yet it brings back the same two bots instead of creating others.
        Assert.Equal(bots, match.Game.players[1..]);

        // Beaten a second time, each bot is still kept once for the next fight.
        match.KnockOut(bots[0]).KnockOut(bots[1]).Run(2);
        Assert.Equal(bots, Saved.botsCreated);
    }

    [Fact]
    public void A_death_removes_that_actor_even_when_another_shares_its_id_and_cell()
    {
        using var match = TestMatch.OpenStory(StoryRooms.Hall);
        match.Game.CreateBot(0, 0, Direction.Left, true);
        match.Game.CreateBot(0, 0, Direction.Left, true);
        var (survivor, victim) = (match.Game.players[1], match.Game.players[2]);
        // With id and cell shared, a search by either would find the survivor first, as it is
        // earlier in the list, and remove the wrong bot.
        victim.playerId = survivor.playerId;

        match.Step().KnockOut(victim);

        Assert.Equal([match.Hero, survivor], match.Game.players);
    }
}
