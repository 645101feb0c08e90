namespace Dunko.Game.Actors;

/// <summary>A drill shoving a character along, cell by cell, until the way is blocked. Its fuse does not run.</summary>
public sealed class BombState_DrillPush : BombState
{
    private Vec2 movementDir;
    private Vec2 playerPos;
    private LiveThing playerHit = null!;
    private PlayerState_DrillPushed? psPushed;
    private float currentTimer;
    private bool timerTick;

    private Vec2 CellBeyond => playerPos.Step(movementDir);

    /// <summary>Whether a drill has room to shove somebody onto a cell.</summary>
    public static bool CanCarryInto(Bomb drill, Vec2 cell) =>
        drill.TileAt(cell) is 0 or Level.WEAK_ID && !Utils.IsAnyPlayerInPosition(cell.x, cell.y);

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        movementDir = data!.Vec2Data!.Value;
        playerPos = new Vec2(data.IntData, data.IntData2);
        playerHit = data.ActorData!;
        currentTimer = Config.BOMB_DRILL_TIME_TO_CHANGE_TILE_PUSH;
        timerTick = true;
        FollowPlayer();
        bomb.SetAnimation("push");

        playerHit.SetState<PlayerState_DrillPushed>(new FSMData { Vec2Data = movementDir, BombData = bomb });
        psPushed = playerHit.GetCurrentState() as PlayerState_DrillPushed;
    }

    public override void UpdateBomb()
    {
        if (!timerTick || !Countdown.Tick(ref currentTimer))
            return;

        currentTimer = Config.BOMB_DRILL_TIME_TO_CHANGE_TILE_PUSH;
        if (CanCarryInto(bomb, CellBeyond) && !HasStoryMarker(CellBeyond))
            ChangeBombTile();
        else
            bomb.ExplodeAt(playerPos);
    }

    private void ChangeBombTile()
    {
        playerPos = CellBeyond;
        FollowPlayer();
        psPushed?.ChangePlayerTile();

        // A victim who died or left the carry has already decided what becomes of the drill.
        if (playerHit.isDead || !bomb.IsCurrentState<BombState_DrillPush>())
            timerTick = false;
        else if (!CanCarryInto(bomb, CellBeyond))
            bomb.ExplodeAt(playerPos);
    }

    private void FollowPlayer()
    {
        bomb.SetPosition(playerPos);
        bomb.Raise();
    }

    private bool HasStoryMarker(Vec2 cell) =>
        Config.IsStory && (cell.ValueOn(Level.PAINT_FLOOR) != 0 || cell.ValueOn(Level.PATH_FLOOR) != 0);
}
