/*
 * Marks the body and spikes as solid again on entry, which restores the spikes that recovery left
 * out, and holds the current phase's idle clip.
 */
namespace Dunko.Game.Bosses;

/// <summary>Stands tall with its spike arm out.</summary>
public sealed class BossState_ForestIdle : ForestBossState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        bossForest.SetForestCollision(Footprint.Solid, widthOffset: true);
        boss.Hold(bossForest.IdleAnimation, "idle");
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "block")
            boss.Hold("idle");
    }
}
