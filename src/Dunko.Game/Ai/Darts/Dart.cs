namespace Dunko.Game.Ai;

/// <summary>The pooled shot of forest shooters and turrets. It hurts only the hero.</summary>
public sealed class Dart : PooledMachine<DartState>
{
    private const float HalfTile = GameConfig.TILE_SIZE / 2f;
    private const int MaxTilt = 60;

    /// <summary>The part that is mirrored; the art flies to the left.</summary>
    public Transform spriteParent = null!;
    public int floor;
    public EnemyType owner;

    /// <summary>The shooter, whom the dart passes through.</summary>
    public LiveThing? liveThing;

    private float scaleAtStart;

    /// <summary>One-time set-up by the pool.</summary>
    public void SetDart()
    {
        LinkAnimations();
        scaleAtStart = spriteParent.LocalScale.X;
        StartStateMachine<DartState_Sleep>();
    }

    /// <summary>Fires from the shooter's tile, the way that it faces.</summary>
    public void Launch(Enemy shooter, float speed)
    {
        SetPosition(shooter.GetCurrentPosition());
        Reset();
        owner = shooter.enemyType;
        liveThing = shooter;
        SetDirection(shooter.facingDir, speed, shooter.currentFloor);
    }

    public void Reset()
    {
        currentTimer = Config.FOREST_DART_LIFETIME;
        liveThing = null;
        GameObject.SetActive(true);
        SetAnimation("idle");
    }

    public void SetDirection(Direction dir, float speed, int flightFloor)
    {
        floor = flightFloor;
        SetAnimation(FlightClip(dir));
        spriteParent.LocalScale = new Vector2(dir == Direction.Right ? -scaleAtStart : scaleAtStart, scaleAtStart);

        var movementDir = Utils.GetVecFromMovementDir(dir);
        var muzzle = new Vector2(Config.FOREST_DART_OFFSET_X, Config.TURRET_DART_OFFSET_Y);
        rt.AnchoredPosition += new Vector2(movementDir.x, movementDir.y) * muzzle;
        SetState<DartState_Moving>(new FSMData { Vec2Data = movementDir, FloatData = speed });
    }

    public void SetPosition(Vec2 pos) => rt.AnchoredPosition = pos.Corner();

    /// <summary>A dart is on the next tile once it has covered half the way there.</summary>
    public Vec2 GetCurrentPosition() => Utils.GetCellAt(rt.AnchoredPosition + new Vector2(HalfTile, -HalfTile));

    public int GetCurrentTileX() => GetCurrentPosition().x;

    public int GetCurrentTileY() => GetCurrentPosition().y;

    public void SetRandomRotation() => SetRotation(Rng.Range(-MaxTilt, MaxTilt));

    public void SetRotation(float rot) => spriteParent.Rotation = rot;

    public void UpdateDart() => CurrentState.UpdateDart();

    private string FlightClip(Direction dir)
    {
        string size = owner.IsBigTurret() ? "turret_big_" : owner.IsTurret() ? "turret_" : "";
        string way = dir switch { Direction.Up => "up", Direction.Down => "down", _ => "horizontal" };
        string material = owner switch
        {
            EnemyType.TurretRobot or EnemyType.TurretRobotBig => "_robot",
            EnemyType.TurretRock => "_rock",
            EnemyType.TurretIce => "_ice",
            _ => "",
        };
        return size + way + material;
    }
}
