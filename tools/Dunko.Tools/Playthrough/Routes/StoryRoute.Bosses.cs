namespace Dunko.Tools;

// Bosses at the end of a level's own rooms.
public abstract partial class StoryRoute
{
    /// <summary>
    /// Goes through the boss door into the arena and fights there as the boss's own route does. False when the boss
    /// dropped the key, which is then in hand, and the route goes on from the arena.
    /// </summary>
    protected bool Beat(BossRoute boss, int x, int y)
    {
        string room = Pilot.Room;
        Go(new Spot(x, y));
        pilot.ReadUntil(() => Pilot.Room != room, 10, $"the boss door of {room} at [{x}, {y}]");
        BossRoute.AwaitFight(pilot);
        return boss.Win(pilot);
    }
}
