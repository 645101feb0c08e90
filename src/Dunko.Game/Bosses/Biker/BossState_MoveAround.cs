/*
 * Drives the bike round the ring node by node until an action, a dash or another state takes over.
 * Enter copies the ride's settings into bossBiker, lays the ring out in boss.walkPath from the
 * bike's cell in riding order, and aims at a first target. Each frame UpdatePlayer handles the
 * freeze, action timer, speed and movement in that order, and an arrival aims at the next node.
 * Several of these calls can change the state, so IsCurrent is tested before the code goes on.
 */
using static Dunko.Game.Bosses.AnimationInspector;

namespace Dunko.Game.Bosses;

/// <summary>Rides the ring, gathering speed, and acts each time a random timer runs out.</summary>
public class BossState_MoveAround : BikerBossState
{
    private const int DashReachAhead = 4, DashReachAside = 2;

    private BossStride stride;
    private Vec2 lastPosition;
    private bool canMove;
    private float currentTimer;
    private bool checkStopUpdateTimer;
    private float stopUpdateTimer;

    private bool IsVertical => bossBiker.orientation == BossBiker.BossOrientation.Vertical;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        canMove = checkStopUpdateTimer = false;
        if (mainPlayer.isDead)
            return;

        // BoolData is the direction, IntData the action, BoolData2 skips the bike's own cell as
        // first target, and BoolData3 starts from standstill; otherwise the speed of the last ride
        // carries over.
        bossBiker.lastClockwise = data!.BoolData;
        bossBiker.actionOnStop = (ActionOnStop)data.IntData;
        bossBiker.pathIndex = data.BoolData2 ? 1 : 0;
        bossBiker.bombsDropped = 0;
        if (data.BoolData3)
            bossBiker.bikeSpeed = 0;
        if (bossBiker.actionOnStop != ActionOnStop.None)
            ResetTimer();

        lastPosition = boss.GetCurrentPosition();
        // Snaps the bike to its tile's corner, since each stride covers exactly one tile from
        // there.
        boss.SetPosition(lastPosition);
        SetBossWalkPath();
        StartChase();
        // Aiming at the first node can already start a dash, whose animation must not be replaced
        // by the riding one.
        if (!IsCurrent)
            return;

