/*
 * Runs the boxer's own script steps: lining up, dashing to the player, attacking, returning to the
 * home row and checking for a new phase. RunStep maps each step to a state, or calls
 * OnAnimationEnd at once when there is nothing to do, so that the script moves on. Phases are
 * counted in currentAttack, which picks the combination and the timers. The class also writes the
 * boxer's footprint on the board and shows the brief negative picture.
 */
using static Dunko.Game.Bosses.AnimationInspector;

namespace Dunko.Game.Bosses;

/// <summary>Guards the top of the ring, dashes in for a combination, and is open only after one that missed.</summary>
public sealed class BossBoxer : Boss
{
    private const int NegativeFrames = 3;

    /// <summary>The streak that the player becomes when punched across the ring.</summary>
    public Template blackBarPushTemplate = null!;
    public GameObject? currentBlackBarPush;

    /// <summary>Phase j + 1 begins below entry j.</summary>
    public int[] healthForAttack = [];
    public int currentAttack;

    /// <summary>The colour of the room, and the picture of the boss, at the instant the ultra punch lands.</summary>
    public Color negativeMaterial = Color.White;
    public GameObject imgNegative = null!;

    public bool isFirstTimeAttacking = true;
    public bool intermediateBoss;

    public int DistanceToPlayer => Utils.GetManhattanDistance(GetCurrentPosition(), MainPlayer.GetCurrentPosition());

    public override int CurrentPhase => currentAttack;

    protected override void OnStart()
    {
        base.OnStart();
        // Set after the base start, which may have moved a beaten boss; its row is the one that
        // Boxer_BackToCorner returns to.
        startingPos = GetCurrentPosition();
        if (isDead)
            return;

        SetBoxerCollision(Footprint.Solid);
    }

    public override void RunStep(AnimationInspector step, AnimationManager script)
    {
        switch (step.animationType)
        {
            case AnimationType.Boxer_MoveAligned:
                SetState<BossState_BoxerMoveAligned>();
                break;
            case AnimationType.Boxer_GoToDunko:
                // Rows grow downwards, so this is the tile just above the player.
                DashTo(MainPlayer.GetCurrentPosition() - new Vec2(0, 1), "dash_down", solidOnArrival: false);
                break;
            case AnimationType.Boxer_FirstAttack:
                Attack();
                break;
            case AnimationType.Boxer_BackToCorner:
                DashTo(new Vec2(GetCurrentTileX(), startingPos.y), "dash_up", solidOnArrival: true);
                break;
            case AnimationType.Boxer_CheckNewStrategy:
                // With a new phase the taunt state has taken over, and ending the step here would
                // run the script on beneath it.
                if (!CheckAttackChange())
                    OnAnimationEnd();
                break;
        }
    }

    /// <summary>Writes the footprint at the current tile. The cells of an earlier one are left as they are.</summary>
    public void SetBoxerCollision(Footprint state)
    {
        int value = BeginFootprint(state);
        var (x, y) = GetCurrentPosition();
        // Starts one row above the tile whatever the height. With bossSize (2, 2) at (5, 3) the
        // area runs from (3, 2) to (6, 4).
        var body = new TileArea(x - bossSize.x, y - 1, x + bossSize.x - 1, y + bossSize.y - 1);
        foreach (Vec2 cell in body)
        {
            // Trample sets off bombs and breaks crates. If a blast kills the boss, it refuses the
            // remaining cells, so a dead boss claims no more.
            if (!body.IsBottomCorner(cell) && Trample(cell))
                Claim(cell, value);
        }
    }

    /// <summary>
    /// The last arm serves phase 0 of the ordinary boss, and any phase above 2.
    /// </summary>
    public float GetVulnerableTimer() => (currentAttack, intermediateBoss) switch
    {
        (0, true) => Config.BOSS_BOXER_2_TIMER_VULNERABLE_1,
        (1, true) => Config.BOSS_BOXER_2_TIMER_VULNERABLE_2,
        (2, true) => Config.BOSS_BOXER_2_TIMER_VULNERABLE_3,
        (1, false) => Config.BOSS_BOXER_TIMER_VULNERABLE_2,
        (2, false) => Config.BOSS_BOXER_TIMER_VULNERABLE_3,
        _ => Config.BOSS_BOXER_TIMER_VULNERABLE_1,
    };

