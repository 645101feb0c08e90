using Board = Dunko.Game.Board.Level;

namespace Dunko.Tools;

/// <summary>
/// Finds its way through a story room as it stands: around opponents, big or small, saws and lit eggs, over spike
/// fields as their phases allow, through crates with an egg, and up to pedestals and doors. It reacts to the room,
/// never to recorded timing.
/// </summary>
public sealed class RoomWalker(Pilot pilot)
{
    /// <summary>Steps through a crate count as this many open ones, so that a way around is taken when it is short.</summary>
    private const int CrateCost = 6;

    /// <summary>How far along a line a dart in flight is kept clear of.</summary>
    private const int DartWarning = 3;

    /// <summary>
    /// How long before a turret's shot its line of fire is kept clear of: its darts fly faster than the bird can
    /// step aside, so it must be out of the way before the shot.
    /// </summary>
    private const float FireWarning = 1.2f;

    /// <summary>How soon before an egg bursts a cornered bird raises its shield, and how long it can hold it up.</summary>
    private const float BraceTime = 0.3f, ShieldTime = 0.6f;

    /// <summary>How far the bird may have to run from its egg.</summary>
    private const int EscapeSteps = 4;

    /// <summary>How long a walk that may fail goes on without a step taken.</summary>
    private const float GiveUpTime = 15;

    /// <summary>Dangers further off than this will have moved by the time the bird gets there, so a way may lead through them.</summary>
    private const int Lookahead = 3;

    /// <summary>A bird in a hurry keeps off a trap that turns this soon, such as a saw that runs back.</summary>
    private const float TrapTurns = 0.5f;

    /// <summary>A spike field that rises this soon is kept off already: a step or two, and a way back out.</summary>
    private const float RisesSoon = 0.8f;

    private static GameManager Match => GameManager.instance;

    private static Player Hero => Pilot.Hero;

    private static IEnumerable<LiveThing> Opponents => Harm.Opponents();

    /// <summary>Takes every key, map and feather of the room that can be reached on the bird's floor.</summary>
    public void TakeWhatLiesAbout()
    {
        foreach (int marker in new[] { Board.KEY_ID, Board.MAP_ID, Board.COLLECTABLE_ID })
        {
            foreach (var item in Cells.Marked(marker))
            {
                if (Cells.StoryTile(item) is not { } pedestal || !ToFloor(pedestal.floor))
                    continue;
                if (Into(item, () => Cells.Marker(item) != marker, 60, $"the {marker} at {item}", mayFail: true))
                    pilot.Say($"  took the {Name(marker)} in {Pilot.Room}");
            }
        }
    }

    private static string Name(int marker) => marker switch
    {
        Board.KEY_ID => "key",
        Board.MAP_ID => "map",
        _ => "hidden feather",
    };

    /// <summary>Through the door that leads to the room named.</summary>
    public void ThroughDoorTo(string room, float seconds)
    {
        var door = Cells.Where(cell => Cells.IsWayOut(cell)
            && Cells.StoryTile(cell) switch { Door d => d.targetLevel, Resorte spring => spring.targetLevel, _ => "" } == room)
            .FirstOrDefault(new Vec2(-1, -1));
        if (door.x < 0)
            throw new ScriptException($"no door of {Pilot.Room} leads to {room}: {string.Join(" ", Cells.Where(cell => Cells.Marker(cell) is Board.DOOR_ID or Board.HOLE_ID).Select(c => c + ":" + (Cells.StoryTile(c) as Door)?.targetLevel))} at {Pilot.Cell} {Hero.currentFloor}");
        string from = Pilot.Room;
        if (!ToFloor(Cells.StoryTile(door)!.floor))
            throw new ScriptException($"no stairs of {Pilot.Room} lead to the floor of the door to {room}");
        bool intoArena = Cells.Marker(door) == Board.DOOR_BOSS_ID;
        // A way over the other floor, such as a boardwalk up one side stair and down another, is the story walk's.
        if (!Into(door, () => Pilot.Room != from, seconds, $"the door to {room}", mayFail: true))
            new StoryWalk(pilot).Into(door, seconds);
        if (intoArena)
            return;
        pilot.Until(() => Match.GetCurrentState() is not GameManagerState_DoorTransition && Pilot.Standing, 20, "the next room");
    }

