/*
 * Follows kicked eggs until something stops them: a wall, a crate, another egg, a player or a
 * shield. Each test sets up a FiringRange, kicks with Kick, and runs the game until the bomb's
 * state machine reaches the state of interest. It then checks states, cell marks or the rival's
 * hearts. A sliding egg takes its mark along from cell to cell, so many tests end with
 * AssertNoStrayMarks to catch a mark left behind.
 */
using static Dunko.Game.Tests.FiringRange;

namespace Dunko.Game.Tests;

public class SlideTests
{
    /// <summary>
    /// Times measured by stepping the game come in whole frames, so the exact comparisons allow two
    /// and a half of them.
    /// </summary>
    private const float Frames = 2.5f * Time.Delta;

    // Eggs are kicked along row 3, on which the rival stands at x = 7.
    private static readonly string[] Lane = ["P..........", "...........", "......Q....", "..........."];

    [Theory]
    [InlineData(BombType.Normal, 0.32f)]
    [InlineData(BombType.Drill, 0.064f)]
    public void A_kicked_egg_keeps_its_pace_and_holds_one_cell_at_a_time(BombType type, float secondsPerCell)
    {
        using var range = new FiringRange(Lane);
        // Row 4 runs below the rival at (7, 3), so nothing stands in the way before the wall
        // behind x = 11.
        range.Kick(2, 4, Direction.Right, type);
        // Timing starts only when the egg's mark is on x = 3, which leaves out the start of the
        // kick. The five cells to x = 8 then take 1.6 s for a normal egg and 0.32 s for a drill.
        range.Game.RunUntil(() => TileAt(3, 4) == Level.BOMB_ID);

        Assert.Equal(5 * secondsPerCell, range.SecondsUntil(() => TileAt(8, 4) == Level.BOMB_ID), Frames);
        // The mark on the cell before must be gone in the same step in which the next one appears.
        Assert.Equal(0, TileAt(7, 4));
    }

    [Theory]
    [InlineData(BombType.Normal, typeof(BombState_Bounce), 3)]
    [InlineData(BombType.Ice, typeof(BombState_Explode), 0)]
    [InlineData(BombType.Drill, typeof(BombState_Stick), 5)]
    public void At_a_wall_an_egg_bounces_ice_bursts_and_a_drill_sticks(BombType type, Type state, float secondsToBlast)
    {
        using var range = new FiringRange(Lane);
        var bomb = range.Kick(10, 4, Direction.Right, type);

        range.Game.RunUntil(() => !bomb.IsCurrentState<BombState_Moving>());

        Assert.Equal(state.Name, bomb.GetCurrentStateName());
        Assert.Equal(new Vec2(11, 4), bomb.GetCurrentPosition());
        // Counted from the moment the egg stopped moving. Ice is already in its explosion by then,
        // hence 0.
        Assert.Equal(secondsToBlast, range.RunUntil<BombState_Explode>(bomb), 0.2f);
        AssertNoStrayMarks();
    }

    [Fact]
    public void An_egg_with_fuse_to_spare_slides_back_after_its_bounce()
    {
        using var range = new FiringRange(Lane);
        // A normal egg blows up 3 s after it meets the wall, sooner than the 3.25 s that the
        // bounce lasts, so this takes a remote one. Kicked up from y = 2, it meets the wall at y =
        // 1.
        var bomb = range.Kick(10, 2, Direction.Up, BombType.Remote);
        range.RunUntil<BombState_Bounce>(bomb);

        Assert.Equal(3.25f, range.RunUntil<BombState_Moving>(bomb), Frames);
        Assert.Equal(Direction.Down, bomb.GetCurrentMovingDir());
        Assert.Equal(Vector2.One, bomb.rt.LocalScale);
    }

    [Theory]
    [InlineData(BombType.Normal, typeof(PlayerState_Hit), false)]
    [InlineData(BombType.Poison, typeof(PlayerState_Hit), true)]
    [InlineData(BombType.Ice, typeof(PlayerState_Frozen), false)]
    public void A_direct_hit_costs_two_hearts_and_touches_nothing_else(BombType type, Type state, bool poisoned)
    {
        // The crate at (6, 2) touches (6, 3), the last cell before the rival, so an ordinary blast
        // there would break it. That it still stands shows that a direct hit spares its
        // surroundings.
        using var range = new FiringRange(["P........", ".....c...", "......Q..", "........."]);

        range.RunUntil<BombState_Explode>(range.Kick(5, 3, Direction.Right, type));

        Assert.Equal(1, range.Rival.health);
        Assert.IsType(state, range.Rival.GetCurrentState());
        Assert.Equal(poisoned, range.Rival.isPoisoned);
        Assert.Equal(Level.WEAK_ID, TileAt(6, 2));
        AssertNoStrayMarks();
    }

    [Theory]
    [InlineData(BombType.Normal, BombType.Normal, "Explode", "Explode")]
    [InlineData(BombType.Normal, BombType.Ice, "Bounce", "Idle")]
    [InlineData(BombType.Ice, BombType.Ice, "Explode", "Explode")]
    [InlineData(BombType.Drill, BombType.Normal, "Moving", "Explode")]
    [InlineData(BombType.Drill, BombType.Remote, "Explode", "Explode")]
    public void A_sliding_egg_meets_a_lying_one(BombType kicked, BombType lying, string kickedEnds, string lyingEnds)
    {
        using var range = new FiringRange(Lane);
        var target = range.Lay(4, 4, lying);
        // The target must have settled on its cell before the kick, or the two would not meet as a
        // sliding egg and a lying one.
        range.RunUntil<BombState_Idle>(target);
        var bomb = range.Kick(2, 4, Direction.Right, kicked);

        // Either egg can end the wait. A drill sets off a normal egg and keeps moving, so waiting
        // for the kicked egg alone would let it run on past the moment to be checked.
        range.Game.RunUntil(() => target.IsExploding || !bomb.IsCurrentState<BombState_Moving>());

        Assert.Equal($"BombState_{kickedEnds}", bomb.GetCurrentStateName());
        Assert.Equal($"BombState_{lyingEnds}", target.GetCurrentStateName());
        AssertNoStrayMarks();
    }