        bossBiker.SetMovementAnimation();
        StartTask(EngineSounds());
    }

    public override void UpdatePlayer()
    {
        if (boss.isDead)
            return;

        // Renewing the tint every frame keeps the flash going for the whole invulnerable ride.
        if (bossBiker.movingInvulnerable)
            boss.HitTint();

        if (!UpdateFreeze())
            return;

        UpdateStopTimer();
        if (!IsCurrent)
            return;

        HandleBikeSpeed();
        ApplyMovement();
    }

    public override void PlayHitAnimation() => boss.Perform(bossBiker.Facing("hit_behind"), "hit");

    public override void AnimationComplete(string animationName)
    {
        if (animationName is "hit" or "front_hit")
            bossBiker.SetMovementAnimation();
    }

    /// <summary>Freezes the ride for a moment; a running freeze is not lengthened.</summary>
    public void StopUpdate(float timer)
    {
        if (checkStopUpdateTimer)
            return;

        canMove = false;
        stopUpdateTimer = timer;
        checkStopUpdateTimer = true;
    }

    public static void CreateBomb(Vec2 targetPos)
    {
        Bomb bomb = ObjectPool.instance.GetPooledObject(BombType.Poison);
        bomb.GameObject.SetActive(true);
        bomb.playerOwnerId = Bomb.BossOwnerId;
        bomb.playerNameId = 1;
        bomb.SetState<BombState_Spawn>(new FSMData());
        bomb.SetPosition(targetPos.x, targetPos.y);
        bomb.Transform.LocalScale = Vector2.One;
        bomb.ResetBomb();
        bomb.extraStrength = false;

        // Both writes are needed: BossGrid.BombAt looks for BOMB_ID on the grid before it fetches
        // the bomb from the array.
        BossGrid.Set(targetPos, Level.BOMB_ID);
        Level.instance.SetBombInArray(targetPos.x, targetPos.y, bomb, 0);
    }

    private void StartChase()
    {
        canMove = true;
        SetTargetNode();
    }

    private void ResetTimer() => currentTimer = bossBiker.movingInvulnerable
        ? Rng.Range(Config.BOSS_BIKER_TIMER_MIN_INVULNERABLE, Config.BOSS_BIKER_TIMER_MAX_INVULNERABLE)
        : Rng.Range(Config.BOSS_BIKER_MIN_TIME_BEFORE_FLIP, Config.BOSS_BIKER_MAX_TIME_BEFORE_FLIP);

    private void SetBossWalkPath()
    {
        List<Node> ring = bossBiker.stagePath;
        int start = bossBiker.RingIndex;
        int step = bossBiker.lastClockwise ? 1 : -1;

        boss.walkPath.Clear();
        // Index 0 becomes the bike's own cell. From start 1 counter-clockwise the indices asked
        // for are 1, 0, -1 and so on.
        for (int i = 0; i < ring.Count; i++)
            boss.walkPath.Add(BikerRing.At(ring, start + i * step));
    }

    private void SetTargetNode()
    {
        stride.Aim(boss, boss.walkPath[bossBiker.pathIndex]);
        var (movingX, movingY) = stride.Moving;
        // The target is the cell the bike stands on, as with pathIndex 0, so there is no direction
        // to take and the old look stays.
        if (movingX == 0 && movingY == 0)
            return;

        bossBiker.Look(movingX, movingY);
        boss.facingDir = stride.Facing;
        bossBiker.SetOrientation(movingY != 0 ? BossBiker.BossOrientation.Vertical : BossBiker.BossOrientation.Horizontal, false);

        // A corner may have started the taunt or the death that was waiting for it.
        if (IsCurrent && bossBiker.dashEnabled)
            CheckDash();
    }

    private void CheckDash()
    {
        Vec2 toPlayer = mainPlayer.GetCurrentPosition() - boss.GetCurrentPosition();
        Vec2 heading = Utils.GetVecFromMovementDir(boss.facingDir);
        // Projects the offset on the heading. Tile rows grow downwards but headings point up,
        // hence the minus: heading (0, 1) with the player at (0, -3) gives 0 - (-3) = 3 tiles
        // ahead.
        int ahead = toPlayer.x * heading.x - toPlayer.y * heading.y;

        if (ahead is > 0 and <= DashReachAhead && PlayerDistanceAside() <= DashReachAside)
            boss.SetState<BossState_Dash>();
    }

    private int PlayerDistanceAside()
    {
        Vec2 toPlayer = mainPlayer.GetCurrentPosition() - boss.GetCurrentPosition();
        // Measures across the line of travel: columns when riding vertically, rows when riding
        // horizontally.
        return Math.Abs(IsVertical ? toPlayer.x : toPlayer.y);
    }

    /// <summary>Counts a freeze down; true when the bike may move this frame.</summary>
    private bool UpdateFreeze()
    {
        if (!checkStopUpdateTimer)
            return canMove;

        if (stopUpdateTimer > 0)
        {
            stopUpdateTimer -= Time.Delta;
            return false;
        }

        checkStopUpdateTimer = false;
        canMove = true;
        return true;
    }

    private void UpdateStopTimer()
    {
        if (bossBiker.actionOnStop == ActionOnStop.None)
            return;

        if (currentTimer > 0)
        {
            currentTimer -= Time.Delta;
            return;
        }

        // Restarted before the action, so that bombs keep dropping at fresh random intervals and a
        // flip that is refused gets another try.
        ResetTimer();
        switch (bossBiker.actionOnStop)
        {
            case ActionOnStop.Flip:
            // The condition belongs to this label alone; Flip needs no roll. On a failed roll no
            // case matches and the ride goes on.
            case ActionOnStop.RandomContinueOrFlip when Rng.Range(0, 2) == 1:
                Flip();
                break;
            case ActionOnStop.DropBomb:
                // pathIndex is the node ahead, so counting back from it drops the bomb behind the
                // bike. Early in the path the index falls below zero.
                CreateBomb(BikerRing.At(boss.walkPath, bossBiker.pathIndex - Config.BOSS_BIKER_DROP_DISTANCE).Cell);
                bossBiker.bombsDropped++;
                break;
            case ActionOnStop.Vulnerable:
                boss.ResetTint();
                boss.SetState<BossState_BikerTired>();
                break;
        }
    }

    /// <summary>Turns round, unless the player stands in the bike's lane.</summary>
    private void Flip()
    {
        if (PlayerDistanceAside() > 1)
            boss.SetState<BossState_BikerFlip>();
    }

    private void HandleBikeSpeed()
    {
        if (!bossBiker.isBraking)
        {
            float faster = bossBiker.bikeSpeed + Time.Delta * Config.BOSS_BIKER_ACCELERATION;
            // The cap can change between rides: BossState_BikerJump lowers it and later restores
            // it.
            bossBiker.bikeSpeed = Math.Min(faster, Config.BOSS_BIKER_MAX_SPEED);
            return;
        }

        float slower = bossBiker.bikeSpeed - Time.Delta * Config.BOSS_BIKER_DECELERATION;
        // Braking ends by itself on reaching the minimum speed, and the next frame accelerates
        // again.
        bossBiker.isBraking = slower > Config.BOSS_BIKER_MIN_SPEED;
        bossBiker.bikeSpeed = Math.Max(slower, Config.BOSS_BIKER_MIN_SPEED);
    }

    private void ApplyMovement()
    {
        bool arrived = stride.Advance(boss, bossBiker.bikeSpeed);
        RefreshCollision();
        // Refreshing the footprint may have ended this state, and then the path must not advance.
        if (!arrived || !IsCurrent)
            return;

        // Past the last node the path starts over, so one ride can lap the ring without end.
        bossBiker.pathIndex = (bossBiker.pathIndex + 1) % boss.walkPath.Count;
        SetTargetNode();
    }

    private void RefreshCollision()
    {
        Vec2 tile = boss.GetCurrentPosition();
        if (bossBiker.jumping || tile == lastPosition)
            return;

        // The old cells go before the new ones are claimed. Releasing can itself change the state,
        // in which case nothing more is claimed here.
        bossBiker.SetBossCollision(false, lastPosition);
        lastPosition = tile;
        if (IsCurrent)
            bossBiker.SetBossCollision(true, tile);
    }

    private IEnumerator<Wait> EngineSounds() => bossBiker.engineSound switch
    {
        <= 0 => FightClock.LoopSound(s => s.SFX_BOSS5_MOTOR_SPEED1),
        1 => FightClock.LoopSound(s => s.SFX_BOSS5_MOTOR_SPEED2),
        _ => FightClock.LoopSound(s => s.SFX_BOSS5_MOTOR_SPEED3),
    };
}