    /// <summary>Up or down the nearest stairs that can be reached, unless the bird is on that floor. False when none lead there.</summary>
    private bool ToFloor(int floor)
    {
        if (Hero.currentFloor == floor)
            return true;
        foreach (var stairs in Cells.Marked(Board.STAIRS).OrderBy(cell => Utils.GetManhattanDistance(cell, Pilot.Cell)))
        {
            if (Cells.StoryTile(stairs) is not Stairs flight)
                continue;
            var entering = flight.stairsType != StairsType.Front ? flight.dir : floor > Hero.currentFloor ? Direction.Up : Direction.Down;
            if (Into(stairs, () => Hero.currentFloor == floor && Pilot.Standing, 30, $"the stairs at {stairs}", mayFail: true, entering))
                return true;
        }

        return false;
    }

    /// <summary>Lays eggs by the opponents until none is left.</summary>
    /// <param name="required">The doors stay shut until they are gone; otherwise those that cannot be reached are let be.</param>
    public void BeatOpponents(float seconds, bool required)
    {
        for (int end = Time.Frame + Time.FramesIn(seconds), idleSince = Time.Frame; Opponents.Any();)
        {
            if (Time.Frame > end && required)
                throw new ScriptException($"{Opponents.Count()} opponents are still standing in {Pilot.Room} after {seconds} s");
            if (Time.Frame > end || (!required && Time.Frame - idleSince > Time.FramesIn(3)))
                return;
            if (!Ready() || Flee())
                continue;
            if (MyEggLit())
                idleSince = Time.Frame;
            else if (Hunt())
            {
                idleSince = Time.Frame;
                continue;
            }

            pilot.Game.Step();
        }
    }

    /// <summary>
    /// Walks up to the cell and into it, which takes a pedestal's item or goes through a door, until the condition
    /// holds. False when it gave up, if it may.
    /// </summary>
    /// <param name="entering">The way the cell must be walked into, as stairs are; by default any.</param>
    public bool Into(Vec2 goal, Func<bool> done, float seconds, string what, bool mayFail = false, Direction entering = Direction.None)
    {
        var approach = entering == Direction.None ? goal : goal.Step(Utils.GetOppositeDirectionFromDir(entering));
        for (int end = Time.Frame + Time.FramesIn(seconds), moved = Time.Frame; !done();)
        {
            if (Time.Frame > end || Time.Frame - moved > Time.FramesIn(mayFail ? GiveUpTime : seconds))
            {
                if (mayFail)
                    return false;
                throw new ScriptException($"the pilot found no way from {Pilot.Cell} to {what} in {Pilot.Room}");
            }

            if (!Ready() || Flee())
                continue;
            var way = Pilot.Cell == approach ? [new Leg(Utils.GetFacingDirectionToTarget(Pilot.Cell, goal), new Spot(goal, Hero.currentFloor))] : WayTo(approach);
            if (way is not [var (direction, (next, floor)), ..])
            {
                if (!MyEggLit() && Opponents.Any() && Hunt())
                    continue;
                pilot.Game.Step();
                continue;
            }

            if (floor != Hero.currentFloor)
            {
                int from = Hero.currentFloor;
                pilot.Press(direction.ToString());
                if (pilot.Within(3, () => Hero.currentFloor != from && Pilot.Standing))
                    moved = Time.Frame;
                continue;
            }

            if (Floors.IsCrate(new Spot(next, floor)))
            {
                // No egg can be laid into a crate, nor underfoot: it goes on a free cell beside it.
                if (MyEggLit() || !LayEggBeside(egg => Cells.Chebyshev(egg, next) <= 1))
                    pilot.Game.Step();
                continue;
            }

            if (Unsafe(next) && next != goal)
            {
                pilot.Game.Step();
                continue;
            }

            if (next != goal && (Traps.Foreseen(next) || Traps.Foreseen(Pilot.Cell)))
            {
                var at = Pilot.Cell;
                CrossFields(way, goal);
                if (Pilot.Cell != at)
                    moved = Time.Frame;
                continue;
            }

            if (next == goal && (entering == Direction.None || direction == entering))
            {
                pilot.Press(direction.ToString());
                pilot.Within(1, () => done() || !Pilot.Standing);
                pilot.Within(3, () => done());
            }
            else if (pilot.Step(direction))
                moved = Time.Frame;
            else
                pilot.Game.Step();
        }

        return true;
    }