    /// <summary>
    /// Arm order matters: in phase 0 the first-attack delay wins for both kinds of boss while
    /// isFirstTimeAttacking is set.
    /// </summary>
    public float GetCurrentTimerToAttack() => (currentAttack, intermediateBoss) switch
    {
        (0, _) when isFirstTimeAttacking => Config.BOSS_BOXER_TIMER_TO_ATTACK_FIRST,
        (0, true) => Config.BOSS_BOXER_2_TIMER_TO_ATTACK_COMBO_1,
        (1, true) => Config.BOSS_BOXER_2_TIMER_TO_ATTACK_COMBO_2,
        (2, true) => Config.BOSS_BOXER_2_TIMER_TO_ATTACK_COMBO_3,
        (0, false) => Config.BOSS_BOXER_TIMER_TO_ATTACK_COMBO_1,
        (1, false) => Config.BOSS_BOXER_TIMER_TO_ATTACK_COMBO_2,
        (2, false) => Config.BOSS_BOXER_TIMER_TO_ATTACK_COMBO_3,
        _ => Config.BOSS_BOXER_TIMER_TO_ATTACK_FIRST,
    };

    /// <summary>Takes the highest phase that the health has reached, and announces it with a taunt.</summary>
    public bool CheckAttackChange()
    {
        // Phases can be skipped: with thresholds 60 and 30, a health of 20 goes from phase 0
        // straight to 2.
        if (!TryRaisePhase(healthForAttack, ref currentAttack))
            return false;

        SetState<BossState_BoxerTaunt>();
        return true;
    }

    public void DestroyBlackBar()
    {
        currentBlackBarPush?.Destroy();
        currentBlackBarPush = null;
    }

    public void SetNegative() => StartTask(NegativeForFrames());

    public void SetTilesNegativeMaterial(bool b)
    {
        Level level = Level.instance;
        foreach (Vec2 cell in level.Cells)
        {
            if (level.GetTileObject(cell.x, cell.y) is { } tile && tile.Exists())
                tile.Transform.Tint = b ? negativeMaterial : Color.White;
        }
    }

    /// <summary>
    /// Keeps OnAnimationEnd from switching scripts, as the phase changes through
    /// Boxer_CheckNewStrategy instead.
    /// </summary>
    protected override bool MayChangePhaseAfter(AnimationType step) => false;

    private void DashTo(Vec2 tile, string animationName, bool solidOnArrival)
    {
        AnimationManager.SetPathToPosition(this, tile, true);
        // An empty path leaves nothing to walk, so the step ends at once.
        if (walkPath.Count == 0)
            OnAnimationEnd();
        else
            SetState<BossState_BoxerGoTo>(new FSMData { BoolData = solidOnArrival, StringData = animationName });
    }

    private void Attack()
    {
        // A player at or beyond the limit is not attacked; the script just goes on.
        if (DistanceToPlayer >= Config.BOSS_BOXER_MAX_DISTANCE_TO_ATTACK)
            OnAnimationEnd();
        else if (currentAttack == 0)
            SetState<BossState_BoxerFirstAttack>();
        else if (currentAttack == 1)
            SetState<BossState_BoxerSecondAttack>();
        else
            SetState<BossState_BoxerThirdAttack>();
    }

    private IEnumerator<Wait> NegativeForFrames()
    {
        ShowNegative(true);
        // Waits three frames, counted in frames and not in seconds, before the normal colours
        // return.
        for (int frame = 0; frame < NegativeFrames; frame++)
            yield return Wait.NextFrame;
        ShowNegative(false);
    }

    private void ShowNegative(bool b)
    {
        Level.instance.levelConfig.Transform.Tint = b ? negativeMaterial : Color.White;
        // Boss and player turn invisible while imgNegative is shown, and reappear when it goes.
        skeletonAnimation.Transform.Opacity = MainPlayer.SpriteOpacity = b ? 0 : 1;
        imgNegative.SetActive(b);
        SetTilesNegativeMaterial(b);
    }
}
