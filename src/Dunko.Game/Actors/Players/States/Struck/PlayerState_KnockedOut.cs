/*
 * Chains the clips of a knock-out: an optional thaw, then "die", then OnFallen, where the subclass
 * decides what follows. Enter needs data, with the ice stage in IntData and whether the ice has
 * broken in BoolData.
 */
namespace Dunko.Game.Actors;

/// <summary>What a lost life and a final death share: out of the ice if need be, then the fall.</summary>
public abstract class PlayerState_KnockedOut : PlayerState
{
    private const int NotFrozen = 0;
    private const int Frozen = 1;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        PlayFirstClip(frozenIndex: data!.IntData, iceAlreadyBroken: data.BoolData);
        player.staminaManager.ShowStamina(false);
        if (player.isPoisoned)
            player.StopPoison();

        HudManager.instance.SetFaceAnimation(player.playerId, "faceMovement");
        SoundManager.Play(s => s.SFX_DEAD);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName is "frozen_exit" or "frozen_exit_hit")
            player.animator.Play("die");
        else if (animationName == "die")
            OnFallen();
    }

    protected abstract void OnFallen();

    /// <summary>
    /// Index 0 falls straight away and 1 starts the thaw. For other values the thaw starts with a
    /// shatter, unless the ice is already broken: then nothing is played, and the clip already
    /// running must end to bring on "die".
    /// </summary>
    private void PlayFirstClip(int frozenIndex, bool iceAlreadyBroken)
    {
        if (frozenIndex == NotFrozen)
        {
            player.animator.Play("die");
        }
        else if (frozenIndex == Frozen)
        {
            player.animator.Play("frozen_exit_hit");
        }
        else if (!iceAlreadyBroken)
        {
            player.animator.Play("frozen_exit_hit");
            player.PlayIceShatter();
        }
    }
}
