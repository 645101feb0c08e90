namespace Dunko.Game.Core;

// Taking aim, and finding somewhere free to stand.
public static partial class Utils
{
    // The axes of IsAlignedToPosition.
    public const int SameColumn = 0;
    public const int SameRow = 1;
    public const int EitherAxis = -1;

    private const int ForestShootDistance = 2;

    /// <summary>The way to turn toward a target; on a diagonal the vertical wins.</summary>
    public static Direction GetFacingDirectionToTarget(Vec2 myPosition, Vec2 targetPosition)
    {
        var offset = targetPosition - myPosition;
        if (Math.Abs(offset.y) < Math.Abs(offset.x))
            return offset.x > 0 ? Direction.Right : Direction.Left;
        return offset.y < 0 ? Direction.Up : Direction.Down;
    }

    public static bool IsAlignedToPosition(Vec2 targetPos, Vec2 myPos, int axisToCheck) => axisToCheck switch
    {
        SameColumn => targetPos.x == myPos.x,
        SameRow => targetPos.y == myPos.y,
        EitherAxis => targetPos.x == myPos.x || targetPos.y == myPos.y,
        _ => false,
    };

    public static Direction GetDirAlignedToTarget(Vec2 targetPos, Vec2 myPos) =>
        IsAlignedToPosition(targetPos, myPos, EitherAxis) ? GetFacingDirectionToTarget(myPos, targetPos) : Direction.None;

    /// <summary>Whether both cells lie on one free line of the ground floor.</summary>
    public static bool IsClearShotPosition(Vec2 targetPos, Vec2 myPos)
    {
        var dir = GetDirAlignedToTarget(targetPos, myPos);
        return dir != Direction.None
            && DistanceToBlocker(myPos, dir, 0, firstDistance: 0) > GetManhattanDistance(targetPos, myPos);
    }

    public static Vec2 GetNearestShootPosition(List<Vec2> shootPositions, Vec2 myPosition)
    {
        var nearest = shootPositions[0];
        foreach (var candidate in shootPositions)
        {
            if (GetManhattanDistance(candidate, myPosition) < GetManhattanDistance(nearest, myPosition))
                nearest = candidate;
        }

        return nearest;
    }

    /// <summary>Where a forest enemy should stand to shoot the player; (-1, -1) when there is no room.</summary>
    public static Vec2 GetForestShootPosition(Vec2 playerPos, int playerFloor, Vec2 enemyPosition)
    {
        var candidates = new List<Vec2>();
        foreach (var dir in Directions)
        {
            int room = GetAmountOfEmptyTilesInDir(playerPos.x, playerPos.y, dir, ForestShootDistance, playerFloor, true);
            if (room == ForestShootDistance)
                candidates.Add(playerPos.Step(dir, ForestShootDistance));
        }

        return candidates.Count == 0 ? new Vec2(-1, -1) : GetNearestShootPosition(candidates, enemyPosition);
    }

    /// <summary>The free cells to the left and right of the origin, or else those above and below it.</summary>
    public static List<Vec2> GetFreeTilesAround(Vec2 posOrigin, bool avoidVertical, int floor)
    {
        var reach = avoidVertical ? new Vec2(1, 0) : new Vec2(0, 1);
        return GetFreeCells(new CellRange(posOrigin - reach, posOrigin + reach), posOrigin, floor);
    }

    /// <summary>The free ground cells among the eight neighbours.</summary>
    public static List<Vec2> GetFreeTilesAround(Vec2 posOrigin) => GetFreeCells(CellRange.Around(posOrigin), posOrigin, 0);

    /// <summary>A random cell near the target with nothing and nobody on it; the target itself when there is none.</summary>
    public static Vec2 GetRandomNearPosition(Vec2 targetPos, int radius, int rowToAvoid)
    {
        var candidates = new List<Vec2>();
        foreach (var cell in CellRange.Around(targetPos, radius))
        {
            bool free = Board.GetTileValue(cell, 0) == 0 && Board.GetTileValue(cell, Level.PATH_FLOOR) == 0;
            if (free && cell.y != rowToAvoid && !IsAnyPlayerInPosition(cell.x, cell.y))
                candidates.Add(cell);
        }

        return candidates.Count == 0 ? targetPos : Rng.Pick(candidates);
    }

    private static List<Vec2> GetFreeCells(CellRange range, Vec2 except, int floor)
    {
        var cells = new List<Vec2>();
        foreach (var cell in range)
        {
            if (cell != except && Board.GetTileValue(cell, floor) == 0)
                cells.Add(cell);
        }

        return cells;
    }
}
