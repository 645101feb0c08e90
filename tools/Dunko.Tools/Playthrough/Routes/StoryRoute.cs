using Board = Dunko.Game.Board.Level;

namespace Dunko.Tools;

/// <summary>
/// An ordinary story level, played room by room from a short list of what to do there: take this, nest there, go
/// through that door. The ways between are found on the spot: around monsters and lit eggs, through crates with an
/// egg, and over traps when their phase allows.
/// </summary>
public abstract partial class StoryRoute : IRoute
{
    /// <summary>The time that one step over a trap is given, with some to spare.</summary>
    private const float StepOverTrap = 0.2f;

    private const float StepTime = 0.6f;

    private const float RoomTime = 120;

    private Pilot pilot = null!;

    public abstract string Level { get; }

    protected static GameManager Match => GameManager.instance;

    protected static Player Hero => Pilot.Hero;

    private static bool Reading => Hero.IsCurrentState<PlayerState_Text>();

    public bool Fly(Pilot pilot)
    {
        this.pilot = pilot;
        pilot.ReadUntil(() => Match.Exists() && Match.GetCurrentState() is GameManagerState_Play && Pilot.Standing, 60, "the first room");
        pilot.WatchingHurts(() => $"in {Pilot.Room} at {Floors.Here}", () =>
        {
            Play();
            return true;
        });
        pilot.Until(() => !Match.Exists() || Match.GetCurrentState() is GameManagerState_LevelEnd, 30, "the level's end");
        return true;
    }

    /// <summary>Plays the level from its first room until the exit door opens.</summary>
    protected abstract void Play();

    /// <summary>Walks there.</summary>
    protected void Go(int x, int y, int floor = 0) => Go(new Spot(x, y, floor));

    /// <summary>Takes the key, the map or the feather on its pedestal by walking into it.</summary>
    protected void Take(int x, int y, int floor = 0)
    {
        var item = new Spot(x, y, floor);
        string what = Cells.Marker(item.Cell) switch
        {
            Board.KEY_ID => "key",
            Board.MAP_ID => "map",
            Board.COLLECTABLE_ID => "feather",
            _ => throw new ScriptException($"nothing to take at {item} of {Pilot.Room}"),
        };
        Go(item);
        pilot.ReadUntil(() => Cells.Marker(item.Cell) == 0 && Pilot.Standing, 5, $"the {what} at {item} to be taken");
        pilot.Say($"  the {what} is taken in {Pilot.Room}");
    }

    /// <summary>Lays an egg in the nest, which keeps the bird's place from then on.</summary>
    protected void Nest(int x, int y)
    {
        var nest = new Spot(x, y);
        Go(nest);
        pilot.UntilStanding();
        pilot.Face(Utils.GetFacingDirectionToTarget(Pilot.Cell, nest.Cell)).LayEgg();
        pilot.Until(() => Persistence.instance.checkpointRoom == Persistence.instance.currentRoom
            && Persistence.instance.checkpointPos == nest.Cell, 5, $"the nest at {nest} to keep the place");
        pilot.Say($"  the nest in {Pilot.Room} keeps the place");
    }

    /// <summary>Goes through a door, a hole or onto a spring, and waits for the next room.</summary>
    protected void Through(int x, int y, int floor = 0)
    {
        string room = Pilot.Room;
        Go(new Spot(x, y, floor));
        pilot.ReadUntil(() => Pilot.Room != room, 10, $"the way out of {room} at [{x}, {y}]");
        pilot.ReadUntil(() => Match.GetCurrentState() is GameManagerState_Play && Pilot.Standing, 20, $"play in {Pilot.Room}");
    }

    /// <summary>Opens the exit door with the key.</summary>
    protected void Exit(int x, int y)
    {
        if (!GameConfig.instance.HAS_KEY)
            throw new ScriptException($"the pilot came to the exit of {Level} without the key");
        Go(new Spot(x, y));
        pilot.Until(() => Match.GetCurrentState() is not GameManagerState_Play, 10, "the exit door to open");
    }

    /// <summary>The room the pilot expects to be in; a wrong one means that the route is out of step with the level.</summary>
    protected static void In(int room)
    {
        string name = Pilot.Room;
        if (!name.EndsWith($"_{room}"))
            throw new ScriptException($"the route expected room {room} of {name[..name.LastIndexOf('_')]} but is in {name}");
    }

