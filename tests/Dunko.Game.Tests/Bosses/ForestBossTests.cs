/*
 * Checks the reach of the plant's arm, when its body can be hurt, and how its tentacles treat the
 * hero and eggs. Every test opens its own fight, which ends with the method. The arm is read from
 * the grid, where walls and spikes are different tile values, while the tentacles are found as
 * objects in the scene.
 */
using static Dunko.Game.Tests.BossFight;

namespace Dunko.Game.Tests;

public sealed class ForestBossTests
{
    [Theory]
    [InlineData(100, 11, 12)]
    [InlineData(40, 13, 14)]
    public void The_arm_grows_in_the_later_phases_and_only_the_wilted_body_takes_damage(int health, int lastSolid, int firstSpike)
    {
        using var fight = new BossFight(Plant);
        // Set before the next attack is awaited, because the length of the arm follows from the
        // health.
        fight.Boss.health = health;
        fight.Until<BossState_ForestRecovery>().Until<BossState_ForestAttack>();

        var spikes = Enumerable.Range(0, 30).Where(x => Level.instance.GetTileValue(x, 9, Level.PAINT_FLOOR) == Level.SPIKES_ID);
        // Three spikes follow directly on the last wall cell: at health 100 the wall ends at 11
        // and the spikes fill 12 to 14, at 40 they fill 14 to 16.
        Assert.Equal(Enumerable.Range(firstSpike, 3), spikes);
        Assert.Equal(Level.LASER_WALL_ID, ValueAt(lastSolid, 9));
        fight.BlastAt(new Vec2(8, 11));
        Assert.Equal(health, fight.Boss.health);

        fight.Provoke().BlastAt(new Vec2(8, 11));
        // One blast takes 13 points, so 100 becomes 87 and 40 becomes 27.
        Assert.Equal(health - 13, fight.Boss.health);
        Assert.Equal(0, Level.instance.GetTileValue(firstSpike, 9, Level.PAINT_FLOOR));
    }

    [Fact]
    public void A_tentacle_cracks_the_players_tile_well_before_it_hurts()
    {
        using var fight = new BossFight(Plant, mortal: true);
        fight.Until(() => GameObject.FindComponent<Tentacle>() != null);
        Assert.Equal(fight.Hero.GetCurrentPosition(), GameObject.FindComponent<Tentacle>()!.GetCurrentPosition());

        // The hero stays unhurt for 0.8 seconds after the tentacle appears, and loses its first
        // point within the next 0.3.
        fight.Match.Run(0.8f);
        Assert.Equal(3, fight.Hero.health);
        fight.Until(() => fight.Hero.health == 2, 0.3f);
    }

    [Fact]
    public void A_tentacle_sets_off_an_egg_it_bursts_out_under_and_spares_one_laid_on_it()
    {
        using var fight = new BossFight(Plant);
        fight.Until(() => GameObject.FindComponent<Tentacle>() != null);
        var tentacle = GameObject.FindComponent<Tentacle>()!;
        var cell = tentacle.GetCurrentPosition();
        var egg = fight.Lay(cell);

        fight.Until(() => ValueAt(cell.x, cell.y) == Level.LASER_WALL_ID, 2);
        // The egg may already have finished exploding when the wall value is seen, so the sleeping
        // state counts as well.
        Assert.True(egg.IsExploding || egg.IsCurrentState<BombState_Sleep>());
        Assert.Null(Level.instance.GetBombInArray(cell.x, cell.y, 0));

        // The bird it burst out under lays another there, which the tentacle leaves be as it sinks.
        var second = fight.Lay(cell);
        fight.Until(() => tentacle.IsCurrentState<TentacleState_Sleep>(), 5);
        // Sinking must not wipe the cell blindly: the grid value and the bomb entry both have to
        // belong to the second egg.
        Assert.Equal(Level.BOMB_ID, ValueAt(cell.x, cell.y));
        Assert.Same(second, Level.instance.GetBombInArray(cell.x, cell.y, 0));
    }

    [Fact]
    public void Too_much_damage_in_one_recovery_ends_it_early()
    {
        using var fight = new BossFight(Plant);
        fight.Provoke();
        // Four hits in a single recovery, against the one that the other tests spend.
        for (int i = 0; i < 4; i++)
            fight.BlastAt(new Vec2(8, 11));

        fight.Until(() => !fight.Boss.canBeHit, 0.8f);
    }
}
