/*
 * Counts down a pause in the boss's script and then ends the step. Hits play through
 * PlayHitAnimation, and a hit still playing when the time runs out delays the end until its
 * animation completes. A weakened duck ends the step early.
 */
namespace Dunko.Game.Bosses;

/// <summary>Stays put for a while, open to hits.</summary>
public sealed class BossState_Wait : BossState
{
    private float currentTimer;
    private bool checkTimer;
    private bool hitAnimationComplete;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        hitAnimationComplete = true;
        checkTimer = true;
        // A faster boss waits less: 3 seconds at animationSpeed 1.5 become 2.
        currentTimer = data!.FloatData / boss.animationSpeed;
        boss.animator.Play("idle");
    }

    public override void UpdatePlayer()
    {
        if (currentTimer > 0)
            currentTimer -= Time.Delta;
        else if (hitAnimationComplete)
            EndStep();
    }

    public override void PlayHitAnimation()
    {
        // A hit during the hit animation does not restart it, so repeated hits cannot hold the
        // step open by restarting the clip.
        if (!hitAnimationComplete)
            return;

        bool isLaser = boss.bossType == BossType.BossLaser;
        if (isLaser)
            SoundManager.Play(s => s.SFX_BOSS3_HIT);

        hitAnimationComplete = false;
        boss.Perform(isLaser ? "hit_02" : "hit", "hit");
        boss.PlayEffect(EffectId.BossHit, inFront: true);
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName != "hit")
            return;

        hitAnimationComplete = true;
        switch (boss.bossType)
        {
            case BossType.Boss:
                boss.Hold("idle_largo", "idle");
                break;
            // At or below the dizzy threshold the duck does not return to its punching loop; the
            // step ends whatever time is left.
            case BossType.BossDuck when boss.health <= Config.BOSS_DUCK_HEALTH_TO_DIZZY:
                EndStep();
                break;
            case BossType.BossDuck:
                boss.Hold("punch_loop", "idle");
                break;
            case BossType.BossLaser:
                boss.Hold("vulnerable", "idle");
                break;
            default:
                boss.animator.Play("idle");
                break;
        }
    }

    /// <summary>
    /// May take the timer below zero, which the next update treats as time up.
    /// </summary>
    public void ReduceTimer() => currentTimer -= Config.BOSS_LASER_REDUCE_WAIT_TIME;

    private void EndStep()
    {
        // UpdatePlayer comes here on each update once the time is up, so the flag lets the end be
        // reported only once per Enter.
        if (!checkTimer)
            return;

        checkTimer = false;
        boss.OnAnimationEnd();
    }
}
