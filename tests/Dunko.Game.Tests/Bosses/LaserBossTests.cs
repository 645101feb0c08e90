using static Dunko.Game.Tests.BossFight;

namespace Dunko.Game.Tests;

public sealed class LaserBossTests : IDisposable
{
    private readonly BossFight fight = new(Machine2);

    private BossLaser Boss => (BossLaser)fight.Boss;

    [Fact]
    public void A_crossing_stays_until_both_of_its_lines_are_broken()
    {
        RaiseFence();
        var column = Boss.laserObjects.First(line => line.IsColumn).Cells;
        var row = Boss.laserObjects.First(line => !line.IsColumn).Cells;

        fight.BlastAt(new Vec2(column.Left + 1, 1));
        // The broken column is open at row 1, but its crossing stays a wall because the row still
        // covers that cell.
        Assert.Equal(
            [Level.LASER_WALL_ID, 0, Level.LASER_WALL_ID],
            [ValueAt(column.Left, 0), ValueAt(column.Left, 1), ValueAt(column.Left, row.Top)]);

        Boss.RemoveOneLaser(new Vec2(0, row.Top));
        Assert.Equal(0, ValueAt(column.Left, row.Top));
    }

    [Fact]
    public void A_line_that_rises_over_an_egg_sets_it_off()
    {
        RaiseFence();
        var line = Boss.laserObjects.First(candidate => candidate.IsColumn);
        var cell = new Vec2(line.Cells.Left, 3);
        // Clears the line's cells first, so that the egg lies on free floor before the same line
        // rises again.
        BossLaser.RemoveLaserCollision(line);
        var egg = fight.Lay(cell);

        Boss.SetLaserCollision(new Vec2(cell.x, 0), Direction.Down, line.laser.GameObject);

        Assert.True(egg.IsExploding);
        Assert.Equal(Level.LASER_WALL_ID, ValueAt(cell.x, cell.y));
        Assert.Null(Level.instance.GetBombInArray(cell.x, cell.y, 0));
    }

    [Fact]
    public void Breaking_the_last_line_during_a_hit_neither_hangs_the_script_nor_leaves_the_pattern()
    {
        RaiseFence();
        fight.BlastAt(Opening()!.Value);
        // ConvertAll makes a separate list, so the loop does not depend on laserObjects staying
        // unchanged while lines are removed.
        foreach (var cells in Boss.laserObjects.ConvertAll(line => line.Cells))
            Boss.RemoveOneLaser(new Vec2(cells.Left, cells.Top));

        fight.Until<BossState_LaserIdle>(seconds: 12);

        Assert.Null(Boss.lasersGO);
        // Beams belonging to the stage may remain; any other beam would be a leftover of the
        // pattern.
        Assert.All(GameObject.FindComponents<Laser>(), beam => Assert.True(beam.isStageLaser));
    }

    [Fact]
    public void Switching_off_without_a_pattern_ends_the_step()
    {
        fight.Until<BossState_Wait>().Until(() => Boss.laserObjects.Count > 2);
        Boss.RemoveLasersByTime();

        fight.Until<BossState_LaserIdle>(seconds: 1);
    }

    [Fact]
    public void Dying_behind_the_wide_rings_takes_them_all_down()
    {
        Boss.health = 30;
        // More than 20 shield cells means that the wide rings are up, so the defeat comes while
        // there is much to clear.
        fight.Until<BossState_TripleShield>().Until(() => CellsOf(Level.BOSS_SHIELD_ID).Count > 20);

        fight.Match.Game.DefeatBoss(Boss);
        fight.Match.Run(2);

        Assert.Empty(HurtingCells());
    }

    [Fact]
    public void A_walk_is_kept_off_the_fence_without_bending_the_boards_paths()
    {
        AnimationManager.SetPathToPosition(Boss, new Vec2(2, 3), true);
        Boss.RemoveBorderTiles();

        // The walk is cut short at (4, 6), while the board must still find its way to (2, 3).
        // Trimming the boss's path may not change the data the board searches.
        Assert.Equal(new Vec2(4, 6), Boss.walkPath[^1].Cell);
        Assert.Equal(new Vec2(2, 3), fight.Match.Board.GetPathToNode(new Vec2(9, 9), new Vec2(2, 3), true)[^1].Cell);
    }

    public void Dispose() => fight.Dispose();

    private void RaiseFence() => fight.Until<BossState_Wait>().Match.Run(1.5f);
}
