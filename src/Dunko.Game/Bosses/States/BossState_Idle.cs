namespace Dunko.Game.Bosses;

/// <summary>At rest between two steps; the jumping boss takes up its cells here.</summary>
public sealed class BossState_Idle : BossState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        boss.PlayShadow("sombra_idle");

        if (boss.bossType == BossType.BossDuck)
        {
            boss.Hold("idle", "idle");
        }
        else if (boss.bossType == BossType.Boss)
        {
            boss.Hold("idle_largo");
            boss.SetVulnerability(true);
        }
    }
}
