/*
 * Runs the biker boss by turning script steps into states, settings or spike switches. OnStart
 * builds the ring, sets the orientation and claims the bike's cells; after that RunStep receives
 * each step. Rides, taunts and jumps are handed to states, while steps that only change a setting
 * end on the spot. Turning a corner goes through SetOrientation, which also releases any action
 * that was waiting for it.
 */
using static Dunko.Game.Bosses.AnimationInspector;

namespace Dunko.Game.Bosses;

/// <summary>Rides a fixed ring around the arena. Only its rear can be hit, and a parry throws it into the air.</summary>
public sealed partial class BossBiker : Boss
{
    /// <summary>Whether the bike rides along a row or a column.</summary>
    public enum BossOrientation { Horizontal, Vertical }

    private const float LaughSeconds = 0.1f;

    /// <summary>
    /// Rises by one with each script change made in CheckStrategyChange, and picks the timer in
    /// GetVulnerableTimer.
    /// </summary>
    public int currentAttack;
    public List<Node> stagePath = [];
    public bool dashEnabled;

    /// <summary>The entry of the walk path that the bike is heading for.</summary>
    public int pathIndex;

    public int engineSound;
    public int bombsDropped;

    /// <summary>The last phase: the bike blinks and can't be parried.</summary>
    public bool movingInvulnerable;

    public BossOrientation orientation;

    /// <summary>Board pixels per second.</summary>
    public float bikeSpeed;

    public bool isBraking;
    public bool lastClockwise;
    public ActionOnStop actionOnStop;
    public string idleAnimationToUse = "idle";
    public bool jumping;
    public List<SingleSpike> stageSingleSpikes = [];

    /// <summary>
    /// A single slot: queueing a second action before the corner replaces the first.
    /// </summary>
    private Action? OnOrientationChangeAction;
    private Vector2 startingScale;

    /// <summary>
    /// Yields 0 both for the top left corner and for a position off the ring.
    /// </summary>
    public int RingIndex => BikerRing.IndexOf(stagePath, GetCurrentPosition());

    protected override void OnStart()
    {
        base.OnStart();
        startingPos = GetCurrentPosition();
        startingScale = playerSpriteObject.Transform.LocalScale;
        stageSingleSpikes = Level.instance.levelConfig.stageSingleSpikes;
        SetStagePath();
        // Forced, because Horizontal is already the field's default and the call would otherwise
        // return early. It also frees the bike's cells, so the block has to be claimed after it.
        SetOrientation(BossOrientation.Horizontal, true);

        // A wreck stays solid, with nothing left to hit.
        SetBossCollision(true, startingPos, ignoreCollision: isDead);

        Transform.SetParent(Level.instance.topLayer);
        SetPosition(startingPos);
        SoundManager.Play(s => s.SFX_BOSS5_MOTOR_IDLE);
        Look(1, 0);
    }

    /// <summary>
    /// Cases that return leave the script waiting on this step, for a state or a corner to carry
    /// on. Cases that break have done their work at once and reach OnAnimationEnd below.
    /// </summary>
    public override void RunStep(AnimationInspector step, AnimationManager script)
    {
        switch (step.animationType)
        {
            case AnimationType.Biker_MoveAround:
                Ride(step.boolData, step.actionOnStop, step.boolData2);
                return;
            case AnimationType.Biker_MoveInvulnerable:
                movingInvulnerable = true;
                // The step's own actionOnStop is ignored here; this ride is given Vulnerable
                // whatever the script says.
                Ride(step.boolData, ActionOnStop.Vulnerable, step.boolData2);
                return;
            case AnimationType.Biker_Taunt when orientation == BossOrientation.Vertical:
                SetOnOrientationChangeAction(GoToTaunt);
                return;
            case AnimationType.Biker_Taunt:
                GoToTaunt();
                return;
            case AnimationType.Biker_NewMaxSpeed:
                ShiftUp(step);
                break;
            case AnimationType.Biker_NewRandomTimer:
                // The step's fields are reused: floatValue carries the lower bound and waitTime
                // the upper one.
                Config.BOSS_BIKER_MIN_TIME_BEFORE_FLIP = step.floatValue;
                Config.BOSS_BIKER_MAX_TIME_BEFORE_FLIP = step.waitTime;
                break;
            case AnimationType.Biker_ActivateSpikes:
                stageSingleSpikes.ForEach(spike => spike.TurnOn());
                break;
            case AnimationType.Biker_DeactivateSpikes:
                stageSingleSpikes.ForEach(spike => spike.TurnOff());
                break;
            case AnimationType.Biker_Dash:
                dashEnabled = true;
                break;
            default:
                return;
        }

        OnAnimationEnd();
    }

    public void SetStagePath() => stagePath = BikerRing.Build();

    public void Ride(bool clockwise, ActionOnStop action, bool leaveAtOnce = false, bool fromStandstill = false) =>
        SetState<BossState_MoveAround>(
            new FSMData { BoolData = clockwise, BoolData2 = leaveAtOnce, BoolData3 = fromStandstill, IntData = (int)action });