    /// <summary>Turns the pages of a text, and lets a step end; false while the bird is not at its own command.</summary>
    private bool Ready()
    {
        if (Hero.IsCurrentState<PlayerState_Stunned>())
        {
            // Mashing brings a dazed bird round sooner.
            pilot.Press("Shield");
            return false;
        }

        if (Hero.IsCurrentState<PlayerState_Text>())
        {
            pilot.TurnPage();
            return false;
        }

        if (Match.GetCurrentState() is not GameManagerState_Play || !Pilot.Standing)
        {
            pilot.Game.Step();
            return false;
        }

        return true;
    }

    /// <summary>Steps towards the nearest safe cell while the bird stands on an unsafe one.</summary>
    private bool Flee()
    {
        if (!Unsafe(Pilot.Cell))
            return false;
        // Over saws, geysers and lines of fire only when no other way leads out of harm.
        var away = Ways.TowardsSafety(Unsafe, cell => Impassable(cell) || Deadly(cell) || !Traps.SafeFor(cell, TrapTurns))
            ?? Ways.TowardsSafety(Unsafe, Impassable);
        if (!MyEggLit() && !UnderFire(Pilot.Cell) && EggBesideOpponent(away) is { } towards && CanEscape(Pilot.Cell.Step(towards)))
            pilot.Face(towards).LayEgg();
        if (away is { } direction && pilot.Step(direction))
            return true;
        if (BlastDue(Pilot.Cell) && Hero.canUseShield)
        {
            // Nowhere to run to: the shield takes the blast.
            pilot.Hold("Shield").Within(ShieldTime, () => !Harm.Now.InBlast(Pilot.Cell));
            pilot.Release("Shield");
        }
        // Cornered by one that stands next to the bird, a swing of the wing shoves it off and dazes it.
        else if (Opponents.Any(opponent => opponent.isEnemy && opponent.currentFloor == Hero.currentFloor && Utils.GetManhattanDistance(opponent.GetCurrentPosition(), Pilot.Cell) == 1))
            pilot.Kick().Wait(0.3f);
        else if (!MyEggLit() && OpponentInLine() is { } line && Ways.IsOpen(Pilot.Cell.Step(line)))
            pilot.Face(line).LayEgg().Kick().Wait(0.3f);
        else
            pilot.Game.Step();
        return true;
    }

    /// <summary>Whether an egg that lies next to the cell is about to burst, or one rolls at it.</summary>
    private static bool BlastDue(Vec2 cell) => GameObject.FindComponents<Bomb>().Any(bomb => Cells.Chebyshev(bomb.GetCurrentPosition(), cell) <= 1
        && (bomb.IsCurrentState<BombState_Moving>() || (bomb.IsCurrentState<BombState_Idle>() && bomb.currentTimer < BraceTime)));

    /// <summary>Whether a cell clear of an egg laid there is a few steps away.</summary>
    private static bool CanEscape(Vec2 egg) =>
        Ways.Reachable(Pilot.Cell, cell => cell == egg || Impassable(cell))
            .Any(pair => pair.Value <= EscapeSteps && Cells.Chebyshev(pair.Key, egg) > 1 && !Deadly(pair.Key));

    /// <summary>A way from the bird to a free cell next to an opponent close by, other than the way it flees.</summary>
    private static Direction? EggBesideOpponent(Direction? away)
    {
        foreach (var direction in Utils.Directions)
        {
            var egg = Pilot.Cell.Step(direction);
            if (direction != away && Ways.IsOpen(egg)
                && Harm.BodyWithin(new Spot(egg, Hero.currentFloor), 1))
                return direction;
        }

        return null;
    }

    /// <summary>What a fleeing bird cannot step onto: an opponent, a raised spike, a lit egg's cell, or a way out of the room.</summary>
    private static bool Impassable(Vec2 cell) =>
        Traps.Raised(cell) || LeadsAway(cell)
        || Harm.BodyWithin(new Spot(cell, Hero.currentFloor), 0);

    /// <summary>The way to an opponent's body along the bird's row or column, with nothing solid between; cornered, an egg is kicked there.</summary>
    private static Direction? OpponentInLine()
    {
        foreach (var direction in Utils.Directions)
        {
            var cell = Pilot.Cell.Step(direction);
            while (Ways.IsOpen(cell))
                cell = cell.Step(direction);
            if (Harm.BodyWithin(new Spot(cell, Hero.currentFloor), 0))
                return direction;
        }

        return null;
    }

