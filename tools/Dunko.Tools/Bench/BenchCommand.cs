/*
 * Defines the bench command line and turns the measurements into a report. Create sets up the
 * options and either hands them to PublishedBench, which starts a published copy of the tool, or
 * calls Run in this process. Run measures window frames, two rounds of ticks and the room builds,
 * in that order, printing readable lines on the way and one line of JSON at the end.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dunko.Tools;

/// <summary>The verb <c>bench</c>. It measures and reports; it has no targets to fail.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var window = new Option<bool>("--window") { Description = "Also times frames in a real window, without vsync" };
        var laps = new Option<int>("--laps")
        {
            Description = "With --window, how many times the match and the boss fights are played, to watch the memory",
            DefaultValueFactory = _ => WindowBench.DefaultLaps,
        };
        // The report looks up the peaks of the first and last lap, and Max throws where a lap has
        // no stages.
        laps.Validators.Add(result =>
        {
            if (result.GetValue(laps) < 1)
                result.AddError("--laps must be at least 1.");
        });
        var published = new Option<bool>("--published")
        {
            Description = "Publishes the tool as the game is published, to out/bench, and runs the bench from there",
        };
        var command = new Command("bench", "Times the game's ticks, room builds and, with --window, frames") { window, laps, published };
        // The option --published is not handed on, so the started copy measures instead of
        // publishing again.
        command.SetAction(parsed => parsed.GetValue(published)
            ? PublishedBench.Run([.. parsed.GetValue(window) ? ["--window"] : Array.Empty<string>(), "--laps", $"{parsed.GetValue(laps)}"])
            : Run(parsed.GetValue(window), parsed.GetValue(laps)));
        return command;
    }

    private static int Run(bool window, int laps)
    {
        // First, so that the memory it reports is the window's alone, as in the game.
        var frames = window ? WindowBench.Run(laps) : null;

        // The first round also compiles the game's code as it goes; a game that has run for a while is measured by the second.
        var cold = TickBench.Run();
        var ticks = TickBench.Run();
        Console.WriteLine($"{ticks.Ticks} ticks of four bots in {MatchSoak.Arenas} arenas, in each of two rounds");
        var (buildMs, slowestRoom) = RoomBuilds.Slowest();
        Console.WriteLine($"slowest room to build: {slowestRoom}");

        var report = new JsonObject
        {
            ["realtime_factor"] = Math.Round(ticks.RealtimeFactor, 1),
            ["tick_p99_ms"] = Math.Round(ticks.TickP99, 3),
            ["alloc_bytes_per_tick"] = Math.Round(ticks.AllocBytesPerTick),
            ["room_build_ms_max"] = Math.Round(buildMs, 2),
            ["realtime_factor_first_round"] = Math.Round(cold.RealtimeFactor, 1),
            ["tick_p99_ms_first_round"] = Math.Round(cold.TickP99, 3),
        };

        // Without --window the frame and memory keys are left out of the report, not set to 0.
        if (frames != null)
        {
            Console.WriteLine($"busiest boss fight: {frames.BusiestBoss}");
            foreach (var stage in frames.Memory)
                Console.WriteLine($"memory, {stage}");
            Console.WriteLine($"of a frame, p99: the tick {frames.TickP99:F2} ms, the drawing {frames.DrawingP99:F2} ms");
            Console.WriteLine($"load average while measured: {LoadAverage()}, on {Environment.ProcessorCount} cores");
            // The worse of two percentiles, not one over all frames together. The boss figure is
            // already that of the slowest fight: 9 ms in the match and 12 ms in that fight give
            // 12.
            report["frame_p99_ms"] = Math.Round(Math.Max(frames.MatchFrameP99, frames.BossFrameP99), 2);
            report["frame_p99_ms_match"] = Math.Round(frames.MatchFrameP99, 2);
            report["frame_p99_ms_boss"] = Math.Round(frames.BossFrameP99, 2);
            report["first_picture_ms"] = Math.Round(frames.FirstPictureMs);
            // Covers all stages, including the first picture, which counts as lap 0 and so is in
            // neither of the two lap figures below.
            report["peak_rss_mb"] = Math.Round(frames.PeakRssMb);
            report["peak_rss_mb_first_lap"] = Math.Round(PeakOfLap(frames.Memory, 1));
            report["peak_rss_mb_last_lap"] = Math.Round(PeakOfLap(frames.Memory, laps));
        }

        Console.WriteLine(report.ToJsonString(new JsonSerializerOptions { WriteIndented = false }));
        return 0;
    }

    /// <summary>
    /// A lap has two stages, the match and the boss fights, and the higher peak counts. Comparing
    /// the first lap with the last shows whether memory grew; with --laps 1 both figures are the
    /// same.
    /// </summary>
    private static double PeakOfLap(IReadOnlyList<MemoryStage> stages, int lap) =>
        stages.Where(stage => stage.Lap == lap).Max(stage => stage.PeakMb);

    /// <summary>Frame times mean little on a busy machine, so the report says how busy it was.</summary>
    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3]) : "unknown";
}
