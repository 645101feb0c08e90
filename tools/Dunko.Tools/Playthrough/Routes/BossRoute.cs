using System.Reflection;
using Board = Dunko.Game.Board.Level;

namespace Dunko.Tools;

/// <summary>
/// A boss level: through the door of the first room to the antechamber, through the boss door into the arena, the
/// entrance read, the fight won as the boss's kind asks, and then either the level left or the dropped key taken.
/// </summary>
public abstract class BossRoute : IRoute
{
    public abstract string Level { get; }

    public bool FromAntechamber => true;

    protected static GameManager Match => GameManager.instance;

    protected static Boss Boss => (Boss)Match.enemies[0];

    protected static Player Hero => Pilot.Hero;

    /// <summary>Whether the fight is over, won or lost.</summary>
    protected static bool Over => Boss.isDead || Boss.health <= 0 || Lost;

    private static bool Lost => Match.GetCurrentState() is GameManagerState_SinglePlayerEnd;

    public bool Fly(Pilot pilot)
    {
        EnterFight(pilot);
        return Win(pilot);
    }

    /// <summary>From the arena's door on: the fight, and then the level left or the dropped key taken (false).</summary>
    public bool Win(Pilot pilot)
    {
        int frame = Time.Frame;
        SortedSet<int> phases = [];
        pilot.WatchingHurts(
            () => $"at {Pilot.Cell} while the boss was in {Boss.GetCurrentState()?.GetType().Name}, eggs at {string.Join(' ', LitEggs())}",
            () =>
            {
                Fight(pilot);
                return true;
            },
            () =>
            {
                if (Match.Exists() && Match.enemies.Count > 0)
                    phases.Add(Boss.CurrentPhase);
            });

        if (Lost)
            throw new ScriptException($"the pilot lost to {Boss.GetType().Name} with {Boss.health} health left");
        pilot.Say($"  {Boss.GetType().Name} beaten in {(Time.Frame - frame) / (float)Time.FramesPerSecond:0} s, "
            + $"{Hero.lives} lives and {Hero.health} health left, phases {string.Join(' ', phases)}");
        if (phases.Count < PhasesOf(Boss))
            throw new ScriptException($"the fight ended with phases {string.Join(' ', phases)} of {PhasesOf(Boss)} played");

        pilot.ReadUntil(() => Match.GetCurrentState() is GameManagerState_BossKey || !Match.Exists()
            || Match.GetCurrentState() is GameManagerState_LevelEnd, 60, "the end of the fight");
        if (!Match.Exists() || Match.GetCurrentState() is not GameManagerState_BossKey)
            return true;

        TakeKey(pilot);
        return false;
    }

    /// <summary>
    /// Whether the boss has taken enough for its next phase, which it only starts at a point of its own; until then the
    /// pilot holds back, as a player who wants to see every phase would.
    /// </summary>
    protected static bool PhaseIsOver() => Boss switch
    {
        BossForest forest => forest.currentAttack < forest.healthForAttack.Length && forest.health < forest.healthForAttack[forest.currentAttack],
        BossBoxer boxer => boxer.currentAttack < boxer.healthForAttack.Length && boxer.health < boxer.healthForAttack[boxer.currentAttack],
        var boss => boss.currentAnimationManagerIndex + 1 < boss.animationManagers.Count
            && boss.health < boss.animationManagers[boss.currentAnimationManagerIndex + 1].healthToStart,
    };

    private static int PhasesOf(Boss boss) => boss switch
    {
        BossForest forest => forest.healthForAttack.Length + 1,
        BossBoxer boxer => boxer.healthForAttack.Length + 1,
        _ => boss.animationManagers.Count,
    };

    /// <summary>From the level's first room through the antechamber into the arena, until the fight begins.</summary>
    public static void EnterFight(Pilot pilot)
    {
        pilot.Until(() => Match.Exists() && Match.GetCurrentState() is GameManagerState_Play && Pilot.Standing, 30, "the first room");
        ThroughDoor(pilot, Board.DOOR_ID);
        ThroughDoor(pilot, Board.DOOR_BOSS_ID);
        AwaitFight(pilot);
    }

    /// <summary>Reads the boss's entrance, in the arena, until the fight begins.</summary>
    public static void AwaitFight(Pilot pilot) =>
        pilot.ReadUntil(() => Match.GetCurrentState() is GameManagerState_BossPlay { fightStarted: true }, 60, "the fight");

    /// <summary>Plays until the boss is beaten or the bird has lost.</summary>
    protected abstract void Fight(Pilot pilot);

    /// <summary>Cells that the boss is about to hurt, besides those next to its body.</summary>
    protected virtual bool Threatened(Vec2 cell) => false;

    /// <summary>Whether a step onto the cell would hurt: the boss's body, its shield and its beams hurt on contact.</summary>
    protected static bool Touching(Vec2 cell) =>
        Ways.HasNeighbour(cell, Board.BOSS_ID) || Ways.HasNeighbour(cell, Board.BOSS_SHIELD_ID)
        || BossGrid.Get(cell) == Board.LASER_WALL_ID;

