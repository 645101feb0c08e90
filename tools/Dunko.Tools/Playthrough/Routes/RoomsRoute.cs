using Board = Dunko.Game.Board.Level;

namespace Dunko.Tools;

/// <summary>
/// An ordinary level, played room by room: in each, the pilot takes what lies about (key, map, feather), beats the
/// opponents where the doors stay shut until they are gone, and goes through the door to the next room of its way.
/// The paths between are found on the spot, around opponents, raised spikes and lit eggs, and through crates.
/// </summary>
public abstract class RoomsRoute : IRoute
{
    private const float RoomTime = 180;

    public abstract string Level { get; }

    /// <summary>The rooms in the order the pilot goes through them, by their numbers; after the last, the exit door.</summary>
    protected abstract int[] Way { get; }

    protected static GameManager Match => GameManager.instance;

    protected static Player Hero => Pilot.Hero;

    public virtual bool Fly(Pilot pilot)
    {
        var walker = new RoomWalker(pilot);
        pilot.ReadUntil(() => Match.Exists() && Match.GetCurrentState() is GameManagerState_Play && Pilot.Standing, 60, "the first room");
        return pilot.WatchingHurts(
            () => $"in {Pilot.Room} at {Pilot.Cell}, eggs at {string.Join(' ', BossRoute.LitEggs())}",
            () => Play(pilot, walker),
            () =>
            {
                if (Match.Exists() && Match.GetCurrentState() is GameManagerState_SinglePlayerEnd)
                    throw new ScriptException($"the bird lost its last life in {Pilot.Room} of {Level}");
            });
    }

    private bool Play(Pilot pilot, RoomWalker walker)
    {
        Walk(walker, Way, intoArena: Boss != null);
        if (Boss is { } boss)
        {
            BossRoute.AwaitFight(pilot);
            if (boss.Win(pilot))
                return true;
            Walk(walker, AfterBoss, intoArena: false);
        }

        return Finish(pilot, walker);
    }

    /// <summary>The fight in the last room of the way, for a level whose boss drops the key; none by default.</summary>
    protected virtual BossRoute? Boss => null;

    /// <summary>The rooms from the boss's arena, with its key, to the exit door.</summary>
    protected virtual int[] AfterBoss => [];

    /// <summary>
    /// Through the rooms, in each of them beating those who keep its doors shut and taking what lies about; in a boss's
    /// arena, the fight comes first.
    /// </summary>
    private void Walk(RoomWalker walker, int[] way, bool intoArena)
    {
        var (world, number) = Campaign.Parse(Level);
        for (int leg = 0; leg < way.Length && !(intoArena && leg == way.Length - 1); leg++)
        {
            var room = Board.instance.levelConfig;
            walker.BeatOpponents(RoomTime, required: room.enemiesDeadUnlocksDoor || room.deathMatch);
            walker.TakeWhatLiesAbout();
            if (leg + 1 < way.Length)
                walker.ThroughDoorTo($"Level{world}_{number}_{way[leg + 1]}", RoomTime);
        }
    }

    /// <summary>The last room of the way: out through the exit door, with the key.</summary>
    protected virtual bool Finish(Pilot pilot, RoomWalker walker)
    {
        if (!GameConfig.instance.HAS_KEY)
            throw new ScriptException($"the pilot reached the exit of {Level} in {Pilot.Room} without the key");
        walker.Into(Cells.Marked(Board.DOOR_END_ID).First(), () => Match.GetCurrentState() is GameManagerState_LevelEnd || !Match.Exists(), RoomTime, "the exit");
        return true;
    }
}
