/*
 * Reverses the ride in two steps: entering plays the "flip" clip, and the end of that clip turns
 * the facing and look round, then calls Ride with lastClockwise negated and actionOnStop kept.
 */
namespace Dunko.Game.Bosses;

/// <summary>Skids round to ride the other way.</summary>
public sealed class BossState_BikerFlip : BikerBossState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        if (!mainPlayer.isDead)
            boss.animator.Play("flip");
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName != "flip")
            return;

        boss.facingDir = Utils.GetOppositeDirectionFromDir(boss.facingDir);
        var (movingX, movingY) = Utils.GetVecFromMovementDir(boss.facingDir);
        bossBiker.Look(movingX, movingY);
        bossBiker.Ride(!bossBiker.lastClockwise, bossBiker.actionOnStop);
    }
}
