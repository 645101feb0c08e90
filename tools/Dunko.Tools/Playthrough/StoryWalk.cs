using Board = Dunko.Game.Board.Level;

namespace Dunko.Tools;

/// <summary>
/// The pilot's way through story rooms: on both floors and up and down stairs, breaking the crates in the way with
/// eggs, and keeping clear of monsters, eggs and raised spikes.
/// </summary>
public sealed class StoryWalk(Pilot pilot)
{
    /// <summary>What a crate adds to a way: an egg, its fuse and the steps back.</summary>
    private const int CrateCost = 12;

    public readonly record struct Place(Vec2 Cell, int Floor);

    private static Player Hero => Pilot.Hero;

    /// <summary>Walks into the story tile on the cell (a door, a key, a spring, a hole) and waits until it has acted.</summary>
    public void Into(Vec2 target, float seconds = 120)
    {
        string room = Persistence.instance.currentLevelName;
        int deadline = Time.Frame + Time.FramesIn(seconds);
        bool isKey = Cells.Marker(target) == Board.KEY_ID;
        while (Persistence.instance.currentLevelName == room && !(isKey && GameConfig.instance.HAS_KEY) && !LevelOver)
        {
            if (Time.Frame > deadline)
                throw new ScriptException($"the pilot found no way to {target} in {room}");
            if (Hero.IsCurrentState<PlayerState_Text>())
                pilot.Press("accept").Wait(0.3f);
            else if (!Pilot.Standing || Dangerous(Here))
                StepAside();
            else if (Plan(target) is { } step)
                Take(step);
            else
                pilot.Game.Step();
        }

        pilot.Until(() => GameManager.instance.GetCurrentState() is GameManagerState_Play && Pilot.Standing || LevelOver,
            20, "the room after " + room);
    }

    private static Place Here => new(Pilot.Cell, Hero.currentFloor);

    private static bool LevelOver => GameManager.instance.GetCurrentState() is GameManagerState_LevelEnd;

    /// <summary>The first move of the cheapest way: a direction, and whether a crate must go first.</summary>
    private (Direction Way, bool Crate)? Plan(Vec2 target)
    {
        var start = Here;
        var cost = new Dictionary<Place, int> { [start] = 0 };
        var first = new Dictionary<Place, (Direction, bool)>();
        var queue = new PriorityQueue<Place, int>();
        queue.Enqueue(start, 0);
        while (queue.TryDequeue(out var place, out int spent))
        {
            if (spent > cost[place])
                continue;
            foreach (var direction in Utils.Directions)
            {
                var ahead = place.Cell.Step(direction);
                if (ahead == target)
                    return place == start ? (direction, false) : first[place];
                foreach (var (next, extra, crate) in Moves(place, direction))
                {
                    int total = spent + 1 + extra;
                    if (cost.TryGetValue(next, out int known) && known <= total)
                        continue;
                    cost[next] = total;
                    first[next] = place == start ? (direction, crate) : first[place];
                    queue.Enqueue(next, total);
                }
            }
        }

        return null;
    }

    private static IEnumerable<(Place Next, int Extra, bool Crate)> Moves(Place from, Direction direction)
    {
        var ahead = from.Cell.Step(direction);
        int value = Board.instance.GetTileValue(ahead, from.Floor);
        if (value == 0 && !Dangerous(new Place(ahead, from.Floor)))
            yield return (new Place(ahead, from.Floor), 0, false);
        else if (value is Board.WEAK_ID or Board.WEAK_STRONGER_ID)
            yield return (new Place(ahead, from.Floor), CrateCost, true);
        else if (Climb(ahead, direction, from.Floor) is { } landing)
            yield return (landing, 1, false);
    }

    /// <summary>Where stairs on the cell lead when walked into that way, as the walk itself decides.</summary>
    public static Place? Climb(Vec2 stairsCell, Direction direction, int floor)
    {
        if (Cells.Marker(stairsCell) != Board.STAIRS || Cells.StoryTile(stairsCell) is not Stairs stairs)
            return null;

        Place landing;
        if (stairs.stairsType == StairsType.Front && !Utils.IsHorizontal(direction))
            landing = new(stairsCell.Step(direction), floor + (direction == Direction.Up ? 1 : -1));
        else if (stairs.stairsType != StairsType.Front && Utils.IsHorizontal(direction) && direction == stairs.dir)
        {
            bool up = stairs.stairsType == StairsType.Upstairs;
            landing = new(stairsCell.Step(direction).Step(up ? Direction.Up : Direction.Down), floor + (up ? 1 : -1));
        }
        else
        {
            return null;
        }

        return Board.instance.GetTileValue(landing.Cell, landing.Floor) == 0 ? landing : null;
    }

    private void Take((Direction Way, bool Crate) step)
    {
        if (!step.Crate)
        {
            if (!pilot.Step(step.Way))
                pilot.Wait(0.2f);
            pilot.Within(3, () => Pilot.Standing || GameManager.instance.GetCurrentState() is not GameManagerState_Play);
            return;
        }

        // An egg cannot be laid on the crate: it goes on the cell before it, from one further back.
        var crate = Pilot.Cell.Step(step.Way);
        var back = Utils.GetOppositeDirectionFromDir(step.Way);
        if (!Ways.IsOpen(Pilot.Cell.Step(back)) || !pilot.Step(back))
        {
            pilot.Game.Step();
            return;
        }

        pilot.Face(step.Way).LayEgg();
        StepAside();
        pilot.Within(5, () => Board.instance.GetTileValue(crate, Hero.currentFloor) != Board.WEAK_ID && !LitEgg());
    }

    /// <summary>Steps to the nearest cell that nothing threatens.</summary>
    private void StepAside()
    {
        for (int steps = 0; steps < 6 && Dangerous(Here) && Pilot.Standing; steps++)
        {
            var safe = Ways.Reachable(Pilot.Cell).Where(pair => !Dangerous(new Place(pair.Key, Hero.currentFloor)))
                .OrderBy(pair => pair.Value).Select(pair => (Vec2?)pair.Key).FirstOrDefault();
            if (safe is not { } cell || Ways.FirstStep(Pilot.Cell, cell) is not { } direction || !pilot.Step(direction))
                break;
        }

        if (!Pilot.Standing || Dangerous(Here))
            pilot.Game.Step();
    }

    private static bool LitEgg() => GameObject.FindComponents<Bomb>().Any(bomb => !bomb.IsCurrentState<BombState_Sleep>());

    /// <summary>Beside a monster, in an egg's blast, on a spike that is up, or anywhere a spike field or a saw reaches.</summary>
    private static bool Dangerous(Place place)
    {
        if (Cells.Marker(place.Cell) == Board.SPIKES_ID || Cells.IsTrap(place.Cell))
            return true;
        foreach (var bomb in GameObject.FindComponents<Bomb>())
        {
            var at = bomb.GetCurrentPosition();
            if (!bomb.IsCurrentState<BombState_Sleep>() && Cells.Chebyshev(at, place.Cell) <= 1)
                return true;
        }

        return GameManager.instance.players.Any(actor => actor.isEnemy && !actor.isDead && actor.currentFloor == place.Floor
            && Utils.GetManhattanDistance(actor.GetCurrentPosition(), place.Cell) <= 1);
    }
}
