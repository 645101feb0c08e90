using Board = Dunko.Game.Board.Level;

namespace Dunko.Tools;

/// <summary>
/// The pilot's sense of a story room: cheapest ways over both floors and up and down their stairs, around what the
/// room has in store, as the bird's own steps would take them.
/// </summary>
public static class Floors
{
    /// <summary>A crate costs an egg and its fuse; a trap costs a wait at its edge.</summary>
    private const int StepCost = 1, TrapCost = 6, CrateCost = 16;

    private const int TopFloor = 1;

    private static Player Hero => GameManager.instance.MainPlayer!;

    public static Spot Here => new(Hero.GetCurrentPosition(), Hero.currentFloor);

    /// <summary>Marks that take whoever steps on them out of the room, or into a scene.</summary>
    public static bool LeavesRoom(Vec2 cell) =>
        Cells.IsWayOut(cell) || Cells.Marker(cell) == Board.ANIMATION_ID;

    /// <summary>Whether walking into the spot does something else than stand there: a bump, a pick-up, a way out.</summary>
    public static bool EndsWalk(Spot spot) =>
        !IsFree(spot) || LeavesRoom(spot.Cell) || Cells.Marker(spot.Cell) is Board.KEY_ID or Board.MAP_ID or Board.COLLECTABLE_ID;

    public static bool IsCrate(Spot spot) => Board.instance.GetTileValue(spot.Cell, spot.Floor) is Board.WEAK_ID or Board.BREAKABLE_ID;

    public static bool IsFree(Spot spot) =>
        Board.instance.GetTileValue(spot.Cell, spot.Floor) == 0
        && !Utils.IsOtherPlayerInPosition(Hero.playerId, spot.Cell.x, spot.Cell.y, spot.Floor);

    /// <summary>
    /// The cheapest way there, the last leg of which may bump into the goal (a pedestal, an exit). Null when there is none.
    /// </summary>
    /// <param name="avoid">Spots not to step on, unless the goal is one.</param>
    /// <param name="throughCrates">Whether crates may be on the way, to be broken.</param>
    public static List<Leg>? Way(Spot from, Spot to, Func<Spot, bool>? avoid = null, bool throughCrates = false) =>
        Search(from, spot => spot == to, Price(avoid, throughCrates));

    /// <summary>
    /// The cheapest way from the spot to one that the goal accepts, as the bird's own steps go: over the floor, up or
    /// down stairs walked into their way, and into the goal, which may be something to bump into. Null when none.
    /// </summary>
    /// <param name="price">What a step onto a spot costs; null where the way may not go. Stairs cost a step.</param>
    public static List<Leg>? Search(Spot from, Func<Spot, bool> isGoal, Func<Spot, int?> price)
    {
        var cameFrom = new Dictionary<Spot, (Spot From, Leg Leg)>();
        var cost = new Dictionary<Spot, int> { [from] = 0 };
        var open = new PriorityQueue<Spot, int>();
        open.Enqueue(from, 0);
        while (open.TryDequeue(out var spot, out int spent))
        {
            if (isGoal(spot))
                return Backtrack(cameFrom, spot);
            if (spent > cost[spot])
                continue;
            foreach (var (leg, step) in LegsFrom(spot, isGoal, price))
            {
                int total = spent + step;
                if (cost.TryGetValue(leg.To, out int known) && known <= total)
                    continue;
                cost[leg.To] = total;
                cameFrom[leg.To] = (spot, leg);
                open.Enqueue(leg.To, total);
            }
        }

        return null;
    }

    /// <summary>Every spot that can be walked to, with its cost.</summary>
    public static Dictionary<Spot, int> Reachable(Spot from, Func<Spot, bool>? avoid = null)
    {
        var cost = new Dictionary<Spot, int> { [from] = 0 };
        var open = new Queue<Spot>([from]);
        while (open.TryDequeue(out var spot))
        {
            foreach (var (leg, _) in LegsFrom(spot, _ => false, Price(avoid, throughCrates: false)))
            {
                if (cost.ContainsKey(leg.To) || Cells.IsTrap(leg.To.Cell))
                    continue;
                cost[leg.To] = cost[spot] + 1;
                open.Enqueue(leg.To);
            }
        }

        return cost;
    }

    /// <summary>
    /// Every spot that can be walked to on a way that keeps off what is avoided, faced each of the four ways, with the
    /// spot ahead on its floor, the nearest first.
    /// </summary>
    public static IEnumerable<(Spot Stand, Direction Facing, Spot Ahead)> Facings(Spot start, Func<Spot, bool>? avoid = null) =>
        from pair in Reachable(start, avoid)
        orderby pair.Value
        from way in Utils.Directions.ToArray()
        select (pair.Key, way, new Spot(pair.Key.Cell.Step(way), pair.Key.Floor));

    /// <summary>
    /// Where a press of the direction takes the bird up or down the stairs ahead, as the walk itself decides; null
    /// when there are none, they are not walked into that way, or they lead off the floors.
    /// </summary>
    public static Spot? Climb(Spot from, Direction way)
    {
        var ahead = from.Cell.Step(way);
        if (Cells.Marker(ahead) != Board.STAIRS || Cells.StoryTile(ahead) is not Stairs stairs)
            return null;
        Spot landing;
        if (stairs.stairsType == StairsType.Front && !Utils.IsHorizontal(way))
            landing = new Spot(ahead.Step(way), from.Floor + (way == Direction.Up ? 1 : -1));
        else if (stairs.stairsType != StairsType.Front && way == stairs.dir)
        {
            bool up = stairs.stairsType == StairsType.Upstairs;
            landing = new Spot(ahead.Step(way).Step(up ? Direction.Up : Direction.Down), from.Floor + (up ? 1 : -1));
        }
        else
        {
            return null;
        }

        return landing.Floor is >= 0 and <= TopFloor ? landing : null;
    }

    /// <summary>The price of a scripted route's steps: free spots, traps at a wait, and crates if they may be broken.</summary>
    private static Func<Spot, int?> Price(Func<Spot, bool>? avoid, bool throughCrates) => spot =>
        avoid?.Invoke(spot) == true || LeavesRoom(spot.Cell) ? null
        : IsFree(spot) ? Cells.IsTrap(spot.Cell) ? TrapCost : StepCost
        : throughCrates && IsCrate(spot) ? CrateCost
        : null;

    private static IEnumerable<(Leg Leg, int Price)> LegsFrom(Spot spot, Func<Spot, bool> isGoal, Func<Spot, int?> price)
    {
        foreach (var way in Utils.Directions.ToArray())
        {
            var next = new Spot(spot.Cell.Step(way), spot.Floor);
            if (isGoal(next))
                yield return (new Leg(way, next), StepCost);
            else if (Climb(spot, way) is { } landing)
            {
                if (isGoal(landing) || (IsFree(landing) && price(landing) != null))
                    yield return (new Leg(way, landing), StepCost);
            }
            else if (price(next) is { } step)
                yield return (new Leg(way, next), step);
        }
    }

    private static List<Leg> Backtrack(Dictionary<Spot, (Spot From, Leg Leg)> cameFrom, Spot to)
    {
        List<Leg> legs = [];
        for (var spot = to; cameFrom.TryGetValue(spot, out var step); spot = step.From)
            legs.Add(step.Leg);
        legs.Reverse();
        return legs;
    }
}
