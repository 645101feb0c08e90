/*
 * Waits for two things that may finish in either order: the button clip and the lighting of the
 * beams. The clip's "push_button" event drops the shield, creates the fence and starts the task
 * that lights it. CheckEnd ends the step once both are done.
 */
namespace Dunko.Game.Bosses;

/// <summary>Presses the button, which trades the shield for a pattern of lasers.</summary>
public sealed class BossState_TurnLasers : LaserBossState
{
    private const float SecondsBetweenBeams = 0.2f;

    private bool laserEnterEnd;
    private bool pushButtonEnd;
    private bool turnOnComplete;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        laserEnterEnd = pushButtonEnd = turnOnComplete = false;
        SoundManager.Play(s => s.SFX_BOSS3_ACTIVATES_ATTACK);
        boss.Perform("push_button", "push_button");
    }

    public override void PrintEvent(string eventName)
    {
        if (eventName != "push_button")
            return;

        SoundManager.Play(s => s.SFX_BOSS3_SHIELD_OUT);
        bossLaser.DropShield();
        // If the state has been left by the time the shield is down, no fence may be created.
        if (!IsCurrent)
            return;

        bossLaser.CreateLasers();
        foreach (LaserAsset corner in bossLaser.laserCorners)
            corner.PlayAnimation("on");
        // Started after CreateLasers, since the task reads lasersGO, which that call fills in.
        StartTask(WaitAndStartLasers());
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName != "push_button")
            return;

        pushButtonEnd = true;
        CheckEnd();
    }

    private IEnumerator<Wait> WaitAndStartLasers()
    {
        foreach (Laser beam in bossLaser.lasersGO!.GetComponentsInChildren<Laser>())
        {
            beam.TurnOn();
            // The wait follows the last beam as well, so five beams take 5 x 0.2 = 1 second.
            yield return FightClock.Seconds(SecondsBetweenBeams);
        }

        laserEnterEnd = true;
        CheckEnd();
    }

    private void CheckEnd()
    {
        if (!laserEnterEnd || !pushButtonEnd || turnOnComplete)
            return;

        // Set before the step ends, so that a repeated report of the clip cannot end a second
        // step.
        turnOnComplete = true;
        boss.OnAnimationEnd();
    }
}
