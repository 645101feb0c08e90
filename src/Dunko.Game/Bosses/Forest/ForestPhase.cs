/*
 * Looks up the pause, wave count and recovery time for a phase, from one of two sets of settings
 * depending on whether the boss is the intermediate one. BossForest asks anew at every read, so a
 * raised phase counts from the next read on.
 */
namespace Dunko.Game.Bosses;

/// <summary>How the forest boss fights in one phase.</summary>
public readonly record struct ForestPhase(float SecondsBetweenWaves, int Waves, float RecoverySeconds)
{
    public static ForestPhase Of(int phase, bool intermediateBoss) =>
        intermediateBoss ? OfIntermediate(phase, GameConfig.instance) : OfMain(phase, GameConfig.instance);

    /// <summary>
    /// Phase 0, like any number outside 1 to 3, takes the last arm. TENTACLE_SPAWN_RATE_3 is absent
    /// because it is no pause between waves: the attack state uses it as the gap within a line.
    /// </summary>
    private static ForestPhase OfMain(int phase, GameConfig c) => phase switch
    {
        1 => new(c.BOSS_FOREST_TENTACLE_SPAWN_RATE_2, c.BOSS_FOREST_ATTACK_TIMES_2, c.BOSS_FOREST_RECOVERY_TIME_2),
        2 => new(c.BOSS_FOREST_ATTACK_TIMER_3, c.BOSS_FOREST_ATTACK_TIMES_3, c.BOSS_FOREST_RECOVERY_TIME_3),
        3 => new(c.BOSS_FOREST_ATTACK_TIMER_4, c.BOSS_FOREST_ATTACK_TIMES_4, c.BOSS_FOREST_RECOVERY_TIME_4),
        _ => new(c.BOSS_FOREST_TENTACLE_SPAWN_RATE, c.BOSS_FOREST_ATTACK_TIMES, c.BOSS_FOREST_RECOVERY_TIME_1),
    };

    private static ForestPhase OfIntermediate(int phase, GameConfig c) => phase switch
    {
        1 => new(c.BOSS_FOREST2_TENTACLE_SPAWN_RATE_2, c.BOSS_FOREST2_ATTACK_TIMES_2, c.BOSS_FOREST2_RECOVERY_TIME_2),
        2 => new(c.BOSS_FOREST2_ATTACK_TIMER_3, c.BOSS_FOREST2_ATTACK_TIMES_3, c.BOSS_FOREST2_RECOVERY_TIME_3),
        3 => new(c.BOSS_FOREST2_ATTACK_TIMER_4, c.BOSS_FOREST2_ATTACK_TIMES_4, c.BOSS_FOREST2_RECOVERY_TIME_4),
        _ => new(c.BOSS_FOREST2_TENTACLE_SPAWN_RATE, c.BOSS_FOREST2_ATTACK_TIMES, c.BOSS_FOREST2_RECOVERY_TIME_1),
    };
}
