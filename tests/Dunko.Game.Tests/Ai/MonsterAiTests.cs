using Dunko.Tools;
using static Dunko.Game.Tests.FiringRange;

namespace Dunko.Game.Tests;

/// <summary>The monsters' rules at their awkward corners, on a faceless stand-in with plain clip lengths.</summary>
public class MonsterAiTests
{
    /// <summary>
    /// Release replaces $kind with the enum name. A reaction leads to the chase after 0.3 s, and a
    /// punch lands 0.3 s into an attack of 0.5 s.
    /// </summary>
    private const string StandIn = """
        Enemy: { enemyType: $kind, playerSpriteObject: Sprite, exclamationAnimator: Mark }
        components: [AIManager, AnimationHandler, RoboState_Intro, RoboState_Rest, RoboState_Exclamation, RoboState_Chase,
          RoboState_Attack, RoboState_Wait, RoboState_Pushed, ForestState_Attack, EnemyState_Die]
        Animator:
          clips:
            idle: { length: 1 }
            rest: { length: 1 }
            move: { length: 1 }
            die: { length: 1 }
            reaction: { length: 0.3, events: [end PrintEvent chase] }
            attack: { length: 0.5, events: [0.3 PrintEvent hit, end AnimationComplete attack] }
            stunned: { length: 1, events: [end AnimationComplete stunned] }
        children:
          Sprite: {}
          Mark: { components: [AnimationHandler], Animator: { clips: { robo_enemy: { length: 1 } } } }
        """;

    private static readonly string[] Corridor = ["oooooooo", "P.......", "oooooooo"];

    /// <summary>
    /// The last two kinds are numbers cast to EnemyType; they get Robo_Sleep both as the present
    /// and as the base strategy, so there is nothing else to fall back to.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.RobotRock, AIStrategy.Robo_Sleep, AIStrategy.Robo_ChasePlayer)]
    [InlineData(EnemyType.Forest, AIStrategy.Forest_Sleep, AIStrategy.Forest_ChasePlayer)]
    [InlineData(EnemyType.TurretRockBig, AIStrategy.Turret_Sleep, AIStrategy.Turret_Sleep)]
    [InlineData((EnemyType)10, AIStrategy.Robo_Sleep, AIStrategy.Robo_Sleep)]
    [InlineData((EnemyType)(-1), AIStrategy.Robo_Sleep, AIStrategy.Robo_Sleep)]
    public void A_kind_of_monster_that_the_game_does_not_know_sleeps_for_good(EnemyType kind, AIStrategy start, AIStrategy fallBack)
    {
        using var game = new GameDriver();
        var ai = new GameObject("Monster").AddComponent<AIManager>();

        ai.SetStrategyForEnemyType(kind);

        Assert.Equal((start, fallBack), (ai.strategy, ai.baseStrategy));
    }

    [Theory]
    [InlineData(EnemyType.Robot)]
    [InlineData(EnemyType.Forest)]
    public void A_walled_in_monster_waits_and_attacks_once_it_is_let_out(EnemyType kind)
    {
        using var range = new FiringRange(["oooooooo", "P...o.oo", "oooooooo"], GameMode.SinglePlayer);
        var monster = Release(range, kind, 6);
        // Reports an action as complete while pillars stand on both sides, so the monster has to
        // choose its next move with nowhere to go.
        monster.OnAIActionComplete();
        range.Game.Run(2);

        Level.instance.SetTileValue(5, 2, 0, 0);

        range.Game.RunUntil(() => range.Owner.WasHurt, 15);
    }

    /// <summary>
    /// The hero stands in column 1. From column 4 the gap is 3 and the robot sleeps on; from column
    /// 3 it is 2 and it wakes, unless the hero is on another floor.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(3, 1, false)]
    public void A_robot_wakes_for_a_hero_nearer_than_three_tiles_on_its_own_floor(int column, int heroFloor, bool wakes)
    {
        using var range = new FiringRange(Corridor, GameMode.SinglePlayer);
        range.Owner.currentFloor = heroFloor;
        var robot = Release(range, EnemyType.Robot, column);

        range.Game.Run(0.5f);

        Assert.Equal(wakes, !robot.IsCurrentState<RoboState_Rest>());
    }

