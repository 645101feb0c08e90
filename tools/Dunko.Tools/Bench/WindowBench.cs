using System.Diagnostics;
using Dunko.Sdl;

namespace Dunko.Tools;

/// <summary>
/// Frames in a real window, without vsync: a four-bot match and every boss fight, with a button-masher as the hero, each
/// timed from the frame's input to its picture being shown. The first picture is timed from the window's opening, once the
/// display has been reached, as a bare window's is timed beside it; the game boots meanwhile, as the executable's does. The fights follow one another in one session, as a
/// player's would, with the sound mixed as a sound device would take it, so that the memory shows what a session keeps.
/// Later laps play the same again, untimed, to show whether the memory stays flat.
/// </summary>
public static class WindowBench
{
    public const int DefaultLaps = 3;

    private const float MatchSeconds = 30;
    private const float BossSeconds = 15;
    private const int BusiestArena = 1;

    public sealed record Result(
        double FirstPictureMs, double MatchFrameP99, double BossFrameP99, string BusiestBoss, double TickP99, double DrawingP99,
        IReadOnlyList<MemoryStage> Memory, double PeakRssMb);

    public static Result Run(int laps = DefaultLaps)
    {
        var launching = GameDriver.LaunchAhead();
        using var window = new GameWindow("Dunko", vsync: false);
        using var sound = new PacedSound();
        using var loop = new GameLoop(window);
        using var game = launching.GetAwaiter().GetResult();
        game.Step();
        loop.RunFrame();
        double firstPicture = window.SinceOpening.Elapsed.TotalMilliseconds;
        var memory = new MemoryWatch();
        memory.EndStage(0, "the first picture", window.TextureBytes);

        var (ticks, drawings) = (new Samples(), new Samples());
        var match = new Samples();
        var busiest = (P99: 0.0, Room: "");
        for (int lap = 1; lap <= laps; lap++)
        {
            // Only the first lap is timed, so that every fight is met as a player first meets it.
            var timing = lap == 1 ? (Ticks: ticks, Drawings: drawings) : (Ticks: new Samples(), Drawings: new Samples());
            game.Restart().StartMatch(new MatchOptions { Level = BusiestArena, Humans = [], Bots = 4 });
            var matchFrames = Time(loop, sound, MatchSeconds, masher: null, timing.Ticks, timing.Drawings);
            if (lap == 1)
                match = matchFrames;
            memory.EndStage(lap, "the match", window.TextureBytes);

            foreach (var room in StoryRooms.BossRooms)
            {
                RoomSoak.Enter(game, room, BombType.Remote, 0);
                var masher = new Masher(0, new Random(1));
                double p99 = Time(loop, sound, BossSeconds, masher, timing.Ticks, timing.Drawings).Percentile(0.99);
                if (lap == 1 && p99 > busiest.P99)
                    busiest = (p99, room);
            }
            memory.EndStage(lap, "the boss fights", window.TextureBytes);
        }

        return new Result(
            firstPicture, match.Percentile(0.99), busiest.P99, busiest.Room, ticks.Percentile(0.99), drawings.Percentile(0.99),
            memory.Stages, memory.PeakMb);
    }

    /// <summary>Times whole frames; the tick and the drawing of each are also timed apart, to tell which one is slow.</summary>
    private static Samples Time(GameLoop loop, PacedSound sound, float seconds, Masher? masher, Samples ticks, Samples drawings)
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
            sound.MixFrame();
        }

        return frames;
    }
}
