/*
 * Plays the failed-shield clip, checks for spikes once on entry, and ends the action when the clip
 * does, leaving canUseShield as it was.
 */
namespace Dunko.Game.Actors;

/// <summary>Reaches for a shield that is still broken.</summary>
public sealed class PlayerState_ShieldFail : PlayerState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        player.animator.Play("shield_fail");
        player.CheckSinglePlayerSpikes();
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "shield_fail")
            FinishAction();
    }
}
