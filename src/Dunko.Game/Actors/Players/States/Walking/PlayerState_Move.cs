/*
 * Walks the bird one tile at a time. StartMovement plans a step and lets TryBeginStep judge the
 * target; only then does moving become true, and UpdatePlayer runs ApplyMovement until Arrive puts
 * the bird exactly on the target and picks what follows. Several helpers can switch the player's
 * state halfway through, so their callers test moving, IsCurrent or a returned bool before going
 * on. Bomb and shield input during a step is kept in the saved fields and served on arrival.
 */
namespace Dunko.Game.Actors;

/// <summary>Walks from tile to tile for as long as a direction is held.</summary>
public sealed partial class PlayerState_Move : PlayerState
{
    /// <summary>
    /// True only while a permitted step is under way. Leave clears it, so code that runs on after a
    /// state change can tell that the walk is over.
    /// </summary>
    private bool moving;
    private Direction direction;
    private Vec2 target;
    /// <summary>
    /// The bird's tile when the step or turn-back was planned; ApplyMovement puts it back here if
    /// the way closes.
    /// </summary>
    private Vec2 startTile;
    private float remainingMovement;
    private bool savedBombInput;
    /// <summary>
    /// Has a meaning only while savedBombInput is true, so Enter need not reset it.
    /// </summary>
    private bool specialSavedInput;
    private bool savedShieldInput;

