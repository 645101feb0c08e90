using System.Diagnostics;

namespace Dunko.Tools;

/// <summary>Four bots play whole matches without drawing, one in each arena; every tick is timed and its allocations counted.</summary>
public static class TickBench
{
    /// <summary>The start of each match, while its pools and paths fill, is not counted.</summary>
    private const float WarmUpSeconds = 2;

    /// <summary>More than the clock of any mode allows.</summary>
    private const float LongestMatch = 300;

    public sealed record Result(double RealtimeFactor, double TickP99, double AllocBytesPerTick, int Ticks);

    public static Result Run()
    {
        var ticks = new Samples();
        long allocated = 0;
        for (int arena = 1; arena <= MatchSoak.Arenas; arena++)
        {
            using var game = new GameDriver(seed: arena);
            game.StartMatch(new MatchOptions { Level = arena, Humans = [], Bots = 4 }).Run(WarmUpSeconds);
            var match = GameManager.instance;
            var clock = new Stopwatch();
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int tick = 0; tick < Time.FramesIn(LongestMatch) && !match.IsCurrentState<GameManagerState_End>(); tick++)
            {
                clock.Restart();
                Runtime.Step();
                ticks.Add(clock.Elapsed.TotalMilliseconds);
            }

            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        double gameSeconds = ticks.Count * Time.Delta;
        return new Result(gameSeconds / (ticks.Total / 1000), ticks.Percentile(0.99), (double)allocated / ticks.Count, ticks.Count);
    }
}
