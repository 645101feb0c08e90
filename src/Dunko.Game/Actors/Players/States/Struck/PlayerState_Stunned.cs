/*
 * Counts down a timer that button presses shorten. Once it is out, a held shield button leads to
 * the shield states at once; otherwise the bird recovers when the "stunned" clip has ended.
 */
namespace Dunko.Game.Actors;

/// <summary>Sees stars; mashing buttons brings the bird round sooner.</summary>
public sealed class PlayerState_Stunned : PlayerState
{
    private float secondsLeft;
    private bool stunnedAnimationComplete;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        // A walking bird can be caught between two tiles, so it is put on one before it stands
        // still.
        if (player.GetPreviousState() is PlayerState_Move or EnemyState_Move)
            player.SnapToTile();

        stunnedAnimationComplete = false;
        secondsLeft = Config.DUNKO_STUNNED_TIME;
        SoundManager.Play(s => s.SFX_HIT);
        player.animator.Play("stunned");
        if (Config.isTutorial && player.isAI)
            TutorialManager.instance.OnActionPerformed();
    }

    /// <summary>
    /// Each press takes off one frame's time multiplied by the setting: at 0.02 seconds a frame and
    /// a factor of 5, that is 0.1 seconds.
    /// </summary>
    public override void OnButtonPressed(string btnName) =>
        secondsLeft -= Time.Delta * Config.DUNKO_REDUCE_STUNNED_TIMER_BY_INPUT;

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "stunned")
            stunnedAnimationComplete = true;
    }

    public override void UpdatePlayer()
    {
        if (secondsLeft > 0)
            secondsLeft -= Time.Delta;
        else if (player.IsShieldButtonDown())
            RaiseShield();
        else if (stunnedAnimationComplete)
            Recover();
    }

    private void RaiseShield()
    {
        // A bird that may not use its shield still leaves the stun, through the failed attempt.
        if (player.canUseShield)
            player.SetState<PlayerState_Shield>();
        else
            player.SetState<PlayerState_ShieldFail>();
    }
}