    protected bool Unsafe(Vec2 cell) => Touching(cell) || Threatened(cell) || InBlast(cell);

    /// <summary>Within the square that a lit egg will blast, or in the way of one that rolls.</summary>
    protected static bool InBlast(Vec2 cell) => Harm.Now.InBlast(cell);

    public static IEnumerable<Vec2> LitEggs() => Harm.LitEggs().Select(bomb => bomb.GetCurrentPosition());

    /// <summary>Takes a step towards the nearest cell where nothing threatens, unless the bird stands on one.</summary>
    protected bool Evade(Pilot pilot)
    {
        if (!Unsafe(Pilot.Cell))
            return false;
        if (Ways.TowardsSafety(Unsafe, Touching) is not { } direction || !pilot.Step(direction))
            pilot.Game.Step();
        return true;
    }

    /// <summary>
    /// Lays an egg beside the boss's body and stands back from it, while the boss stays open and nothing else threatens.
    /// A remote egg is set off as soon as the bird is clear; a plain one has its fuse. False when no opening was reached.
    /// </summary>
    protected bool Attack(Pilot pilot, Func<bool> open, bool remote)
    {
        bool Interrupted() => Over || !open() || Unsafe(Pilot.Cell);
        if (PhaseIsOver() || !LayEgg(pilot, egg => Utils.IsBossAround(egg.x, egg.y), Interrupted, remote ? "Special" : "Bomb"))
            return false;

        if (remote && Hero.specialOnMap.Exists())
        {
            var egg = Hero.specialOnMap!.GetCurrentPosition();
            pilot.Within(3, () => Interrupted() || Utils.IsBossAround(egg.x, egg.y) && !InBlast(Pilot.Cell));
            pilot.Press("Special");
        }

        return true;
    }

    /// <summary>
    /// Walks to the nearest safe cell beside one where an egg is wanted, lays it there with the button given, and
    /// stands back. False when no such cell was reached, or when the walk was given up.
    /// </summary>
    protected bool LayEgg(Pilot pilot, Func<Vec2, bool> wanted, Func<bool> giveUp, string button)
    {
        var spot = SpotBeside(wanted);
        if (spot == default || !pilot.WalkTo(spot.Stand, Unsafe, seconds: 4, stop: giveUp))
            return false;

        pilot.Face(spot.Facing);
        if (giveUp() || !Ways.IsOpen(spot.Egg) || !wanted(spot.Egg))
            return false;
        pilot.Press(button);
        pilot.Within(0.5f, () => Pilot.Standing);
        StandBack(pilot);
        return true;
    }

    /// <summary>
    /// The nearest safe cell that can be reached beside one where an egg is wanted, among those ranked lowest if a
    /// rank is given; default when none.
    /// </summary>
    protected (Vec2 Stand, Direction Facing, Vec2 Egg) SpotBeside(Func<Vec2, bool> wanted, Func<Vec2, Direction, int>? rank = null) =>
        Ways.EggSpots(Unsafe).Where(spot => !Unsafe(spot.Stand) && wanted(spot.Egg))
            .OrderBy(spot => rank?.Invoke(spot.Stand, spot.Facing) ?? 0).FirstOrDefault();

    /// <summary>Walks to the nearest cell that nothing threatens, the bird's own egg included.</summary>
    protected void StandBack(Pilot pilot) => pilot.StepToSafety(Unsafe, Touching, steps: 8, stop: () => Over);

    /// <summary>Reads a private field of the game, which the pilot may look at but never change.</summary>
    public static T Peek<T>(object owner, string field) =>
        (T)owner.GetType().GetField(field, BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.Instance)!.GetValue(owner)!;

    private static void ThroughDoor(Pilot pilot, int marker)
    {
        string room = Persistence.instance.currentLevelName;
        var door = Cells.Marked(marker).FirstOrDefault(new Vec2(-1, -1));
        var front = Utils.Directions.ToArray().Select(direction => (Cell: door.Step(direction), Way: Utils.GetOppositeDirectionFromDir(direction)))
            .First(pair => Ways.IsOpen(pair.Cell) || pair.Cell == Pilot.Cell);
        if (!pilot.WalkTo(front.Cell))
            throw new ScriptException($"no way leads from {Pilot.Cell} to the door at {door} of {room}");
        pilot.Press(front.Way.ToString());
        pilot.Until(() => Persistence.instance.currentLevelName != room, 5, "the door to open");
        pilot.Until(() => Match.GetCurrentState() is not GameManagerState_DoorTransition, 10, "the next room");
    }

    private static void TakeKey(Pilot pilot)
    {
        pilot.Until(() => Pilot.Standing, 10);
        var key = GameObject.FindComponent<Key>() ?? throw new ScriptException("the boss dropped no key");
        var at = key.Position;
        var beside = Utils.Directions.ToArray().Select(direction => at.Step(direction)).First(Ways.IsOpen);
        pilot.WalkTo(beside);
        pilot.Press(Utils.GetFacingDirectionToTarget(Pilot.Cell, at).ToString());
        pilot.Until(() => GameConfig.instance.HAS_KEY, 5, "the key to be taken");
        pilot.Say("  the key is taken");
    }
}
