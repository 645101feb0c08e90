namespace Dunko.Game.Bosses;

/// <summary>The remains of a boss beaten on an earlier visit to the room.</summary>
public sealed class BossState_Dead : BossState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        boss.isDead = true;

        if (boss.bossType == BossType.BossBoxer)
        {
            boss.SetSkeletonAnimation("die_loop", true);
            return;
        }

        boss.SetSkeletonAnimationOnFrame(boss.bossType switch
        {
            BossType.BossLaser => "die_final",
            BossType.Boss => "muerte",
            _ => "death",
        });
    }
}
