namespace Dunko.Game.Ai;

// How a bot gets to where it can shoot, and out of the way again.
public sealed partial class AIManager
{
    /// <summary>Where the target stood when the shooting spot was chosen.</summary>
    private Vec2 playerToAttackOriginalPosition;
    private Direction dirAlignedToBreakableTile;
    private Vec2? lastShoveFrom;

    /// <summary>The walk's next tile is taken: another actor gets one shove, anything else ends the walk.</summary>
    public void OnPathBlocked(bool otherPlayerInPosition)
    {
        // Somebody who cannot be shoved aside would otherwise be kept stunned, and the bot kept there, for good.
        bool shoves = otherPlayerInPosition && lastShoveFrom != MyTile;
        lastShoveFrom = shoves ? MyTile : null;
        if (shoves)
        {
            Reflect(paintReflect: false, checkPlayerAligned: false);
            return;
        }

        player.SetState<EnemyState_MoveStop>();
        FallBackTo(AIStrategy.FreeRoam);
    }

    private void SetWalkPathToNearestShootPosition()
    {
        if (!playerToAttack.Exists() || NearestShootingSpot(playerToAttack.GetCurrentPosition()) is not { } spot)
        {
            FallBackTo(Config.gameMode == GameMode.Paint ? AIStrategy.FreeRoamAndShoot : AIStrategy.FreeRoam);
            return;
        }

        if (GetPathToTile(LiesBetween(MyTile, playerToAttackOriginalPosition, spot) ? MyTile : spot))
        {
            OnAIActionComplete();
            return;
        }

        dirAlignedToBreakableTile = Utils.GetDirAlignedToBreakableTile(MyTile);
        if (dirAlignedToBreakableTile == Direction.None)
        {
            FallBackTo(AIStrategy.FreeRoam);
            return;
        }

        player.facingDir = dirAlignedToBreakableTile;
        FallBackTo(AIStrategy.BreakTile);
    }

    private void SetWalkPathToNearestShootPositionForTile()
    {
        if (tileTarget != null && NearestShootingSpot(tileTarget.Position) is { } spot)
            CompleteOrFallBack(GetPathToTile(spot), AIStrategy.FreeRoam);
        else
            FallBackTo(AIStrategy.FreeRoamAndShoot);
    }

    private void SetShortestPathToPosition() => CompleteOrFallBack(GetPathToTile(targetPositionInMap), AIStrategy.FreeRoam);

    /// <summary>Shots are taken from the far end of one of the aisles that lead to the target.</summary>
    private Vec2? NearestShootingSpot(Vec2 target)
    {
        var spots = Utils.GetAisleEndsFromPlayerPosition(target, player.currentFloor);
        if (spots.Count == 0)
            return null;

        playerToAttackOriginalPosition = target;
        return Utils.GetNearestShootPosition(spots, MyTile);
    }

    /// <summary>Strictly between two cells of one row or column.</summary>
    private static bool LiesBetween(Vec2 cell, Vec2 a, Vec2 b) =>
        cell != a && cell != b
        && Utils.GetManhattanDistance(a, cell) + Utils.GetManhattanDistance(cell, b) == Utils.GetManhattanDistance(a, b);

    private void MoveToPath(AIAction step)
    {
        if (player.walkPath.Count == 0)
        {
            OnAIActionComplete();
            return;
        }

        player.SetState<EnemyState_Move>(
            new FSMData { BoolData = step.MovingToAttack, BoolData2 = step.MovingToPaint, ActorData = playerToAttack });
    }

    private void MoveToCoin()
    {
        if (player.walkPath.Count == 0)
            FallBackTo(AIStrategy.FreeRoam);
        else
            player.SetState<EnemyState_Move>(new FSMData());
    }

    private void LookAtTarget()
    {
        if (playerToAttack.Exists())
            LookAt(playerToAttackOriginalPosition);
        OnAIActionComplete();
    }

    private void LookAtTile()
    {
        if (tileTarget != null)
        {
            LookAt(tileTarget.Position);
            player.FaceSprite(player.facingDir);
        }
        CompleteOrFallBack(tileTarget != null, AIStrategy.FreeRoam);
    }

    private void LookAt(Vec2 target)
    {
        var dir = Utils.GetFacingDirectionToTarget(MyTile, target);
        if (dir == Actor.facingDir)
            return;

        Actor.facingDir = dir;
        Actor.SetIdleAnimationWithFacingDir(dir, false);
    }

    /// <summary>Sets a path of one step out of the line along which the bot's own bomb will come back.</summary>
    private void MoveFromDirection(Direction dirToAvoid)
    {
        var sidesteps = Utils.GetFreeTilesAround(MyTile, !Utils.IsHorizontal(dirToAvoid), player.currentFloor);
        if (sidesteps.Count == 0)
        {
            FallBackTo(AIStrategy.FreeRoam);
            return;
        }

        var tile = Rng.Pick(sidesteps);
        SwitchIf(Utils.IsAnyPlayerInPosition(tile.x, tile.y) || !GetPathToTile(tile), baseStrategy, Endless);
    }
}
