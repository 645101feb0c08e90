namespace Dunko.Game.Actors;

/// <summary>Slides along a row or column until something stops it, holding the last cell that it entered.</summary>
public sealed partial class BombState_Moving : BombState
{
    private Direction movementDir;
    private Vec2 movementVec2;
    private float timerAfterHitWeak;

    /// <summary>The cell that the bomb holds on the board.</summary>
    public Vec2 LastCell { get; private set; }

    private bool IsDrill => bomb.bombType == BombType.Drill;

    public override void Enter(FSMData? data)
    {
        base.Enter(data);
        movementDir = (Direction)data!.IntData;
        movementVec2 = Utils.GetVecFromMovementDir(movementDir);
        timerAfterHitWeak = 0;
        LastCell = bomb.GetCurrentPosition();
        bomb.rt.LocalScale = new Vector2(movementDir == Direction.Left ? -1 : 1, 1);

        bomb.SetAnimation(IsDrill ? DrillClip() : "moving");
        if (IsDrill && movementVec2.x != 0)
            bomb.Raise();
    }

    public override Direction GetMovingDir() => movementDir;

    public override void ActivateSpecial()
    {
        if (bomb.bombType == BombType.Remote)
            bomb.ExplodeAt(LastCell);
    }

    public override void UpdateBomb()
    {
        if (bomb.CountDown())
            bomb.ExplodeAt(LastCell);
        else
            Move(Countdown.Tick(ref timerAfterHitWeak) ? 1 : Config.BOMB_SPEED_AFTER_BREAK_TILE_WEAK);

        bomb.bombIndicator.SetImageSprite(movementDir);
    }

    private string DrillClip() =>
        movementDir switch { Direction.Up => "moving_up", Direction.Down => "moving_down", _ => "moving_horizontal" };

    private void Move(float speedMultiplier)
    {
        var cell = bomb.GetCurrentPosition();
        var ahead = cell.Step(movementDir);
        bool stopped = false;
        if (IsOpen(ahead))
        {
            ApplyMovement(speedMultiplier);
        }
        else
        {
            bomb.SetPosition(cell);
            stopped = MeetObstacle(cell, ahead);
        }

        // A bomb that has just bounced or stuck still hits whoever shares its cell, and still claims that cell.
        if (!stopped && !CheckHitPlayer(cell, ahead) && cell != LastCell)
            EnterCell(cell, ahead);
    }

    private bool IsOpen(Vec2 cell) =>
        bomb.TileAt(cell) is 0 or Level.WEAK_ID or Level.WEAK_STRONGER_ID
        || (Config.gameMode == GameMode.Paint && cell.ValueOn(Level.PAINT_FLOOR) >= Level.PAINT_ID);

    private void ApplyMovement(float speedMultiplier)
    {
        float speed = (IsDrill ? Config.BOMB_DRILL_SPEED : Config.BOMB_SPEED) * speedMultiplier;

        // However fast it is tuned, a bomb must visit every cell on its way.
        float step = Math.Min(speed * Time.Delta, GameConfig.TILE_SIZE);
        bomb.rt.AnchoredPosition += new Vector2(movementVec2.x, movementVec2.y) * step;
    }

    private void Register(Vec2 cell)
    {
        bomb.Occupy(cell);
        LastCell = cell;
    }

    private FSMData Heading() => new() { IntData = (int)movementDir };

    private Bomb? BombAt(Vec2 cell) => Level.instance.GetBombInArray(cell.x, cell.y, bomb.floor);
}
