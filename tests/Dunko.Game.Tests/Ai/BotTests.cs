/*
 * Plays bots on small maps drawn as strings and waits for what they do. In a FiringRange with one
 * human, Owner is that human and Rival is the bot; tiles count from 1, column first, so TileAt(4,
 * 3) is the fourth character of the third row. RunUntil steps the game until its condition holds.
 * Several tests have no assert of their own and rely on it to fail when the seconds run out.
 */
using Dunko.Tools;
using static Dunko.Game.Tests.FiringRange;

namespace Dunko.Game.Tests;

public class BotTests
{
    [Fact]
    public void A_bot_walks_into_line_with_its_rival_lays_an_egg_and_kicks_it_home()
    {
        using var range = new FiringRange(["P.......", ".oooooo.", ".......Q"], humans: 1);

        range.Game.RunUntil(() => range.Owner.health < 3, 8);

        // The run stops on the first frame with health below 3, so finding 1 means that the hit
        // took it there without a stop at 2.
        Assert.Equal(1, range.Owner.health);
    }

    [Fact]
    public void A_bot_kicks_its_way_through_a_crate_that_cuts_it_off()
    {
        // Column 4 is closed by two pillars and the crate at (4, 3), so breaking the crate is the
        // only way to the human.
        using var range = new FiringRange(["P..o....", "...o....", "...c...Q"], humans: 1);

        range.Game.RunUntil(() => TileAt(4, 3) != Level.WEAK_ID, 3);

        Assert.Equal(AIStrategy.BreakTile, range.Rival.aiManager.strategy);
    }

    [Theory]
    [InlineData("oo.PQ..o")] // no room for an egg between the two
    [InlineData("P..ocQ.o")] // nose to a crate
    public void A_bot_that_cannot_lay_its_egg_moves_on(string row)
    {
        using var range = new FiringRange(["oooooooo", row, "oooooooo"], humans: 1);
        var start = range.Rival.GetCurrentPosition();

        // Either leaving the start cell or having a live egg counts as getting on with it.
        range.Game.RunUntil(() => range.Rival.GetCurrentPosition() != start || LiveBombs().Count > 0, 10);
    }

    [Fact]
    public void A_bot_whose_every_path_is_blocked_at_once_tries_again_later()
    {
        // The path search does not see reinforced tiles, so each roam walks straight into one.
        using var range = new FiringRange(["P...ooo", "....RQo", "....ooo"], humans: 1);
        range.Game.Run(3);

        // Clears the tile at (5, 2), the bot's only way out, after three seconds of failed
        // attempts.
        Level.instance.SetTileValue(5, 2, 0, 0);

        range.Game.RunUntil(() => range.Rival.GetCurrentTileX() < 6 || LiveBombs().Count > 0, 5);
    }

    [Fact]
    public void A_bot_with_nowhere_to_roam_gets_going_once_it_is_let_out()
    {
        using var range = new FiringRange(["P...ooo", "....oQo", "....ooo"], humans: 1);
        // With the list of empty tiles cleared and pillars on every side, FreeRoam starts with no
        // goal at all, rather than with a path that turns out to be blocked.
        Level.instance.emptyTilesList.Clear();
        range.Rival.SetState<EnemyState_Idle>();
        range.Rival.aiManager.ChangeStrategy(AIStrategy.FreeRoam, 1);
        range.Game.Run(3);

        Level.instance.SetTileValue(5, 2, 0, 0);

        range.Game.RunUntil(() => range.Rival.GetCurrentTileX() < 6, 5);
    }

    [Fact]
    public void A_painter_with_only_team_mates_left_waits_and_goes_back_to_painting()
    {
        using var range = new FiringRange(["P.....Q", ".......", "......."], GameMode.Paint, humans: 1);
        var ai = range.Rival.aiManager;
        // Sharing the only opponent's colour leaves OffensivePaint without a target, so the bot
        // must fall back to PaintTiles within a second.
        range.Rival.teamColor = range.Owner.teamColor;
        range.Rival.SetState<EnemyState_Idle>();

        ai.ChangeStrategy(AIStrategy.OffensivePaint, 1);

        range.Game.RunUntil(() => ai.strategy == AIStrategy.PaintTiles, 1);
    }

    [Fact]
    public void A_bot_gives_up_on_a_cornered_rival_whom_its_shove_does_not_move()
    {
        // The way to the target leads round a corner in which the second player stands.
        using var range = new FiringRange(["P..oooo", ".oooooo", "PQ....."], GameMode.Coins);
        // The bot starts at (2, 3), next to the second player in the corner at (1, 3). Its shove
        // stuns that player but cannot push them past the edge, so the bot must turn round; a
        // column above 2 shows that it did.
        var bot = range.Actors[2];
        range.Owner.coinsCollected = 99;

        range.Game.RunUntil(range.Rival.IsCurrentState<PlayerState_Stunned>, 5);
        range.Game.RunUntil(() => bot.GetCurrentTileX() > 2, 5);
    }