    private static bool InBossRoom => Level.instance.levelConfig.bossLevel;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        savedBombInput = false;
        savedShieldInput = false;
        // Relies on moving being false, as Leave left it; otherwise the new step would be ignored
        // or taken for a turn-back.
        StartMovement(DirectionIn(data!));
    }

    public override void Leave()
    {
        base.Leave();
        moving = false;
    }

    public override void OnPlayerMovement(Direction direction) => StartMovement(direction);

    public override void OnButtonPressed(string btnName)
    {
        if (btnName is "Bomb" or "Special")
            RememberBombPress(btnName == "Special");
        else if (btnName == "Dash")
            player.TryToDash();
    }

    public override void UpdatePlayer()
    {
        player.CheckCollisionPlayerSpikes();
        player.CheckPoisonTile();
        if (InStory)
            player.CheckCollisionPlayerBoss();

        player.CheckSinglePlayerSpikes();
        if (!moving)
            return;

        player.CheckEatPowerUp();
        if (Config.gameMode == GameMode.Coins)
            player.CheckGrabCoin();
        else if (InStory)
            player.CheckCollectFeather();

        // If one of the pickups above switches the state, Leave has cleared moving and the step
        // must not go on.
        if (moving)
            ApplyMovement();
    }

    private void RememberBombPress(bool isSpecial)
    {
        // The first press of a step wins, so a later one cannot turn a saved normal bomb into a
        // special one.
        if (!moving || !player.bombsAllowed || savedBombInput || (isSpecial && Config.gameMode == GameMode.Paint))
            return;

        savedBombInput = true;
        specialSavedInput = isSpecial;
    }

    private void StartMovement(Direction wanted)
    {
        // In mid-step only a turn straight back gets through. Walking Right, Left is taken at
        // once, while Up is dropped here and counts only if its key is still held on arrival.
        if (moving && !Utils.IsOppositeDirection(direction, wanted))
            return;

        // Comes first because the lines below use the new direction and target. It also leaves
        // moving false, so a refused step leaves no movement running.
        PlanStep(wanted);
        player.CheckDrillTile();
        player.FaceSprite(direction);
        if ((InStory && CheckStairs()) || !TryBeginStep())
            return;

        moving = true;
        player.KeepPlaying(FacingClips.Walk.For(direction));
        if (Config.isTutorial && GameManager.instance.IsCurrentState<GameManagerState_TutorialMove>())
            TutorialManager.instance.OnActionPerformed();
    }

    private void PlanStep(Direction wanted)
    {
        startTile = player.GetCurrentPosition();
        if (moving)
        {
            // Turning back in mid-step retraces the way to the tile that the step left.
            target = target.Step(wanted);
            // With a quarter of the tile still to go, three quarters have been walked and must be
            // walked back.
            remainingMovement = GameConfig.TILE_SIZE - remainingMovement;
            SlowToWalkingPace();
        }
        else
        {
            target = startTile.Step(wanted);
            remainingMovement = GameConfig.TILE_SIZE;
        }

        direction = wanted;
        moving = false;
    }

    /// <summary>False when something on the target stops the step, and has had its effect.</summary>
    private bool TryBeginStep()
    {
        int value = player.ValueOnMyFloor(target);
        // A respawning bird lets a step begin only if it is walkable. RespawnerOnTarget gives null
        // outside the Coins mode, so there any other bird blocks.
        bool somebodyBlocks = player.IsSomebodyElseOn(target) && RespawnerOnTarget() is not { walkable: true };
        if (value == 0 && !somebodyBlocks)
            return true;

        if (!somebodyBlocks)
            ShakeTarget();

        player.SnapToTile();
        // Must be set before the change to PlayerState_MoveStop, which picks its clip from
        // facingDir.
        player.facingDir = direction;
        if (BumpEnemyBomb())
            return false;

        if (InStory && CheckDoor())
            return false;

        if (InStory && HurtByTarget(value))
        {
            GameManager.instance.ShowLaserVfx();
            return false;
        }

        if (InBossRoom && value == Level.BOSS_SHIELD_ID)
            return true;

        player.SetState<PlayerState_MoveStop>();
        return false;
    }

    private void ShakeTarget()
    {
        TileElement? tile = Level.instance.GetTileObject(target.x, target.y)?.GetComponent<TileElement>();
        if (tile is { dontShake: false } && tile.floor == player.currentFloor)
            tile.StartShaking(Utils.GetVecFromMovementDir(direction));
    }

    private void ApplyMovement()
    {
        float distance = Time.Delta * player.currentSpeed;
        // Arrival is settled before the target is examined again, and overshoot is dropped: with 3
        // left and a distance of 4, the bird lands on the tile and the extra 1 is lost.
        if (remainingMovement - distance <= 0)
        {
            Arrive();
            return;
        }

        // One frame with the button down is enough, since nothing clears the flag before the next
        // Enter.
        savedShieldInput |= player.reflectAllowed && player.IsShieldButtonDown();
        player.CheckIfDrillBuriedInTile();

        int value = player.ValueOnMyFloor(target);
        if (!CanGoOn(value))
        {
            player.PlaceOn(startTile);
            if (!BumpEnemyBomb())
                player.SetState<PlayerState_MoveStop>();

            return;
        }

        // A door or a hole that takes the bird over has also put it where it belongs.
        if (InStory && ((CheckDoor() && !IsCurrent) || HurtByTarget(value)))
            return;

        player.facingDir = direction;
        remainingMovement -= distance;
        player.MoveBy(direction, distance);
    }

    /// <summary>
    /// Looser than TryBeginStep: a laser wall in the boss room passes, which lets HurtByTarget deal
    /// its damage, and a respawning bird passes whether walkable or not.
    /// </summary>
    private bool CanGoOn(int targetValue)
    {
        if (InBossRoom && targetValue is Level.BOSS_SHIELD_ID or Level.LASER_WALL_ID)
            return true;

        return targetValue == 0 && (!player.IsSomebodyElseOn(target) || RespawnerOnTarget() != null);
    }

    /// <summary>In the Coins mode a respawning bird is no obstacle.</summary>
    private PlayerState_Respawn? RespawnerOnTarget()
    {
        if (Config.gameMode != GameMode.Coins)
            return null;

        return Utils.GetPlayerIn(target.x, target.y, player.playerId)?.GetCurrentState() as PlayerState_Respawn;
    }

    /// <summary>
    /// True only when damage was dealt, so an invulnerable bird is not held up by this check.
    /// </summary>
    private bool HurtByTarget(int targetValue)
    {
        if (targetValue is not (Level.LASER_WALL_ID or Level.BOSS_ID) || player.invulnerable)
            return false;

        player.ReceiveDamage(Config.BOSS_ATTACK);
        return true;
    }

    /// <summary>A rival's ice bomb freezes whoever walks into it, and a rival's drill goes off.</summary>
    private bool BumpEnemyBomb()
    {
        if (player.ValueOnMyFloor(target) != Level.BOMB_ID || player.BombOnMyFloor(target) is not { } bomb)
            return false;

        if (bomb.playerOwnerId == player.playerId)
            return false;

        if (bomb.bombType == BombType.Ice)
            player.SetState<PlayerState_Frozen>();
        else if (bomb.bombType == BombType.Drill && !bomb.IsCurrentState<BombState_Moving>())
            bomb.ExplodeAt(target);

        // A blast that the bird shrugs off leaves an ordinary bump.
        return !IsCurrent;
    }

    private void Arrive()
    {
        // Cleared first, or StartMovement below would refuse every direction but the opposite one.
        moving = false;
        player.PlaceOn(target);
        player.lastMovementTimestamp = Time.Now;
        player.facingDir = direction;

        // The order sets the priority: bomb, then shield, then aim, then walking on.
        if (savedBombInput)
        {
            player.SetState<PlayerState_MoveStop>();
            if (player.IsCurrentState<PlayerState_MoveStop>())
                player.TryPlaceBomb(specialSavedInput);
        }
        else if (savedShieldInput)
        {
            player.TryToReflect();
        }
        else if (player.aimAllowed && player.GetButton("Aim"))
        {
            player.SetState<PlayerState_MoveStop>(new FSMData { BoolData = true });
        }
        else if (player.IsAnyKeyPressed())
        {
            SlowToWalkingPace();
            StartMovement(GetNextMovementOption());
        }
        else if (!(InStory && CheckDoor()))
        {
            player.SetState<PlayerState_MoveStop>();
        }
    }

    private void SlowToWalkingPace() => player.currentSpeed = Config.DUNKO_MOVEMENT_SPEED + player.extraSpeed;

    /// <summary>An open turn wins over going straight, so holding a side key early takes the next corner.</summary>
    private Direction GetNextMovementOption()
    {
        foreach (Direction key in Utils.Directions)
        {
            // The held key and the way it leads can differ, so the key is tested for being held
            // and the way for being a free turn.
            Direction way = player.GetPoisonDir(key);
            if (player.IsKeyHeld(key) && way != direction && player.ValueOnMyFloor(target.Step(way)) == 0)
                return way;
        }

        // Also reached when only a blocked side key is held: the bird goes straight on, and
        // TryBeginStep stops it if that way is closed too.
        return direction;
    }
}