    /// <summary>Lays an egg beside the nearest opponent that can be reached, from a cell clear of it. False when none.</summary>
    private bool Hunt() =>
        LayEggBeside(egg => Harm.BodyWithin(new Spot(egg, Hero.currentFloor), 1));

    /// <summary>
    /// Walks to the nearest cell beside a free one where an egg is wanted, and lays it there once it can be run from.
    /// Laying an egg takes a moment, so the cell is off saws and spike fields and out of every turret's line of fire.
    /// False when no such cell can be reached.
    /// </summary>
    private bool LayEggBeside(Func<Vec2, bool> wanted)
    {
        var spot = Ways.EggSpots(Avoided).FirstOrDefault(spot =>
            !LeadsAway(spot.Egg) && wanted(spot.Egg) && (spot.Stand != Pilot.Cell || CanEscape(spot.Egg))
            && !Cells.IsTrap(spot.Stand) && !Cells.IsTrap(spot.Egg)
            && !Opponents.Any(opponent => Shots.InLineOfFire(opponent, spot.Stand, float.MaxValue)));
        if (spot == default)
            return false;
        if (spot.Stand != Pilot.Cell)
        {
            if (Ways.FirstStep(Pilot.Cell, spot.Stand, Avoided) is { } direction)
                pilot.Step(direction);
            else
                pilot.Game.Step();
            return true;
        }

        pilot.Face(spot.Facing).LayEgg();
        return true;
    }

    /// <summary>
    /// The shortest way to the cell, on either floor and up or down stairs, through crates at a cost; empty when the bird
    /// is there, null when none leads there.
    /// </summary>
    private static List<Leg>? WayTo(Vec2 goal) => Floors.Search(Floors.Here, spot => spot.Cell == goal, spot =>
        Floors.IsCrate(spot) ? CrateCost
        : Floors.IsFree(spot) && !LeadsAway(spot.Cell) && (Cells.Chebyshev(spot.Cell, Pilot.Cell) > Lookahead || !Deadly(spot.Cell)) ? 1
        : null);

    /// <summary>
    /// Crosses the spike fields that the way leads over, and steps off onto the floor beyond, each step when the
    /// fields' phases allow it; waits while they do not open.
    /// </summary>
    private void CrossFields(List<Leg> way, Vec2 goal)
    {
        var over = Timetable.Crossing(way, leg => leg.To.Floor == Hero.currentFloor && Traps.Foreseen(leg.To.Cell),
            to => to.Cell != goal && to.Floor == Hero.currentFloor && Ways.IsOpen(to.Cell) && !LeadsAway(to.Cell));
        if (Timetable.Plan(over) is { } departures)
            Timetable.Follow(pilot, over, departures);
        else
            pilot.Game.Step();
    }

    /// <summary>Doors, holes, springs and stairs, which are walked onto only on purpose.</summary>
    private static bool LeadsAway(Vec2 cell) =>
        Cells.IsWayOut(cell) || Cells.Marker(cell) == Board.STAIRS;

    /// <summary>Cells that hurt now or very soon: lit eggs' blasts, raised spikes, saws, and next to an opponent.</summary>
    private static bool Unsafe(Vec2 cell) => Deadly(cell) || Harm.Now.InBlast(cell);

    private static bool Avoided(Vec2 cell) => Unsafe(cell) || LeadsAway(cell);

    /// <summary>
    /// Cells that hurt now or very soon. This walker reads each trap's timing itself, as it crosses spike fields by
    /// their timetable, so a trap counts only while it is up or about to rise.
    /// </summary>
    private static bool Deadly(Vec2 cell) =>
        !Traps.SafeFor(cell, 0) || !Traps.SafeWhile(cell, 0, RisesSoon)
        || Harm.NearOpponent(new Spot(cell, Hero.currentFloor)) || UnderFire(cell);

    /// <summary>In the way of a dart in flight, or of a turret's shot soon to come.</summary>
    private static bool UnderFire(Vec2 cell) =>
        Opponents.Any(opponent => Shots.InLineOfFire(opponent, cell, FireWarning))
        || ObjectPool.instance.pooledDarts.Any(dart => dart.GameObject.ActiveInHierarchy && !dart.IsCurrentState<DartState_Sleep>()
            && dart.floor == Hero.currentFloor && (Harm.Near(dart.GetCurrentPosition(), cell, DartWarning) || Shots.BigShotAhead(dart, cell)));

    private static bool MyEggLit() => Harm.MyLitEggs().Any();
}
