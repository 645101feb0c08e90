namespace Dunko.Game.Bosses;

/// <summary>Base of the forest boss's own states.</summary>
public abstract class ForestBossState : BossState
{
    protected BossForest bossForest => (BossForest)boss;
}