    [Fact]
    public void A_drill_that_sets_off_an_egg_laid_in_its_way_takes_over_that_cell()
    {
        using var range = new FiringRange(Lane);
        var drill = range.Kick(8, 4, Direction.Right, BombType.Drill);
        range.Game.RunUntil(() => drill.GetCurrentPosition() == new Vec2(11, 4));

        // An egg's clip lays it after the bombs have moved, here under the drill that has just crossed into its cell.
        range.Owner.SetState<PlayerState_DropBomb>(new FSMData { Vec2Data = new Vec2(11, 4), IntData = (int)BombType.Normal });
        // Sends the clip's event by hand, so the egg is laid in this very step, while the drill is
        // on the cell.
        range.Owner.PrintEvent("drop_bomb_spawn");
        range.RunUntil<BombState_Sleep>(drill);

        AssertNoStrayMarks();
    }

    [Fact]
    public void A_sliding_egg_crashes_through_a_crate_and_fizzles_out_on_a_reinforced_tile()
    {
        using var range = new FiringRange(["P........", ".........", "...c.R...", ".....Q..."]);
        var bomb = range.Kick(2, 3, Direction.Right);

        range.RunUntil<BombState_Explode>(bomb);

        // The crate at (4, 3) is gone, while the reinforced tile at (6, 3) has only become a weak
        // one. The egg therefore ends on (5, 3), diagonal to the rival at (6, 4), who must keep
        // all three hearts.
        Assert.Equal([0, Level.WEAK_ID], [TileAt(4, 3), TileAt(6, 3)]);
        Assert.Equal(3, range.Rival.health);
        AssertNoStrayMarks();
    }

    [Theory]
    [InlineData("......Q..")]
    [InlineData(".....cQ..")]
    public void A_shield_stops_an_egg_on_the_cell_before_it_breaking_a_crate_there(string row)
    {
        using var range = new FiringRange(["P........", ".........", row]);
        range.Game.Hold("Shield", 1);
        var bomb = range.Kick(4, 3, Direction.Right);

        // Waits for the stop before the idle state, which proves that the shield halted the egg
        // and that it then came to rest.
        range.RunUntil<BombState_Stop>(bomb);
        range.RunUntil<BombState_Idle>(bomb);

        Assert.Same(bomb, Level.instance.GetBombInArray(6, 3, 0));
        Assert.Null(Level.instance.GetTileObject(6, 3));
        Assert.Equal(3, range.Rival.health);
    }

    [Theory]
    [InlineData(null, Direction.Right)]
    [InlineData("Left", Direction.Right)]
    [InlineData("Up", Direction.Up)]
    public void A_parry_sends_an_egg_on_or_sideways_but_never_back(string? held, Direction leaves)
    {
        using var range = new FiringRange(Lane);
        var bomb = range.Kick(4, 3, Direction.Right);
        // At 0.32 s a cell, the egg is about 0.12 s short of x = 6, the cell in front of the
        // rival, when the shield goes up.
        range.Game.RunUntil(() => bomb.GetCurrentPosX() == 5).Run(0.2f).Press("Shield", 1);
        range.RunUntil<BombState_Parry>(bomb);
        // Without this, the held direction could walk the rival off his cell instead of only
        // steering the parry.
        range.Rival.walkAllowed = false;
        if (held != null)
            range.Game.Hold(held, 1);

        range.RunUntil<BombState_Moving>(bomb);
        // Longer than the 0.32 s that a cell takes, so that a hit on the rival would show in his
        // health.
        range.Game.Run(0.4f);

        Assert.Equal(leaves, bomb.GetCurrentMovingDir());
        Assert.Equal(3, range.Rival.health);
    }

    [Fact]
    public void A_drill_carries_its_victim_a_cell_a_second_and_bursts_at_the_wall()
    {
        using var range = new FiringRange(["P........", ".........", "......Qc."]);
        var drill = range.Kick(2, 3, Direction.Right, BombType.Drill);
        range.RunUntil<BombState_DrillPush>(drill);

        // The victim is pushed from x = 7 to x = 8 in one second, which costs one of three hearts
        // and crushes the crate there. One second later the drill bursts at the wall behind x = 9.
        Assert.Equal(1, range.SecondsUntil(() => range.Rival.GetCurrentTileX() == 8), Frames);
        Assert.Equal([2, 0], [range.Rival.health, TileAt(8, 3)]);
        Assert.Equal(1, range.RunUntil<BombState_Explode>(drill), Frames);
        Assert.IsType<PlayerState_Respawn>(range.Rival.GetCurrentState());
        AssertNoStrayMarks();
    }

    [Fact]
    public void A_drill_whose_last_shove_knocks_its_victim_out_bursts_harmlessly()
    {
        using var range = new FiringRange(["P.......", ".......c", "......Q."]);
        // With one heart left, the shove from x = 7 to the wall at x = 8 is the last. The crate at
        // (8, 2) lies right above that cell and would break in a harmful burst.
        range.Rival.SetHealth(1);

        range.RunUntil<BombState_Sleep>(range.Kick(2, 3, Direction.Right, BombType.Drill));

        Assert.Equal(Level.WEAK_ID, TileAt(8, 2));
    }
}
