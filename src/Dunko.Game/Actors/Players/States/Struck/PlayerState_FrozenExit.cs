/*
 * Plays one of two thaw clips, chosen by BoolData, and leaves when that clip ends: to the roaming
 * strategy for a computer-controlled bird, to Idle for any other.
 */
namespace Dunko.Game.Actors;

/// <summary>Breaks out of the ice.</summary>
public sealed class PlayerState_FrozenExit : PlayerState
{
    /// <summary>
    /// Turned on by the clip's "ice_break" event; PlayerState_Hit reads it from the previous state
    /// and keeps the thaw clip going only while it is false.
    /// </summary>
    public bool iceBreak;
    public bool useHitFrozenAnimation;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        iceBreak = false;
        useHitFrozenAnimation = data is { BoolData: true };
        player.animator.Play(useHitFrozenAnimation ? "frozen_exit_hit" : "frozen_exit");
    }

    public override void PrintEvent(string eventName)
    {
        if (eventName != "ice_break")
            return;

        iceBreak = true;
        player.PlayIceShatter();
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName is not ("frozen_exit" or "frozen_exit_hit"))
            return;

        if (player.isAI)
            player.aiManager.ChangeStrategyAndPlay(AIStrategy.FreeRoam, 1);
        else
            player.SetState<PlayerState_Idle>();
    }
}