    /// <summary>
    /// From (3, 2) the hero at (1, 2) is two tiles away along the row, so it shoots. From (2, 4)
    /// the hero is one column and two rows off, in no line, so it gives chase first.
    /// </summary>
    [Theory]
    [InlineData(3, 2, typeof(ForestState_Attack))]
    [InlineData(2, 4, typeof(RoboState_Chase))]
    public void A_toadstool_shoots_at_once_only_from_two_tiles_along_a_line(int column, int row, Type firstMove)
    {
        using var range = new FiringRange(["........", "P.......", "........", "........"], GameMode.SinglePlayer);
        var toadstool = Release(range, EnemyType.Forest, column, row);

        range.Game.RunUntil(() => toadstool.GetCurrentState() is ForestState_Attack or RoboState_Chase, 2);

        Assert.IsType(firstMove, toadstool.GetCurrentState());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_punch_does_not_land_while_a_text_box_is_open(bool reading)
    {
        using var range = new FiringRange(Corridor, GameMode.SinglePlayer);
        var robot = Release(range, EnemyType.Robot, 3);
        range.Game.RunUntil(robot.IsCurrentState<RoboState_Attack>);

        GameManager.instance.SetTextMode(reading);
        // Long enough to pass the hit at 0.3 s. The case without a text box proves it, as the same
        // run hurts the hero there.
        range.Game.Run(0.5f);

        Assert.Equal(!reading, range.Owner.WasHurt);
    }

    /// <summary>
    /// From column 6 the shove carries the robot one cell to 7. Column 8 is the edge of the map, so
    /// there it must end where it began.
    /// </summary>
    [Theory]
    [InlineData(6, 7)]
    [InlineData(8, 8)]
    public void A_shoved_monster_ends_exactly_on_a_cell(int from, int to)
    {
        using var range = new FiringRange(Corridor, GameMode.SinglePlayer);
        var robot = Release(range, EnemyType.Robot, from);

        robot.Pushed(Direction.Right);
        range.Game.Run(0.5f);

        // Compares the drawn position, not the cell, so a slide that stops a fraction short fails.
        Assert.Equal(new Vec2(to, 2).Corner(), robot.rt.AnchoredPosition);
    }

    [Theory]
    [InlineData(BombType.Ice)]
    [InlineData(BombType.Poison)]
    [InlineData(BombType.Drill)]
    public void A_monster_takes_only_the_damage_of_a_special_egg(BombType type)
    {
        using var range = new FiringRange(Corridor, GameMode.SinglePlayer);
        var robot = Release(range, EnemyType.Robot, 7);

        // Stops as soon as the egg explodes, so the damage must be dealt by then and no poison
        // mark left behind.
        range.RunUntil<BombState_Explode>(range.Kick(5, 2, Direction.Right, type));

        Assert.Equal(1, robot.health);
        Assert.False(robot.isPoisoned);
        AssertNoStrayMarks();
    }

    [Fact]
    public void A_lowered_spike_waits_for_a_monster_on_it_to_step_off_before_it_rises()
    {
        using var range = new FiringRange(["oooooooo", "P.i.....", "oooooooo"], GameMode.SinglePlayer);
        var spike = new Vec2(3, 2);
        // The hero lowers the spike first and leaves only once the robot is on it. Leaving sooner
        // would let the spike rise with nobody there.
        range.Owner.PlaceOn(spike);
        range.Game.Step();
        var robot = Release(range, EnemyType.Robot, spike.x);

        range.Owner.PlaceOn(new Vec2(5, 2));
        range.Game.RunUntil(() =>
        {
            // Checked each time the condition is evaluated: the tile must not be a wall while the
            // robot is on it. The wait ends only when the robot has left and the spike is up
            // again.
            Assert.False(robot.GetCurrentPosition() == spike && FiringRange.TileAt(spike.x, spike.y) == Level.WALL_ID);
            return robot.GetCurrentPosition() != spike && FiringRange.TileAt(spike.x, spike.y) == Level.WALL_ID;
        }, 5);
    }

    private static Enemy Release(FiringRange range, EnemyType kind, int column, int row = 2)
    {
        Resources.Define($"Enemy/{kind}", StandIn.Replace("$kind", kind.ToString()));
        GameManager.instance.CreateEnemy(new Vec2(column, row), kind, Direction.Left, 0, null, 0, 0);
        range.Game.Step();
        // Taken from the end of the players list, where the monster just created stands after one
        // frame.
        var monster = (Enemy)GameManager.instance.players[^1];
        monster.GoToInitialState();
        return monster;
    }
}