    [Fact]
    public void A_strategy_runs_its_passes_and_then_gives_way_to_the_base_strategy()
    {
        using var range = new FiringRange(["P.....Q", ".......", "......."], humans: 1);
        var ai = range.Rival.aiManager;
        // Changes only what follows later. Tutorial_Still differs from Wait, so its appearance
        // marks the end of the passes.
        ai.ChangeBaseStrategy(AIStrategy.Tutorial_Still, modifyOnlyBase: true);

        ai.ChangeStrategy(AIStrategy.Wait, 3);

        // Three passes take about 1.55 s together, roughly half a second each.
        Assert.Equal(1.55f, range.SecondsUntil(() => ai.strategy == AIStrategy.Tutorial_Still), 0.08f);
    }

    [Fact]
    public void A_bot_poisoned_on_the_last_frame_of_its_walk_still_takes_the_hit()
    {
        using var range = new FiringRange(["P.o....", "..o....", "..o...Q"], humans: 1);
        var bot = range.Rival;
        bot.walkPath = [new Node(6, 3)];
        bot.SetState<EnemyState_Move>(new FSMData());
        // The one-tile walk from (7, 3) to (6, 3) ends on frame 20. The poison has to appear just
        // before that frame, so this count depends on the walking speed.
        range.Game.Step(19);

        Level.instance.SetTileValue(6, 3, Level.POISON_ID, 2);
        range.Game.Step();

        Assert.IsType<EnemyState_Hit>(bot.GetCurrentState());
    }

    [Fact]
    public void A_bot_knocked_out_by_its_own_remote_egg_respawns()
    {
        using var range = new FiringRange(["P.o....", "..o....", "..o...Q"], humans: 1);
        var bot = range.Rival;
        // Keeps the bot from acting by itself while the egg is laid and comes to rest.
        bot.aiManager.DisableBot();
        bot.SetState<EnemyState_Idle>();
        bot.specialOnMap = range.Lay(6, 2, BombType.Remote);
        range.RunUntil<BombState_Idle>(bot.specialOnMap);
        bot.SetHealth(1);

        // No frame runs between this call and the assert: the egg goes off, hits its owner and
        // takes the last point of health while the strategy is still being changed.
        bot.aiManager.ChangeStrategy(AIStrategy.ActivateSpecialOnMap, 1);

        Assert.IsType<PlayerState_Respawn>(bot.GetCurrentState());
    }

    [Fact]
    public void A_coin_hunter_fetches_the_nearest_stack()
    {
        using var range = new FiringRange(["Po.....", "oo.....", "......Q"], GameMode.Coins, humans: 1);
        int before = range.Rival.coinsCollected;
        GameManager.instance.CreateCoin(new Vec2(4, 2), 1);
        range.Game.Run(0.7f);

        range.Rival.aiManager.ChangeStrategy(AIStrategy.GoGrabCoins, AIManager.Endless);

        range.Game.RunUntil(() => range.Rival.coinsCollected == before + 1, 3);
    }

    [Theory]
    [InlineData(GameMode.Normal)]
    [InlineData(GameMode.Coins)]
    [InlineData(GameMode.Paint)]
    public void Four_bots_play_a_whole_match_and_none_of_them_ever_stalls(GameMode mode)
    {
        const float LongestStall = 12;
        const float MostSecondsPerEgg = 4; // sudden death may end a Normal match a minute in, so eggs count by time
        using var game = new GameDriver();
        game.StartMatch(new MatchOptions { Mode = mode, Humans = [], Bots = 4 });
        var lastChange = new Dictionary<LiveThing, (State? State, Vec2 Cell, float Time)>();
        int eggsLaid = 0;
        // Runs after every step and keeps, for each bot, the time at which its present state and
        // cell were first seen together.
        game.Stepped += () =>
        {
            foreach (var bot in GameManager.instance.players)
            {
                var (state, cell) = (bot.GetCurrentState(), bot.GetCurrentPosition());
                if (lastChange.TryGetValue(bot, out var last) && last.State == state && last.Cell == cell)
                {
                    Assert.True(Time.Now - last.Time < LongestStall, "A bot stalled.");
                    // Leaves the stored time alone, so the stall is measured from the last real
                    // change. It also keeps a bot standing in PlayerState_DropBomb from being
                    // counted again on each frame.
                    continue;
                }

                lastChange[bot] = (state, cell, Time.Now);
                eggsLaid += state is PlayerState_DropBomb ? 1 : 0;
            }
            AssertNoStrayMarks();
        };

        game.RunUntil(GameManager.instance.IsCurrentState<GameManagerState_End>, 400);

        // The bar grows with the match: one that ends at 120 s needs more than 30 eggs from the
        // four bots together.
        Assert.True(eggsLaid > Time.Now / MostSecondsPerEgg, $"Only {eggsLaid} eggs were laid in {Time.Now:0} s.");
    }
}
