namespace Dunko.Game.Bosses;

/// <summary>Base of the laser boss's own states.</summary>
public abstract class LaserBossState : BossState
{
    protected BossLaser bossLaser => (BossLaser)boss;
}
