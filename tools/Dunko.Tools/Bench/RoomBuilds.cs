using System.Diagnostics;

namespace Dunko.Tools;

/// <summary>Times the frame in which each room is built: every arena and its paint twin, every story room and the first lesson.</summary>
public static class RoomBuilds
{
    /// <summary>The first build of each room also loads what it is made of; the second is the one measured.</summary>
    public static (double Milliseconds, string Room) Slowest()
    {
        var slowest = (Milliseconds: 0.0, Room: "");
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (var (room, build) in Rooms())
            {
                using var game = new GameDriver();
                double ms = build(game);
                if (pass == 1 && ms > slowest.Milliseconds)
                    slowest = (ms, room);
            }
        }

        return slowest;
    }

    private static IEnumerable<(string, Func<GameDriver, double>)> Rooms()
    {
        for (int arena = 1; arena <= MatchSoak.Arenas; arena++)
        {
            foreach (var mode in (GameMode[])[GameMode.Normal, GameMode.Paint])
            {
                var options = new MatchOptions { Mode = mode, Level = arena, Humans = [], Bots = 4 };
                yield return ($"Level{arena}{(mode == GameMode.Paint ? "_paint" : "")}", game => TimeBuild(game, () => game.StartMatch(options)));
            }
        }

        foreach (var room in StoryRooms.All)
            yield return (room, game => TimeBuild(game, () => RoomSoak.Enter(game, room, BombType.Remote, 0)));
    }

    /// <summary>The longest frame in which the board changed its room.</summary>
    private static double TimeBuild(GameDriver game, Action start)
    {
        double longest = 0;
        object? room = null;
        var clock = new Stopwatch();
        void Before() => clock.Restart();
        game.Stepping += Before;
        game.Stepped += After;
        try
        {
            start();
        }
        finally
        {
            game.Stepping -= Before;
            game.Stepped -= After;
        }

        return longest;

        void After()
        {
            var now = Level.instance.Exists() ? Level.instance.levelConfig : null;
            if (now != null && now != room)
                longest = Math.Max(longest, clock.Elapsed.TotalMilliseconds);
            room = now;
        }
    }
}
