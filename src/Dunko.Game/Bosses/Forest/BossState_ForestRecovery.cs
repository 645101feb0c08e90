/*
 * Follows the events of the recovery clip: "stuck" keeps the boss solid, "collision" frees the arm
 * and opens the body to hits, and "loop" starts the countdown. UpdatePlayer ends the step when the
 * time is up or enough damage has come in, after making the body solid again. The state then waits
 * for the stand-up clip, whose end finishes the following step too.
 */
namespace Dunko.Game.Bosses;

/// <summary>Wilts after an attack; for a short while its body can be hit.</summary>
public sealed class BossState_ForestRecovery : ForestBossState
{
    private bool checkTimer;
    private float currentRecoveryTimer;
    /// <summary>
    /// Set when the boss starts to get up, whether through time or damage. From then on neither a
    /// hit nor a late "loop" may replace the stand-up clip.
    /// </summary>
    private bool exitByTimer;
    private int damageReceived;
    private int remainingHealthToNextAttack;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        checkTimer = exitByTimer = false;
        damageReceived = 0;
        remainingHealthToNextAttack = DamageAllowed();
        currentRecoveryTimer = bossForest.GetCurrentRecoveryTime();

        string clip = bossForest.IsEnraged ? "recovery_super" : "recovery";
        boss.Perform(clip, clip);
        SoundManager.Play(s => s.SFX_BOSS2_HITTABLE);
    }

    public override void PrintEvent(string eventName)
    {
        switch (eventName)
        {
            case "stuck":
                bossForest.SetForestCollision(Footprint.Solid, widthOffset: true);
                break;
            case "collision":
                // Free comes first so that the arm's cells are released; the second call then
                // claims just the body and the column under the head.
                bossForest.SetForestCollision(Footprint.Free, widthOffset: true);
                bossForest.SetForestCollision(Footprint.Hittable, startOffset: true);
                break;
            case "loop":
                LieOpen();
                break;
        }
    }

    public override void UpdatePlayer()
    {
        if (!checkTimer)
            return;

        if (currentRecoveryTimer > 0 && damageReceived < remainingHealthToNextAttack)
        {
            currentRecoveryTimer -= Time.Delta;
            return;
        }

        checkTimer = false;
        exitByTimer = true;
        // The head's column lies outside the solid area, so it has to be freed separately. The
        // spikes stay out until the idle state is entered.
        bossForest.SetForestCollision(Footprint.Free, startOffset: true);
        bossForest.SetForestCollision(Footprint.Solid, widthOffset: true, onlyBodyCollision: true);
        boss.OnAnimationEnd();
    }

    public override void PlayHitAnimation()
    {
        SoundManager.Play(s => s.SFX_BOSS2_HIT);
        damageReceived += Config.BOMB_DAMAGE_TO_BOSS;
        if (!exitByTimer)
            boss.Perform("hit", "hit");
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName is "back_to_idle" or "back_to_idle_super")
            boss.OnAnimationEnd();
        else if (animationName == "hit")
            LieOpen();
    }

    private void LieOpen()
    {
        if (exitByTimer)
            return;

        checkTimer = true;
        boss.Hold("recovery_loop");
    }

    /// <summary>The main boss gets up early rather than be taken past the phase after next.</summary>
    private int DamageAllowed()
    {
        // Phase currentAttack + 2 begins below this entry. In phase 0 with health 90 and entries
        // 80, 50 and 20, the limit is 90 - 50 = 40: the boss rises at health 50, which is not yet
        // below the entry. Without such an entry, the limit is the whole BOSS_FOREST_HEALTH.
        int entry = bossForest.currentAttack + 1;
        bool limited = !bossForest.intermediateBoss && entry < bossForest.healthForAttack.Length;
        return limited ? boss.health - bossForest.healthForAttack[entry] : Config.BOSS_FOREST_HEALTH;
    }
}
