using System.Diagnostics;
using Dunko.Sdl;

namespace Dunko.Tools;

/// <summary>
/// Frames in a real window, without vsync: a four-bot match and every boss fight, with a button-masher as the hero, each
/// timed from the frame's input to its picture being shown. The first picture is timed from the window's opening. The fights
/// follow one another in one session, as a player's would, so that the memory shows what a session keeps.
/// </summary>
public static class WindowBench
{
    private const float MatchSeconds = 30;
    private const float BossSeconds = 15;
    private const int BusiestArena = 1;
    private const float MegaByte = 1024 * 1024;

    public sealed record Result(
        double FirstPictureMs, double MatchFrameP99, double BossFrameP99, string BusiestBoss, double TickP99, double DrawingP99,
        double PeakRssMb, double RssAfterMatchMb, double RssEndMb);

    public static Result Run()
    {
        var sinceLaunch = Stopwatch.StartNew();
        using var window = new GameWindow("Dunko", vsync: false);
        using var loop = new GameLoop(window);
        using var game = new GameDriver();
        game.Launch();
        loop.RunFrame();
        double firstPicture = sinceLaunch.Elapsed.TotalMilliseconds;

        game.Restart().StartMatch(new MatchOptions { Level = BusiestArena, Humans = [], Bots = 4 });
        var (ticks, drawings) = (new Samples(), new Samples());
        var match = Time(loop, MatchSeconds, masher: null, ticks, drawings);
        double afterMatch = Rss();

        var busiest = (P99: 0.0, Room: "");
        foreach (var room in StoryRooms.BossRooms)
        {
            RoomSoak.Enter(game, room, BombType.Remote, 0);
            double p99 = Time(loop, BossSeconds, new Masher(0, new Random(1)), ticks, drawings).Percentile(0.99);
            if (p99 > busiest.P99)
                busiest = (p99, room);
        }

        return new Result(
            firstPicture, match.Percentile(0.99), busiest.P99, busiest.Room, ticks.Percentile(0.99), drawings.Percentile(0.99),
            Process.GetCurrentProcess().PeakWorkingSet64 / MegaByte, afterMatch, Rss());
    }

    /// <summary>Times whole frames; the tick and the drawing of each are also timed apart, to tell which one is slow.</summary>
    private static Samples Time(GameLoop loop, float seconds, Masher? masher, Samples ticks, Samples drawings)
    {
        var frames = new Samples();
        var clock = new Stopwatch();
        for (int i = 0; i < Dunko.Engine.Time.FramesIn(seconds) && GameManager.instance.Exists(); i++)
        {
            masher?.Mash();
            clock.Restart();
            Runtime.Step();
            double tick = clock.Elapsed.TotalMilliseconds;
            loop.RunFrame(steps: 0);
            frames.Add(clock.Elapsed.TotalMilliseconds);
            ticks.Add(tick);
            drawings.Add(clock.Elapsed.TotalMilliseconds - tick);
        }

        return frames;
    }

    private static double Rss()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / MegaByte;
    }
}
