/*
 * Checks the birds the duck calls, the floor its arm leaves behind and what remains of a beaten
 * duck. The tests share no fight, since the field is built anew for each of them. Provoke brings
 * the duck to its first opening, and the spawn and wait states that follow mark the later rounds.
 */
using static Dunko.Game.Tests.BossFight;

namespace Dunko.Game.Tests;

public sealed class DuckBossTests : IDisposable
{
    private readonly BossFight fight = new(Duck);

    private IEnumerable<LiveThing> Birds => ((BossDuck)fight.Boss).bots;

    [Fact]
    public void Each_blow_brings_one_bird_and_later_ones_bring_back_the_fallen()
    {
        fight.Provoke();
        for (int blows = 1; blows <= 3; blows++)
        {
            // Birds that were not called yet are in the sleep state, so the count of those awake
            // must equal the number of blows.
            Assert.Equal(blows, Birds.Count(bird => !bird.IsCurrentState<EnemyState_Sleep>()));
            fight.Until<BossState_DuckSpawn>().Until<BossState_Wait>();
        }

        fight.Match.Run(2).Game.KillAllBots();
        Assert.All(Birds, bird => Assert.True(bird.isDead));
        fight.Until<BossState_DuckSpawn>().Until<BossState_Wait>();
        Assert.All(Birds, bird => Assert.False(bird.isDead));
        // The hero and three birds make four players; revived birds must not be entered a second
        // time.
        Assert.Equal(4, fight.Match.Game.players.Count);
    }

    [Fact]
    public void The_arm_puts_back_plain_floor_over_an_egg_and_over_its_own_wall()
    {
        var egg = new Vec2(19, 13);
        fight.Lay(egg);
        fight.Provoke();
        // The arm's wall has taken over the egg's cell, so neither egg nor wall may come back when
        // the arm is withdrawn.
        Assert.Equal(Level.LASER_WALL_ID, BossGrid.Get(egg));

        ((BossDuck)fight.Boss).RefreshTilesUnderArmValues();
        fight.Until<BossState_DuckSpawn>();

        Assert.Equal(0, BossGrid.Get(egg));
        Assert.Empty(CellsOf(Level.LASER_WALL_ID));
    }

    [Fact]
    public void A_beaten_duck_claims_nothing_and_calls_no_birds()
    {
        fight.Match.Game.DefeatBoss(fight.Boss);
        fight.Match.Run(2);
        // Records the win under the room's name, which the next Enter has to respect.
        Persistence.instance.bossesKilled.Add(fight.Room);

        fight.Enter().Match.Run(1);

        Assert.Empty(HurtingCells());
        Assert.Single(fight.Match.Game.players);
    }

    public void Dispose() => fight.Dispose();
}
