using System.Diagnostics;
using Dunko.Sdl;

namespace Dunko.Tools;

/// <summary>
/// Frames in a real window, without vsync: a four-bot match and every boss fight, with a button-masher as the hero, each
/// timed from the frame's input to its picture being shown. The first picture is timed from the window's opening.
/// </summary>
public static class WindowBench
{
    private const float MatchSeconds = 30;
    private const float BossSeconds = 15;
    private const int BusiestArena = 1;
    private const float MegaByte = 1024 * 1024;

    public sealed record Result(
        double FirstPictureMs, double MatchFrameP99, double BossFrameP99, string BusiestBoss, double PeakRssMb, double RssAfterMatchMb,
        double RssEndMb);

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
        var match = Time(loop, MatchSeconds, masher: null);
        double afterMatch = Rss();

        var busiest = (P99: 0.0, Room: "");
        foreach (var room in StoryRooms.BossRooms)
        {
            RoomSoak.Enter(game.Restart(), room, BombType.Remote, 0);
            double p99 = Time(loop, BossSeconds, new Masher(0, new Random(1))).Percentile(0.99);
            if (p99 > busiest.P99)
                busiest = (p99, room);
        }

        return new Result(
            firstPicture, match.Percentile(0.99), busiest.P99, busiest.Room, Process.GetCurrentProcess().PeakWorkingSet64 / MegaByte,
            afterMatch, Rss());
    }

    private static Samples Time(GameLoop loop, float seconds, Masher? masher)
    {
        var frames = new Samples();
        var clock = new Stopwatch();
        for (int i = 0; i < Dunko.Engine.Time.FramesIn(seconds) && GameManager.instance.Exists(); i++)
        {
            masher?.Mash();
            clock.Restart();
            loop.RunFrame();
            frames.Add(clock.Elapsed.TotalMilliseconds);
        }

        return frames;
    }

    private static double Rss()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / MegaByte;
    }
}
