/*
 * Brings the boss down on a spot chosen in Enter, which parks it at DropHeight above that spot.
 * UpdatePlayer first glides the shadow there, then MoveShadow starts the landing clip. That clip's
 * "land" event starts the fall, and its "shake" event opens the boss to hits. The step ends when
 * the clip completes, not when the fall does.
 */
namespace Dunko.Game.Bosses;

/// <summary>Sends its shadow to the landing spot, then drops on it.</summary>
public sealed class BossState_Land : BossState
{
    private const float DropHeight = 600;
    private const int MinX = 500, MaxX = 1550, MinY = -922, MaxY = -385;

    private Vector2 landPosition;
    private Vector2 shadowStart;
    private float delayTime;
    private float timerDelay;
    private bool checkingDelayTime;
    private float fallTime;
    private float timer;
    private bool applyMovement;

    private Transform Shadow => boss.shadowRT!;

    private Vector2 ShadowTarget => landPosition + Config.OFFSET_SHADOW_BOSS;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        fallTime = data!.FloatData;
        // delayTime keeps the full length for the easing while timerDelay counts down.
        delayTime = timerDelay = data.FloatData2;
        checkingDelayTime = true;
        applyMovement = false;
        timer = 0;

        landPosition = ChooseLanding(data);
        boss.Transform.AnchoredPosition = landPosition with { Y = DropHeight };

        shadowStart = Shadow.AnchoredPosition;
        boss.SetShadowAnimatorSpeed(boss.animationSpeed);
        boss.PlayShadow("sombra_moving");
    }

    public override void Leave()
    {
        base.Leave();
        boss.SetShadowAnimatorSpeed(1);
    }

    public override void UpdatePlayer()
    {
        // Between the end of the glide and the "land" event neither branch runs, and the boss
        // hangs at DropHeight.
        if (checkingDelayTime)
            MoveShadow();
        else if (applyMovement)
            Fall();
    }

    public override void PrintEvent(string eventName)
    {
        switch (eventName)
        {
            case "land":
                boss.Perform("rebote_aterrizaje");
                applyMovement = true;
                Raise(EventManager.EventName.bossLand);
                break;
            case "shake":
                boss.PlayEffect(EffectId.BossLanding);
                boss.SetVulnerability(true);
                GameManager.instance.StartShake();
                break;
            case "invulnerable":
                boss.SetVulnerability(false);
                break;
            case "vulnerable":
                boss.SetVulnerability(true);
                break;
        }
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "land")
            boss.OnAnimationEnd();
    }

    private static Vector2 ChooseLanding(FSMData data)
    {
        // Aiming at the player wins over a random spot, and a random spot over the fixed one. A
        // player at (300, -300) is clamped to (500, -385).
        if (data.BoolData2)
            return Vector2.Clamp(mainPlayer.Transform.AnchoredPosition, new Vector2(MinX, MinY), new Vector2(MaxX, MaxY));

        return data.BoolData ? new Vector2(Rng.Range(MinX, MaxX), Rng.Range(MinY, MaxY)) : data.Vector2Data;
    }

    private static float EaseInOut(float elapsed, float duration)
    {
        // A zero duration counts as finished instead of dividing by zero. With 0.05 of 0.2 seconds
        // gone, u is 0.25 and the result is 0.15625, a slow start.
        float u = duration > 0 ? Maths.Clamp01(elapsed / duration) : 1;
        return u * u * (3 - 2 * u);
    }

    private void MoveShadow()
    {
        if (timerDelay > 0)
        {
            // Runs at the boss's own speed: at animationSpeed 2, a delay of 1 second takes half a
            // second.
            timerDelay -= Time.Delta * boss.animationSpeed;
            Shadow.AnchoredPosition = Maths.Lerp(shadowStart, ShadowTarget, EaseInOut(delayTime - timerDelay, delayTime));
            return;
        }

        checkingDelayTime = false;
        boss.Perform("aterrizaje", "land");
        boss.SetShadowAnimatorSpeed(1);
        boss.PlayShadow("sombra_land");
        // Without a delay the glide never runs, and this alone puts the shadow in place.
        Shadow.AnchoredPosition = ShadowTarget;
    }

    private void Fall()
    {
        timer += Time.Delta;
        // Cleared before the position is set, so the last frame still moves the boss, and the
        // clamped easing puts it exactly on landPosition.
        applyMovement = timer < fallTime;
        float y = Maths.Lerp(DropHeight, landPosition.Y, EaseInOut(timer, fallTime));
        boss.Transform.AnchoredPosition = landPosition with { Y = y };
    }
}
