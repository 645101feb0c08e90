/*
 * Presses the button, then runs two tasks in turn. The first raises the extra rings from the
 * inside out and holds them; the second drops them from the outside in, drops the boss's own
 * shield and ends the step. The extra rings only warn until the button clip is complete, and they
 * claim cells as they switch on.
 */
namespace Dunko.Game.Bosses;

/// <summary>Throws wider rings around its own, holds them, then loses them all.</summary>
public sealed class BossState_TripleShield : LaserBossState
{
    private float holdTime;
    private float waitBetweenShields;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        holdTime = data!.FloatData;
        waitBetweenShields = data.FloatData2;
        boss.Perform("push_button", "push_button");
        foreach (BossShield extra in bossLaser.extraShields)
            extra.Show("warn");
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName != "push_button")
            return;

        boss.Hold("idle_01");
        StartTask(WaitAndTurnShields());
    }

    /// <summary>
    /// The ring is worked out from the boss's current cell both times, so the boss must stand still
    /// between raising and dropping it, or other cells would be released. Index 0 gives a square of
    /// 14 by 14 cells and any other index one of 22 by 22, four cells further out on all sides.
    /// </summary>
    public void SetShieldCollision(int shieldIndex, bool enable)
    {
        var (x, y) = boss.GetCurrentPosition();
        TileArea ring = shieldIndex == 0 ? new(x - 7, y - 9, x + 6, y + 4) : new(x - 11, y - 13, x + 10, y + 8);
        bossLaser.SetExtraRingCollision(ring, enable);
    }

    private IEnumerator<Wait> WaitAndTurnShields()
    {
        List<BossShield> shields = bossLaser.extraShields;
        for (int i = 0; i < shields.Count && IsCurrent; i++)
        {
            shields[i].Show("on_btn");
            SoundManager.Play(s => s.SFX_BOSS3_SHIELD_ON);
            Raise(EventManager.EventName.bossActiveSuperShield);
            SetShieldCollision(i, true);
            // No gap follows the last ring, so the hold time starts as soon as it is up.
            if (i < shields.Count - 1)
                yield return FightClock.Seconds(waitBetweenShields);
        }

        yield return FightClock.Seconds(holdTime);
        if (IsCurrent)
            StartTask(WaitAndTurnOffShields());
    }

    private IEnumerator<Wait> WaitAndTurnOffShields()
    {
        for (int i = bossLaser.extraShields.Count - 1; i >= 0; i--)
        {
            bossLaser.extraShields[i].SetAnimation("off_btn");
            SetShieldCollision(i, false);
            // This wait follows the innermost ring too: with two extra rings and a gap of 1
            // second, they drop at 0 and 1, and the boss's own shield at 2.
            yield return FightClock.Seconds(waitBetweenShields);
        }

        bossLaser.DropShield();
        boss.Hold("vulnerable");
        boss.OnAnimationEnd();
    }
}
