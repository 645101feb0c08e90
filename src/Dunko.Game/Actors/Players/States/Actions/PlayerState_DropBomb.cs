/*
 * Runs one bomb drop from start to finish. Enter reads the tile, the bomb type and a step-back
 * request from its data, then starts the clip. The clip's spawn event or an early Shield press
 * calls CreateBomb, and bombSpawned keeps the two from laying a second bomb. The same flag holds
 * back walking and aiming until the bomb is down or Finish runs. Meanwhile UpdatePlayer moves the
 * optional slide to the tile behind, and Finish picks the state that follows.
 */
namespace Dunko.Game.Actors;

/// <summary>Lays a bomb, which appears part-way through the clip.</summary>
public sealed class PlayerState_DropBomb : PlayerState
{
    private readonly TileSlide stepBack = new();
    private Vec2 target;
    private BombType bombType;
    private bool bombSpawned;

    private bool WantsToAim => player.aimAllowed && player.GetButton("Aim");

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        // The caller must pass data with a tile: null data or an empty Vec2Data throws here.
        target = data!.Vec2Data!.Value;
        bombType = (BombType)data.IntData;
        bombSpawned = false;

        Direction backwards = Utils.GetOppositeDirectionFromDir(player.facingDir);
        // The step back is measured from the target tile, not from the bird's position: facing
        // right, the tile to the left of target must pass the check.
        if (data.BoolData && CanStepBackOnto(target.Step(backwards)))
            stepBack.Start(player, backwards, 1);

        if (player.isAI)
            player.FaceSprite(player.facingDir);

        player.animator.Play(FacingClips.DropBomb.For(player.facingDir));
    }

    public override void Leave()
    {
        base.Leave();
        // Leaving mid-slide would strand the bird between two tiles, so it is put on the one it
        // was heading for.
        if (stepBack.IsMoving)
            player.PlaceOn(stepBack.NextTile);

        stepBack.Stop();
    }

    public override void PrintEvent(string eventName)
    {
        if (eventName == "drop_bomb_spawn" && !bombSpawned)
            CreateBomb();
    }

    public override void AnimationComplete(string animationName)
    {
        if (animationName == "drop_bomb")
            Finish();
    }

    public override void UpdatePlayer()
    {
        player.CheckCollisionPlayerSpikes();
        player.CheckPoisonTile();
        if (InStoryBossRoom)
            player.CheckCollisionPlayerBoss();

        // The checks above can change the state, so input is read only if this one is still
        // current. An aim button already held counts here, without a new press.
        if (IsCurrent && bombSpawned && !player.isAI)
        {
            if (WantsToAim)
                player.SetState<PlayerState_Aim>();
            else
                player.CheckKeyDown();
        }

        if (stepBack.IsMoving)
            StepBack();
    }

    public override void OnPlayerMovement(Direction direction)
    {
        if (bombSpawned)
            StartWalking(direction);
    }

    public override void OnButtonPressed(string btnName)
    {
        if (btnName == "Shield" && player.reflectAllowed)
        {
            // However quickly the kick follows the drop, there is a bomb to kick.
            if (player.canUseShield && !bombSpawned)
                CreateBomb();

            player.TryToReflect();
        }
        else if (btnName == "Aim" && player.aimAllowed && bombSpawned)
        {
            player.SetState<PlayerState_Aim>();
        }
    }

    private void Finish()
    {
        if (player.isAI)
            FinishAction();
        else if (WantsToAim)
            player.SetState<PlayerState_Aim>();
        else
            GoToIdleOrTutorialIdle();
    }

    private void StepBack()
    {
        // The tile is tested again on each update, as it may fill up mid-slide; the bird then goes
        // back to target.
        if (CanStepBackOnto(stepBack.NextTile))
        {
            stepBack.Advance(Config.DUNKO_BACKWARDS_SPEED);
            return;
        }

        stepBack.Stop();
        player.PlaceOn(target);
    }

    private bool CanStepBackOnto(Vec2 tile)
    {
        if (!player.IsFree(tile))
            return false;

        // Outside Normal and SinglePlayer a free tile is enough. In those two modes no bird backs
        // into a door or hole, while spikes, saws and blocker walls stop only AI birds.
        if (Config.gameMode is not (GameMode.Normal or GameMode.SinglePlayer))
            return true;

        bool leavesRoom = tile.Marker() is Level.DOOR_ID or Level.HOLE_ID;
        bool trap = tile.PathBlocker() is Level.SPIKES_ID or Level.SAW_ID or Level.BLOCKER_WALL_ID;
        return !leavesRoom && !(player.isAI && trap);
    }

    private void CreateBomb()
    {
        bool onCheckpoint = InStory && target.Marker() == Level.CHECKPOINT_ID;
        // An occupied tile ends the action with no bomb laid and bombSpawned still false; a
        // checkpoint takes the bomb whatever value its tile holds.
        if (player.ValueOnMyFloor(target) != 0 && !onCheckpoint)
        {
            Finish();
            return;
        }

        Bomb bomb = SpawnBomb(onCheckpoint);
        bombSpawned = true;
        if (Config.gameMode == GameMode.Paint)
            PaintTarget();

        // On a checkpoint the egg settles for good: it is scenery from now on, and nobody's special.
        if (onCheckpoint)
        {
            Level.instance.SetTileValue(target.x, target.y, Level.WALL_ID, player.currentFloor);
            return;
        }

        bomb.Occupy(target);
        if (bombType != BombType.Normal)
            player.specialOnMap = bomb;
    }

    private Bomb SpawnBomb(bool onCheckpoint)
    {
        // A pooled bomb may carry values from an earlier use, so owner, scale, strength and floor
        // are written anew.
        Bomb bomb = ObjectPool.instance.GetPooledObject(bombType);
        bomb.GameObject.SetActive(true);
        bomb.playerOwnerId = player.playerId;
        bomb.playerNameId = player.playerNameId;
        bomb.SetState<BombState_Spawn>(new FSMData { BoolData = onCheckpoint });
        bomb.SetPosition(target);
        bomb.Transform.LocalScale = Vector2.One;
        bomb.ResetBomb();
        bomb.extraStrength = player.extraStrength;
        bomb.floor = player.currentFloor;
        return bomb;
    }

    private void PaintTarget()
    {
        if (target.Marker() != Level.PAINT_ID || Level.instance.paintTileElements[target] is not { } tile)
            return;

        tile.SetImageColor(player.playerId, false);
        tile.Transform.SetAsLastSibling();
        HudManager.instance.RefreshPaintBar();
    }
}
