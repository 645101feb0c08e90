/*
 * Each action is checked here against the board, the rules and the bird's stamina, and then handed
 * to a state that carries it out. The chosen cell, bomb type or distance travels in the FSMData,
 * so that state need not work it out again. A refused bomb or dash leaves the bird in its current
 * state, whereas a refused shield still enters a fail state.
 */
namespace Dunko.Game.Actors;

// The three actions that several states offer: lay a bomb, raise the shield, dash.
public sealed partial class Player
{
    public void TryPlaceBomb(bool isSpecial)
    {
        Vec2 target = TileAhead;
        // A sign that was already read is opened again instead of a bomb being laid; an unread one
        // does not stop the checks below.
        if (SignAt(target) is { } sign && Persistence.instance.SignWasRead(target))
        {
            ReadSign(sign);
            return;
        }

        // This comes before the story check, so a special already on the board can be triggered
        // even while facing a cell that is closed to bombs.
        if (isSpecial && !TryTakeSpecial(target))
            return;

        if (Config.IsStory && IsKeptClearOfBombs(target))
            return;

        int bombType = (int)(isSpecial ? specialBombType : BombType.Normal);
        if (Utils.CanSpawnBombInPosition(target, currentFloor))
        {
            SetState<PlayerState_DropBomb>(new FSMData { Vec2Data = target, IntData = bombType });
        }
        else if (CanLayOnOwnTile(target))
        {
            // The bomb goes on the bird's own cell when the one ahead is taken; BoolData carries
            // whether that pushes the bird back.
            bool stepsBack = Config.BOMB_OVER_PLAYER_PUSHES_BACK;
            SetState<PlayerState_DropBomb>(
                new FSMData { Vec2Data = GetCurrentPosition(), IntData = bombType, BoolData = stepsBack });
        }
    }

    public void TryToReflect()
    {
        if (canUseShield)
            SetState<PlayerState_Reflect>();
        else
            SetState<PlayerState_ShieldFail>();
    }

    public bool CanDash() => Config.DUNKO_CAN_DASH && stamina >= Config.DUNKO_DASH_COST && FreeTilesToDash() > 0;

    public void TryToDash()
    {
        if (CanDash())
            Dash();
    }

    /// <summary>
    /// Spends stamina without checking it, so call CanDash first, as TryToDash does.
    /// </summary>
    public void Dash()
    {
        SetStamina(stamina - Config.DUNKO_DASH_COST);
        SetState<PlayerState_Dash>(new FSMData { Vec2Data = GetCurrentPosition(), IntData = FreeTilesToDash() });
    }

    /// <summary>
    /// CanDash needs this to be above zero, and Dash passes the same count on as the dash length.
    /// </summary>
    private int FreeTilesToDash() => Utils.GetAmountOfEmptyTilesInDir(
        GetCurrentTileX(), GetCurrentTileY(), facingDir, Config.DUNKO_TILES_TO_DASH, currentFloor, false);

    /// <summary>False when no special may be laid now; one that is already on the board is triggered instead.</summary>
    private bool TryTakeSpecial(Vec2 target)
    {
        if (Config.isTutorial || (Config.gameMode == GameMode.Paint && specialBombType != BombType.Poison))
            return false;

        if (specialOnMap.Exists())
        {
            specialOnMap.ActivateSpecial();
            return false;
        }

        // A drill buries itself in the layer above its floor.
        return specialBombType != BombType.Drill || target.ValueOn(currentFloor + 1) == 0;
    }

    /// <summary>
    /// A cell stays open only if both layers allow it: an empty path layer does not help when the
    /// marker is, say, a spike.
    /// </summary>
    private static bool IsKeptClearOfBombs(Vec2 tile) =>
        tile.Marker() is not (0 or Level.CHECKPOINT_ID or Level.COLLECTABLE_ID)
        || tile.PathBlocker() is not (0 or Level.BLOCKER_WALL_ID);

    private bool CanLayOnOwnTile(Vec2 ahead)
    {
        Vec2 own = GetCurrentPosition();
        return Config.CAN_SPAWN_OVER_PLAYER
            && ValueOnMyFloor(own) != Level.BOMB_ID
            && own.ValueOn(currentFloor + 1) != Level.BURIED_ID
            && !HasMovingBomb(ahead);
    }

    public bool HasMovingBomb(Vec2 tile) =>
        ValueOnMyFloor(tile) == Level.BOMB_ID && BombOnMyFloor(tile) is { } bomb && bomb.IsCurrentState<BombState_Moving>();
}
