/*
 * Plays the pickup clip and sound, then puts the coin to sleep when the clip ends, without
 * touching its stack or the score.
 */
namespace Dunko.Game.Actors;

/// <summary>Has been picked up, and flies off.</summary>
public sealed class CoinState_Collected : CoinState
{
    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        coin.SetAnimation("coin_collected");
        SoundManager.Play(s => s.SFX_COLLECT_COIN);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "coin_collected")
            coin.SetState<CoinState_Sleep>();
    }
}
