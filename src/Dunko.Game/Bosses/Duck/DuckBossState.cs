namespace Dunko.Game.Bosses;

/// <summary>Base of the duck's own states.</summary>
public abstract class DuckBossState : BossState
{
    protected BossDuck bossDuck => (BossDuck)boss;
}