    /// <summary>
    /// Walks to the spot, or into it when it is something to bump into or a way out, whatever is on the way. The
    /// automatic routes' walk has the same outline, but each of its steps (fleeing, crates, traps, opponents) is its
    /// own, and the scripted routes are laid out for these.
    /// </summary>
    private void Go(Spot goal)
    {
        string room = Pilot.Room;
        for (int deadline = Time.Frame + Time.FramesIn(RoomTime); Floors.Here != goal; pilot.Game.Step())
        {
            if (Time.Frame > deadline)
                throw new ScriptException($"the pilot did not get from {Floors.Here} to {goal} in {room}");
            if (Pilot.Room != room)
                throw new ScriptException($"the pilot left {room} on the way to {goal}");
            if (Attended())
                continue;
            // Where only monsters stand in the way, the pilot goes as far as it safely can, and then one of them has to go.
            if ((Floors.Way(Floors.Here, goal, Dangerous) ?? Floors.Way(Floors.Here, goal, Dangerous, throughCrates: true)
                ?? Floors.Way(Floors.Here, goal, HarmAhead) ?? Floors.Way(Floors.Here, goal, HarmAhead, throughCrates: true))
                is not [var leg, ..] way)
                continue;
            if (leg.To != goal && Dangerous(leg.To))
            {
                Shoot(Harm.Opponents());
                continue;
            }

            if (leg.To == goal && Floors.EndsWalk(goal))
            {
                pilot.Press(leg.Way.ToString());
                return;
            }

            if (Floors.IsCrate(leg.To))
                Break(leg.To);
            else if (Cells.IsTrap(leg.To.Cell))
                Cross(way);
            else
                pilot.Step(leg.Way);
        }
    }

    /// <summary>
    /// Sees to what comes before any choice of the pilot's: a page to turn, a step or a climb to finish, harm to step out
    /// of. True when there was such a thing.
    /// </summary>
    private bool Attended()
    {
        if (Reading)
            pilot.TurnPage();
        else if (Pilot.Standing && Dangerous(Floors.Here))
            Evade();
        else
            return !Pilot.Standing;
        return true;
    }

    /// <summary>Waits at a trap's edge until the cells ahead stay harmless for the crossing, then goes without stopping.</summary>
    private void Cross(List<Leg> way)
    {
        var over = Timetable.Crossing(way, leg => Cells.IsTrap(leg.To.Cell), to => Floors.IsFree(to) && !Floors.LeavesRoom(to.Cell));
        float time = StepOverTrap * (over.Count(leg => Cells.IsTrap(leg.To.Cell)) + 1);
        if (Timetable.Applies(over.Select(leg => leg.To.Cell)))
        {
            FollowTimetable(over);
            return;
        }

        pilot.ReadUntil(() => over.All(leg => Traps.SafeFor(leg.To.Cell, time)), 30, $"a safe moment to cross {over[0].To}");
        foreach (var leg in over)
        {
            pilot.Press(leg.Way.ToString());
            if (!pilot.Within(StepTime, () => Floors.Here == leg.To && !Hero.IsCurrentState<PlayerState_Move>()))
                return;
        }
    }

    /// <summary>Lays an egg next to the crate, from the nearest place that allows it, and waits out the blast elsewhere.</summary>
    private void Break(Spot crate)
    {
        var spot = Floors.Facings(Floors.Here, Dangerous).FirstOrDefault(place => place.Ahead is var egg && egg != crate
            && Cells.Chebyshev(egg.Cell, crate.Cell) <= 1 && Floors.IsFree(egg) && !Cells.IsTrap(egg.Cell)
            && !Floors.LeavesRoom(egg.Cell) && Floors.Climb(place.Stand, place.Facing) == null);
        if (spot == default)
            throw new ScriptException($"no place to lay an egg by the crate at {crate} of {Pilot.Room}");

        Go(spot.Stand);
        pilot.UntilStanding();
        pilot.Face(spot.Facing).LayEgg();
        if (Board.instance.GetTileValue(spot.Ahead.Cell, spot.Ahead.Floor) != Board.BOMB_ID)
            return;
        Evade();
        pilot.ReadUntil(() => !Floors.IsCrate(crate) && !Harm.LitEggs().Any(), 10, $"the crate at {crate} to break");
    }

    /// <summary>
    /// Walks to the nearest spot out of harm's way, which may be up or down stairs: unlike the walks that keep to the
    /// bird's floor, it looks over both floors.
    /// </summary>
    private void Evade() => pilot.StepToSafety(() => Dangerous(Floors.Here), TowardsSafety, steps: 12, stop: null, waitForWay: true);

    /// <summary>The first step towards the nearest spot out of harm's way, on either floor; null when none can be reached.</summary>
    private static Direction? TowardsSafety() =>
        Floors.Reachable(Floors.Here).Where(pair => !Dangerous(pair.Key)).OrderBy(pair => pair.Value)
            .Select(pair => (Spot?)pair.Key).FirstOrDefault() is { } safe && Floors.Way(Floors.Here, safe) is [var leg, ..]
            ? leg.Way : null;

    /// <summary>
    /// Within reach of harm, or of a living monster or rival. Traps are left to the crossing, which waits at their edge
    /// for a safe moment, so that a way may lead over them.
    /// </summary>
    private static bool Dangerous(Spot spot) => Harm.Now.Threatens(spot, opponentsToo: true);

    /// <summary>Within reach of a lit egg's blast, or in the way of a rolling egg or a dart.</summary>
    private static bool HarmAhead(Spot spot) => Harm.Now.Threatens(spot, opponentsToo: false);
}
