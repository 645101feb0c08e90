namespace Dunko.Game.Core;

// Scans along a row or column: how far something can travel, and what it would meet.
public static partial class Utils
{
    /// <summary>As an amount to check: as far as the board goes.</summary>
    public const int WholeLine = -1;

    /// <summary>How many cells in a row, starting next to the given one, are free of tiles and actors.</summary>
    public static int GetAmountOfEmptyTilesInDir(
        int fromX, int fromY, Direction facingDir, int amountToCheck, int floor, bool ignoreWeak)
    {
        int limit = ScanLength(facingDir, amountToCheck);
        int count = 0;
        while (count < limit)
        {
            var cell = new Vec2(fromX, fromY).Step(facingDir, count + 1);
            if (!IsFreeForTravel(cell, floor, ignoreWeak) || IsAnyPlayerInPosition(cell.x, cell.y))
                break;
            count++;
        }

        return count;
    }

    /// <summary>The free cells of a line, the given one first; actors do not end it.</summary>
    public static List<Vec2> GetFreeTilesInDir(
        int fromX, int fromY, Direction facingDir, int amountToCheck, int floor, bool ignoreWeak)
    {
        var cells = new List<Vec2>();
        for (int distance = 0; distance <= ScanLength(facingDir, amountToCheck); distance++)
        {
            var cell = new Vec2(fromX, fromY).Step(facingDir, distance);
            if (!IsFreeForTravel(cell, floor, ignoreWeak))
                break;
            cells.Add(cell);
        }

        return cells;
    }

    /// <summary>The length of a straight move.</summary>
    public static int GetMovementMagnitude(Vec2 startPosition, Vec2 targetPosition) =>
        Math.Abs(targetPosition.x + targetPosition.y - startPosition.x - startPosition.y);

    /// <summary>The cells of a straight move, without the one that it starts from.</summary>
    public static List<Vec2> GetTilestoTravel(Vec2 startPosition, Vec2 targetPosition, Vec2 movementVector)
    {
        var cells = new List<Vec2>();
        for (int steps = 1; steps <= GetMovementMagnitude(startPosition, targetPosition); steps++)
            cells.Add(startPosition.Step(movementVector, steps));
        return cells;
    }

    /// <summary>Whether the first actor in a direction, seen through walls and across floors, is a human.</summary>
    public static bool IsMainPlayerFirstAligned(int fromX, int fromY, Direction facingDir)
    {
        for (int distance = 1; distance <= ScanLength(facingDir, WholeLine); distance++)
        {
            var cell = new Vec2(fromX, fromY).Step(facingDir, distance);
            if (GetPlayerIn(cell.x, cell.y, -1) is { } actor)
                return !actor.isAI;
        }

        return false;
    }

    /// <summary>The nearest free ground cell in the start's row or column and the way to it; else the start and none.</summary>
    public static Vec2 GetFirstMatchingTileInDir(Vec2 startPos, out Vec2? movementVector)
    {
        int longest = Math.Max(Board.levelWidth, Board.levelHeight);
        for (int distance = 0; distance < longest; distance++)
        {
            foreach (var dir in Directions)
            {
                var cell = startPos.Step(dir, distance);
                if (Board.GetTileValue(cell, 0) == 0)
                {
                    movementVector = GetVecFromMovementDir(dir);
                    return cell;
                }
            }
        }

        movementVector = null;
        return startPos;
    }

    /// <summary>The direction of a weak tile in plain sight, if there is one.</summary>
    public static Direction GetDirAlignedToBreakableTile(Vec2 playerPos)
    {
        foreach (var dir in (ReadOnlySpan<Direction>)[Direction.Left, Direction.Right, Direction.Down, Direction.Up])
        {
            var blocker = playerPos.Step(dir, DistanceToBlocker(playerPos, dir, 0, firstDistance: 1));
            if (Board.GetTileValue(blocker, 0) == Level.WEAK_ID)
                return dir;
        }

        return Direction.None;
    }

    /// <summary>The last free cell of each run that leads away from the target and ends at something solid.</summary>
    public static List<Vec2> GetAisleEndsFromPlayerPosition(Vec2 targetPosition, int floor)
    {
        var ends = new List<Vec2>();
        foreach (var dir in Directions)
        {
            int distance = DistanceToBlocker(targetPosition, dir, floor, firstDistance: 0);
            if (distance >= 2 && Board.GetTileValue(targetPosition.Step(dir, distance), floor) != Level.OUTSIDE_ID)
                ends.Add(targetPosition.Step(dir, distance - 1));
        }

        return ends;
    }

    private static int DistanceToBlocker(Vec2 from, Direction dir, int floor, int firstDistance)
    {
        int distance = firstDistance;
        while (Board.GetTileValue(from.Step(dir, distance), floor) == 0)
            distance++;
        return distance;
    }

    private static int ScanLength(Direction dir, int amountToCheck)
    {
        if (amountToCheck != WholeLine)
            return amountToCheck;
        return IsHorizontal(dir) ? Board.levelWidth : Board.levelHeight;
    }

    private static bool IsFreeForTravel(Vec2 cell, int floor, bool ignoreWeak)
    {
        int value = Board.GetTileValue(cell, floor);
        if (value != 0 && !(ignoreWeak && value == Level.WEAK_ID))
            return false;

        return !IsStory || Board.GetTileValue(cell, Level.PAINT_FLOOR) is 0 or Level.HOLE_ID or Level.COLLECTABLE_ID;
    }
}
