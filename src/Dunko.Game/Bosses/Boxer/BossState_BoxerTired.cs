/*
 * Makes the boxer hittable for a limited time, then ends the step through Recover. The timer and
 * the end of the "surprised" animation both lead there, and the first to arrive wins.
 */
namespace Dunko.Game.Bosses;

/// <summary>Off balance after a miss, and open to blasts.</summary>
public sealed class BossState_BoxerTired : BoxerBossState
{
    private float timerVulnerable;
    private bool checkTimer;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        checkTimer = true;
        timerVulnerable = bossBoxer.GetVulnerableTimer();
        boss.Perform("surprised", "surprised");
        bossBoxer.SetBoxerCollision(Footprint.Hittable);
    }

    public override void UpdatePlayer()
    {
        if (timerVulnerable > 0)
            timerVulnerable -= Time.Delta;
        else
            Recover();
    }

    public override void PrintEvent(string eventName)
    {
        // Swaps to the looping pose, which the timer then ends.
        if (eventName == "loop")
            boss.Hold("surprised_loop");
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "surprised")
            Recover();
        else if (animationName == "hit")
            boss.Hold("idle", "idle");
    }

    /// <summary>
    /// A hit does not touch the timer: the boxer drops back to idle after the animation, and the
    /// remaining time runs on.
    /// </summary>
    public override void PlayHitAnimation()
    {
        boss.Perform("hit", "hit");
        SoundManager.Play(s => s.SFX_BOSS4_HIT);
    }

    private void Recover()
    {
        // The timer stays at or below zero on later frames, so without this flag OnAnimationEnd
        // would be called again.
        if (!checkTimer)
            return;

        checkTimer = false;
        boss.Hold("idle");
        boss.OnAnimationEnd();
    }
}
