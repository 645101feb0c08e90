/*
 * Runs a leap in two stages. Enter only plays the crouch, and that clip's "jump" event makes the
 * boss invulnerable and lets UpdatePlayer raise it from startY. Once the flight time is over, the
 * boss is told that the step has ended.
 */
namespace Dunko.Game.Bosses;

/// <summary>Crouches, then leaps off the top of the screen.</summary>
public sealed class BossState_Jump : BossState
{
    private const float JumpDistance = 1300;

    private float startY;
    private float duration;
    private float timer;
    private bool applyMovement;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        duration = data!.FloatData;
        timer = 0;
        applyMovement = false;
        startY = boss.Transform.AnchoredPosition.Y;
        boss.Perform("anticipacion_salto", "jump");
    }

    public override void PrintEvent(string eventName)
    {
        if (eventName != "jump")
            return;

        applyMovement = true;
        boss.SetVulnerability(false);
        boss.PlayShadow("sombra_jump");
        boss.Perform("salto");
        boss.PlayEffect(EffectId.BossJump);
    }

    public override void UpdatePlayer()
    {
        if (!applyMovement)
            return;

        // Tested before the timer advances, so the frame that passes duration still moves the
        // boss, and the end is reported one update later.
        if (timer > duration)
        {
            applyMovement = false;
            boss.OnAnimationEnd();
            return;
        }

        timer += Time.Delta;
        float y = Maths.Lerp(startY, startY + JumpDistance, timer / duration);
        boss.Transform.AnchoredPosition = boss.Transform.AnchoredPosition with { Y = y };
    }
}
