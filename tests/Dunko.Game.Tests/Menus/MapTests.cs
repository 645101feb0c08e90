/*
 * Exercises the map screen: how stored progress becomes locks, percentages and a path, how the map
 * resumes after a level, and how its cards, bird, egg pop-up and pads behave. Each test fills
 * Saved before the map scene loads, then drives the screen with Press, which waits after each
 * action until input is taken again. Tests about input during a movement call Game.Press or
 * SendInput instead, because those do not wait. ComeBackFrom stages the return from a level and
 * leaves the waiting to its caller.
 */
namespace Dunko.Game.Tests;

public sealed class MapTests : MenuTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each starts with this line-up. The egg tests
    /// count their steps from Remote.
    /// </summary>
    public MapTests() => Saved.playersData = [new PlayerData { playerId = 2, bombType = BombType.Remote }];

    /// <summary>
    /// The best level is a zero-based index, with -1 for none won. Of four levels, best 1 means two
    /// are won, hence 50%, and only best 3 opens the next world.
    /// </summary>
    [Theory]
    [InlineData(-1, "0%", true)]
    [InlineData(1, "50%", true)]
    [InlineData(2, "75%", true)]
    [InlineData(3, "100%", false)]
    public void A_world_opens_when_all_of_the_one_before_is_won(int best, string progress, bool nextIsLocked)
    {
        Saved.SaveHighestLevelForWorld(1, best);
        Open(SceneNames.Map);
        Assert.Equal(progress, Map.CentreCard.progress_txt.Value);

        Press("Right accept");

        Assert.Equal(nextIsLocked, !Map.insideMap);
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_stored_best_level_beyond_reach_locks_nothing_it_should_not(int stored)
    {
        // Written straight to the preference, so that the extreme number itself is what the map
        // has to read.
        Prefs.SetInt("dunko_world_1_best", stored);
        Open(SceneNames.Map);
        Press("accept");

        var locked = Map.lvlHandler.levelsOnMap.Select(node => node.locked);
        // The largest number must count as all four levels won, and the smallest as none, which
        // leaves only the first node open.
        Assert.Equal(stored > 0 ? [false, false, false, false] : [false, true, true, true], locked);
        Assert.Equal(stored > 0 ? "100%" : "0%", Map.CentreCard.progress_txt.Value);
    }

    [Fact]
    public void The_path_ends_at_the_next_level_to_play()
    {
        Saved.SaveHighestLevelForWorld(1, 1);
        Open(SceneNames.Map);

        // Best 1 means nodes 0 and 1 are won, so node 2 is the last one open and the third Right
        // must not step past it.
        Press("accept Left Right Right Right");
        Assert.Equal(2, Map.currentLevel);

        Press("cancel accept");
        Assert.Equal(0, Map.currentLevel);
    }

    /// <summary>
    /// World and level count from 1, centreWorld and node from 0. Winning level 2 of world 3 gives
    /// node 2, and losing it gives node 1. Winning level 4 turns to the next world and stays
    /// outside it, shown by a null node.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, 0, 1)]
    [InlineData(3, 2, true, 2, 2)]
    [InlineData(3, 2, false, 2, 1)]
    [InlineData(2, 4, false, 1, 3)]
    [InlineData(2, 4, true, 2, null)]
    [InlineData(5, 4, true, 5, null)]
    [InlineData(6, 1, true, 5, 0)]
    public void The_map_picks_up_after_a_level(int world, int level, bool won, int centreWorld, int? node)
    {
        ComeBackFrom(world, level, won);

        WaitForInput();

        Assert.Equal(centreWorld, Map.CentreCard.worldAssigned);
        Assert.Equal(Vector2.Zero, Map.CentreCard.Transform.AnchoredPosition);
        Assert.Equal(node, Map.insideMap ? Map.currentLevel : null);
        Assert.False(Saved.levelWon);
    }

    [Fact]
    public void Commands_wait_until_the_map_has_turned_to_the_next_world()
    {
        ComeBackFrom(world: 2, level: 4, won: true);

        // Sent without waiting, while the turn is still running. An obeyed Left would change the
        // centre card, and an obeyed cancel would leave the map.
        Game.Run(0.3f).Press("Left").Press("cancel").Run(2);

        Assert.Same(Map, FlowManager.CurrentScreen);
        Assert.Equal(2, Map.CentreCard.worldAssigned);
    }

    [Fact]
    public void A_second_visit_starts_with_the_first_world_between_its_neighbours()
    {
        Open(SceneNames.Map);
        // Four Rights move the centre to world 4, cancel goes to the character screen, and the two
        // accepts confirm bird and egg to return.
        Press("Right Right Right Right cancel accept accept");

        // The six worlds form a ring, so 5 and 4 lie to the left of world 0.
        Assert.Equal([4, 5, 0, 1, 2], Map.worldHandlers.Select(card => card.worldAssigned));
        Assert.Equal([-1, -1, 0, 1, 1], Map.worldHandlers.Select(card => Math.Sign(card.Transform.AnchoredPosition.X)));

        Game.Click(Map.worldHandlers[Carousel.Right].btn.Centre);
        Assert.Equal(1, Map.CentreCard.worldAssigned);
    }

    /// <summary>
    /// The second case browses two worlds on before leaving. That must not stick: the map returns
    /// to index 2, the world it came back to.
    /// </summary>
    [Theory]
    [InlineData("cancel cancel accept accept")]
    [InlineData("cancel Right Right cancel accept accept")]
    public void Back_from_the_character_screen_the_map_shows_the_world_it_settled_on(string commands)
    {
        ComeBackFrom(world: 3, level: 2, won: true);
        WaitForInput();

        Press(commands);

        Assert.Same(Map, FlowManager.CurrentScreen);
        Assert.Equal([1, 2, 3], Map.worldHandlers[Carousel.Left..(Carousel.Right + 1)].Select(card => card.worldAssigned));
        Assert.Equal(Vector2.Zero, Map.CentreCard.Transform.AnchoredPosition);
        Press("accept");
        Assert.Equal(2, Map.worldSelected);
    }

    [Fact]
    public void The_bird_comes_to_rest_in_its_own_scale_and_alone_under_its_anchor()
    {
        Open(SceneNames.Map);
        var anchor = Map.dunkoParent;
        var bird = anchor.GetChild(0);
        var madeWith = bird.LocalScale;
        // A second child under the anchor, which entering the world must clear away.
        new GameObject("Stray", anchor);
        Press("accept");
        Assert.Equal(1, anchor.ChildCount);

        // As a clip cut short, or a parent's zoom, would leave them.
        (bird.LocalScale, anchor.LocalScale) = (madeWith * 0.5f, new Vector2(2, 2));
        // Best 0 opens node 1, and reloading the progress makes the map notice, so that Right has
        // somewhere to fly.
        Saved.SaveHighestLevelForWorld(1, 0);
        Map.LoadLevelProgress();
        Press("Right");
        Assert.Equal((madeWith, Vector2.One), (bird.LocalScale, anchor.LocalScale));

        (bird.LocalScale, anchor.LocalScale) = (madeWith * 0.5f, new Vector2(2, 2));
        Press("cancel");
        Assert.Equal((madeWith, Vector2.One), (bird.LocalScale, anchor.LocalScale));
    }

    [Fact]
    public void Side_cards_cannot_be_clicked_from_inside_a_world()
    {
        Open(SceneNames.Map);
        Press("accept cancel");
        // The handler is taken while the side card is clickable and called once inside the world,
        // so the handler itself has to refuse the turn.
        var turn = Map.worldHandlers[Carousel.Right].btn.OnClick!;
        Press("accept");

        turn();

        Assert.Equal(0, Map.CentreCard.worldAssigned);
    }

    /// <summary>
    /// One step either way from Remote gives Drill, and two steps lead back to Remote. Start
    /// between two steps must neither open the settings nor lose a step.
    /// </summary>
    [Theory]
    [InlineData("Special accept", BombType.Remote)]
    [InlineData("Special Right accept", BombType.Drill)]
    [InlineData("Special Left cancel", BombType.Drill)]
    [InlineData("Special Right Start Right Special", BombType.Remote)]
    public void Any_way_out_of_the_egg_pop_up_keeps_the_egg_shown(string commands, BombType egg)
    {
        Open(SceneNames.Map);

        Press(commands);

        Assert.False(Map.popUpShowing || Map.settingsShowing);
        Assert.Equal(egg, Saved.playersData![0].bombType);
    }

    [Fact]
    public void Without_a_chosen_bird_only_a_new_egg_makes_a_line_up_of_the_first_bird()
    {
        Saved.playersData = null;
        Open(SceneNames.Map);

        // Closing the pop-up with the egg unchanged must not create a line-up; only the changed
        // egg below does.
        Press("Special accept");
        Assert.Null(Saved.playersData);
        Press("Special Right accept");

        Assert.Equal([(1, 0, BombType.Drill)], Saved.playersData!.Select(p => (p.playerId, p.inputId, p.bombType)));
    }

    [Fact]
    public void The_character_screen_starts_over_on_a_second_visit()
    {
        Open(SceneNames.Map);
        Press("cancel Left accept Right accept");
        Assert.Equal((4, BombType.Drill), (Map.dunkoSkinId, Saved.playersData![0].bombType));

        Press("cancel accept");

        var screen = SinglePlayerScreenManager.instance;
        Assert.Equal((1, screen.iconSprites[0]), (screen.dunkoPosition, screen.bombIcon.Sprite));
    }

    [Fact]
    public void A_pad_plugged_back_in_does_not_cut_the_flight_short()
    {
        Game.Plug(1);
        Open(SceneNames.Map);

        Game.Unplug(1);
        // With the pad gone the map must ignore commands, so the centre stays at world 0.
        Map.SendInput("Right");
        Assert.Equal(0, Map.CentreCard.worldAssigned);

        // The pad goes and returns while the flight into the world is running. Input must stay
        // closed until the flight has ended.
        Game.Plug(1).Press("accept").Unplug(1).Plug(1);
        Assert.False(Map.TakesInput);
        WaitForInput();
        Assert.True(Map.insideMap);
    }

    [Fact]
    public void The_rate_prompt_is_considered_once_a_run_and_needs_no_sign_in()
    {
        for (var earlierRun = 0; earlierRun < MapScreenManager.NUM_SESSIONS_TO_SHOW_RATE_ME - 1; earlierRun++)
            Saved.GetNumSession(true);

        for (var level = 0; level < 2; level++)
        {
            ComeBackFrom(world: 1, level: 2, won: false);
            WaitForInput();
        }

        Assert.Equal(MapScreenManager.NUM_SESSIONS_TO_SHOW_RATE_ME + 1, Saved.GetNumSession(false));
    }

    private void ComeBackFrom(int world, int level, bool won)
    {
        for (var earlier = 1; earlier < world; earlier++)
            Saved.SaveHighestLevelForWorld(earlier, 3);
        // The best level is a zero-based index. Level 2 won gives 1 and lost gives 0; level 1 lost
        // gives -1, so nothing is won.
        Saved.SaveHighestLevelForWorld(world, won ? level - 1 : level - 2);
        (Saved.worldSelected, Saved.levelSelected, Saved.levelWon, Saved.backFromLevel) = (world, level, won, true);
        Game.LoadScene(SceneNames.Map);
    }
}