    public void SetOrientation(BossOrientation orientationToSet, bool force)
    {
        if (orientationToSet == orientation && !force)
            return;

        MainPlayer.CheckCollisionPlayerBoss();
        // Must come before the new orientation is stored, since the block's shape is worked out
        // from it. The new block is not claimed here, so the caller has to do that.
        SetBossCollision(false, GetCurrentPosition());
        orientation = orientationToSet;
        SetMovementAnimation();

        Action? pending = OnOrientationChangeAction;
        // Emptied before the call, so the action runs once and may queue another without having it
        // wiped.
        OnOrientationChangeAction = null;
        pending?.Invoke();
    }

    /// <summary>Puts off an action until the next corner: taunt and death are only drawn from the side.</summary>
    public void SetOnOrientationChangeAction(Action action) => OnOrientationChangeAction = action;

    /// <summary>The art faces left, so a move to the right mirrors it; a move up or down keeps the mirroring.</summary>
    public void Look(int movingX, int movingY)
    {
        // Scales from the starting value, not the current one, so repeated calls don't flip the
        // sprite back. With a starting X of 1, moving right gives -1 and moving left gives 1.
        if (movingX != 0)
            playerSpriteObject.Transform.LocalScale = startingScale with { X = startingScale.X * -movingX };
    }

    public void SetMovementAnimation()
    {
        // Only a vertical ride takes the suffix: "idle_fast" facing up becomes "idle_fast_back",
        // while a horizontal one keeps the bare name whatever facingDir holds.
        string view = orientation == BossOrientation.Vertical ? Facing(idleAnimationToUse) : idleAnimationToUse;
        Hold(view, IsCurrentState<BossState_BikerJump>() ? null : "idle");
    }

    /// <summary>The view of an animation for the way the bike faces.</summary>
    public string Facing(string animationName) => facingDir switch
    {
        Direction.Up => animationName + "_back",
        Direction.Down => animationName + "_front",
        _ => animationName,
    };

    /// <summary>A hit during a ride starts the next phase once the health is low enough.</summary>
    public void CheckStrategyChange()
    {
        // The order matters: the next script is tried only during Biker_MoveAround, and the count
        // rises only if it really started.
        if (MayLeaveScriptAt(CurrentStep) && TryStartNextScript())
            currentAttack++;
    }

    public void Jump()
    {
        if (CurrentStep != AnimationType.Biker_MoveAround)
            return;

        AnimationInspector step = currentAnimationManager.GetCurrentAnimation();
        // Fills the same data slots as Ride, but takes the direction from lastClockwise instead of
        // the step's boolData.
        SetState<BossState_BikerJump>(
            new FSMData { BoolData = lastClockwise, BoolData2 = step.boolData2, IntData = (int)step.actionOnStop });
    }

    public void SetLaugh()
    {
        Hold(Facing("laugh"));
        StopMovement(LaughSeconds);
        EventManager.TriggerEvent(EventManager.EventName.bossBikerAttack);
        SoundManager.Play(s => s.SFX_BOSS5_RIE);
    }

    /// <summary>
    /// Does nothing outside the ride state or while the main player is invulnerable; SetLaugh still
    /// shows its clip, event and sound then.
    /// </summary>
    public void StopMovement(float timer)
    {
        if (GetCurrentState() is BossState_MoveAround ride && !MainPlayer.invulnerable)
            ride.StopUpdate(timer);
    }

    public void GoToTaunt() => SetState<BossState_BikerTaunt>();

    public void GoToDead() => GameManager.instance.DefeatBoss(this);

    public float GetVulnerableTimer() => currentAttack switch
    {
        0 => Config.BOSS_BIKER_TIMER_VULNERABLE_1,
        1 => Config.BOSS_BIKER_TIMER_VULNERABLE_2,
        _ => Config.BOSS_BIKER_TIMER_VULNERABLE_3,
    };

    public override bool MayLeaveScriptAt(AnimationType step) => step == AnimationType.Biker_MoveAround;

    /// <summary>
    /// False for every step, which leaves CheckStrategyChange as this class's own way into the next
    /// script.
    /// </summary>
    protected override bool MayChangePhaseAfter(AnimationType step) => false;

    /// <summary>
    /// Reads the top speed from newChaseSpeed, the deceleration from intData and the bomb count
    /// from amountToMove. The faster clip is only stored here and appears when SetMovementAnimation
    /// next runs.
    /// </summary>
    private void ShiftUp(AnimationInspector step)
    {
        Config.BOSS_BIKER_MAX_SPEED = step.newChaseSpeed;
        Config.BOSS_BIKER_DECELERATION = step.intData;
        Config.BOSS_BIKER_BOMBS_TO_DROP = step.amountToMove;
        engineSound++;
        idleAnimationToUse = "idle_fast";
    }
}
