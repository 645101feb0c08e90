namespace Dunko.Game.Bosses;

/// <summary>Waits for the fight to start.</summary>
public sealed class BossState_Intro : BossState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);

        // The plant stays on the first frame of its entrance, under the ground, until the room's script lets it grow.
        if (boss.bossType == BossType.BossForest)
            boss.SetSkeletonAnimation("intro", false, 0);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName != "intro")
            return;

        if (boss.bossType is BossType.BossDuck or BossType.BossForest)
            EndRoomStep();
        if (boss.bossType == BossType.BossDuck)
            boss.SetState<BossState_DuckIdle>();
    }
}
