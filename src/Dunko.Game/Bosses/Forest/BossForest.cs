/*
 * Turns the boss script's forest steps into states, clips and board cells. RunStep enters the
 * idle, attack or recovery state, or calls StandBackUp; those states call back for the phase's
 * timings and use SetForestCollision to mark the body. currentAttack is the shared phase number:
 * it selects the timings, the idle clip and the reach of the arm. The recovery state stays current
 * while StandBackUp plays its clip, and that state then ends the step.
 */
using static Dunko.Game.Bosses.AnimationInspector;

namespace Dunko.Game.Bosses;

/// <summary>A rooted plant that attacks with tentacles from below, and wilts after every attack.</summary>
public sealed class BossForest : Boss
{
    private const int ArmReach = 4, EnragedExtraReach = 2, SpikeColumns = 3;

    /// <summary>Phase j + 1 begins below entry j.</summary>
    public int[] healthForAttack = [];
    public int currentAttack;
    public bool intermediateBoss;

    /// <summary>The later phases, with lines of tentacles and the longer arm.</summary>
    public bool IsEnraged => currentAttack > 1;

    public string IdleAnimation => IsEnraged ? "idle_super" : "idle";

    public override int CurrentPhase => currentAttack;

    private ForestPhase Phase => ForestPhase.Of(currentAttack, intermediateBoss);

    protected override void OnStart()
    {
        base.OnStart();
        startingPos = GetCurrentPosition();
        SetForestCollision(Footprint.Solid, widthOffset: true);
    }

    public override void RunStep(AnimationInspector step, AnimationManager script)
    {
        switch (step.animationType)
        {
            case AnimationType.Forest_Intro:
                Perform("intro", "intro");
                SoundManager.Play(s => s.SFX_BOSS2_ENTER);
                break;
            // Idle only sets the pose, so its step ends at once; the attack and recovery states
            // end their own steps later.
            case AnimationType.Forest_Idle:
                SetState<BossState_ForestIdle>();
                OnAnimationEnd();
                break;
            case AnimationType.Forest_Attack:
                SetState<BossState_ForestAttack>();
                break;
            case AnimationType.Forest_Recovery:
                SetState<BossState_ForestRecovery>();
                break;
            case AnimationType.Forest_CheckNewStrategy:
                StandBackUp();
                break;
        }
    }

    public bool CheckAttackChange() => TryRaisePhase(healthForAttack, ref currentAttack);

    public float GetCurrentTimer() => Phase.SecondsBetweenWaves;

    public int GetCurrentAttackCount() => Phase.Waves;

    public float GetCurrentRecoveryTime() => Phase.RecoverySeconds;

    /// <param name="state">What the cells become.</param>
    /// <param name="widthOffset">Include the arm, which reaches out to the right and ends in spikes.</param>
    /// <param name="startOffset">Include one more column on the left, where the wilted head lies.</param>
    /// <param name="onlyBodyCollision">Leave the spikes out.</param>
    public void SetForestCollision(
        Footprint state, bool widthOffset = false, bool startOffset = false, bool onlyBodyCollision = false)
    {
        // A dead boss leaves the board alone, so even a call to free its cells does nothing.
        if (isDead)
            return;

        int value = BeginFootprint(state);
        var (x, y) = GetCurrentPosition();
        // With x = 10 and bossSize.x = 2, the bare body spans columns 8 to 11, the arm extends
        // that to 15, and an enraged boss reaches 17. The enraged extra counts even without
        // widthOffset.
        int reach = (widthOffset ? ArmReach : 0) + (IsEnraged ? EnragedExtraReach : 0);
        var area = new TileArea(x - bossSize.x - (startOffset ? 1 : 0), y - 1, x + bossSize.x + reach - 1, y + bossSize.y - 1);

        foreach (Vec2 cell in area)
        {
            if (!Trample(cell))
                continue;

            if (state == Footprint.Free)
                BossGrid.Set(cell, 0, Level.PAINT_FLOOR);

            // Spikes are the last three columns of a solid area: with a right edge of 15, columns
            // 13 to 15. With onlyBodyCollision these cells get neither spikes nor a claim, until a
            // later full Solid call sets them.
            bool isSpike = state == Footprint.Solid && cell.x > area.Right - SpikeColumns;
            if (!isSpike)
                Claim(cell, value);
            else if (!onlyBodyCollision)
                BossGrid.Set(cell, Level.SPIKES_ID, Level.PAINT_FLOOR);
        }
    }

    protected override bool MayChangePhaseAfter(AnimationType step) => false;

    /// <summary>
    /// CheckAttackChange must run first, because it may raise currentAttack, which IsEnraged then
    /// reads. Going from phase 0 to 1 still plays the plain clip; going from 1 to 2 plays the angry
    /// one. An enraged boss whose phase does not rise also takes the plain branch.
    /// </summary>
    private void StandBackUp()
    {
        if (!CheckAttackChange() || !IsEnraged)
        {
            Perform("back_to_idle", "back_to_idle");
            return;
        }

        Perform("back_to_idle_super", "back_to_idle_super");
        EventManager.TriggerEvent(EventManager.EventName.bossForestRecovery);
        SoundManager.Play(s => s.SFX_BOSS2_ANGRY_SEQUENCE);
    }
}
