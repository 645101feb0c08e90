namespace Dunko.Tools;

/// <summary>The pilot's sense of where it can walk: breadth first over the free cells of the bird's floor.</summary>
public static class Ways
{
    private static Player Hero => GameManager.instance.MainPlayer!;

    /// <summary>Beyond the board a cell reads as outside, which is never free.</summary>
    public static bool IsOpen(Vec2 cell) => Floors.IsFree(new Spot(cell, Hero.currentFloor));

    /// <summary>Whether one of the four cells beside this one holds the value on the ground floor.</summary>
    public static bool HasNeighbour(Vec2 cell, int value)
    {
        foreach (var direction in Utils.Directions)
        {
            if (BossGrid.Get(cell.Step(direction)) == value)
                return true;
        }

        return false;
    }

    /// <summary>The first step of a shortest way, or null when none leads there.</summary>
    public static Direction? FirstStep(Vec2 from, Vec2 to, Func<Vec2, bool>? avoid = null)
    {
        var cameFrom = new Dictionary<Vec2, Direction> { [from] = Direction.None };
        var queue = new Queue<Vec2>([from]);
        while (queue.TryDequeue(out var cell))
        {
            if (cell == to)
                return Backtrack(cameFrom, from, to);
            foreach (var direction in Utils.Directions)
            {
                var next = cell.Step(direction);
                // The goal itself may be a door, which is solid until it is walked into.
                if (cameFrom.ContainsKey(next) || (next != to && (!IsOpen(next) || avoid?.Invoke(next) == true)))
                    continue;
                cameFrom[next] = direction;
                queue.Enqueue(next);
            }
        }

        return null;
    }

    /// <summary>
    /// The bird's first step towards the nearest cell that is not unsafe, on a way that keeps off what is avoided;
    /// null when none can be reached.
    /// </summary>
    public static Direction? TowardsSafety(Func<Vec2, bool> isUnsafe, Func<Vec2, bool>? avoid = null) =>
        TowardsSafety(isUnsafe, avoid == null ? null : (cell, _) => avoid(cell));

    /// <summary>
    /// As above, for a danger that moves: each cell is asked about with the number of steps it takes to get there.
    /// </summary>
    public static Direction? TowardsSafety(Func<Vec2, bool> isUnsafe, Func<Vec2, int, bool>? avoid)
    {
        var (distance, cameFrom) = Search(Pilot.Cell, avoid);
        var safe = distance.Where(pair => !isUnsafe(pair.Key)).OrderBy(pair => pair.Value).Select(pair => (Vec2?)pair.Key)
            .FirstOrDefault();
        return safe is { } cell && cell != Pilot.Cell ? Backtrack(cameFrom, Pilot.Cell, cell) : null;
    }

    /// <summary>
    /// Every cell the bird can reach on a way that keeps off what is avoided, with each free cell beside it that an
    /// egg could be laid on from there, the nearest first.
    /// </summary>
    public static IEnumerable<(Vec2 Stand, Direction Facing, Vec2 Egg)> EggSpots(Func<Vec2, bool>? avoid = null) =>
        from pair in Reachable(Pilot.Cell, avoid)
        from direction in Utils.Directions.ToArray()
        let egg = pair.Key.Step(direction)
        where IsOpen(egg)
        orderby pair.Value
        select (pair.Key, direction, egg);

    /// <summary>Every free cell that can be reached, with its distance in steps.</summary>
    public static Dictionary<Vec2, int> Reachable(Vec2 from, Func<Vec2, bool>? avoid = null) =>
        Search(from, avoid == null ? null : (cell, _) => avoid(cell)).Distance;

    /// <summary>Breadth first from the cell: each free cell's distance in steps, and the way each was entered.</summary>
    private static (Dictionary<Vec2, int> Distance, Dictionary<Vec2, Direction> CameFrom) Search(
        Vec2 from, Func<Vec2, int, bool>? avoid)
    {
        var distance = new Dictionary<Vec2, int> { [from] = 0 };
        var cameFrom = new Dictionary<Vec2, Direction> { [from] = Direction.None };
        var queue = new Queue<Vec2>([from]);
        while (queue.TryDequeue(out var cell))
        {
            foreach (var direction in Utils.Directions)
            {
                var next = cell.Step(direction);
                if (distance.ContainsKey(next) || !IsOpen(next) || avoid?.Invoke(next, distance[cell] + 1) == true)
                    continue;
                distance[next] = distance[cell] + 1;
                cameFrom[next] = direction;
                queue.Enqueue(next);
            }
        }

        return (distance, cameFrom);
    }

    private static Direction Backtrack(Dictionary<Vec2, Direction> cameFrom, Vec2 from, Vec2 to)
    {
        var cell = to;
        while (true)
        {
            var direction = cameFrom[cell];
            var previous = cell.Step(Utils.GetOppositeDirectionFromDir(direction));
            if (previous == from)
                return direction;
            cell = previous;
        }
    }
}
