using System.Diagnostics;

namespace Dunko.Tools;

/// <summary>Notes the memory of this process stage by stage: what it holds at the end of each, and the most it held during it.</summary>
public sealed class MemoryWatch
{
    private const double MegaByte = 1024 * 1024;

    // Writing 5 here sets the kernel's high-water mark of the process back to what it holds now.
    private const string PeakReset = "/proc/self/clear_refs";

    private readonly List<MemoryStage> stages = [];

    public IReadOnlyList<MemoryStage> Stages => stages;

    /// <summary>The most held in any stage so far.</summary>
    public double PeakMb => stages.Count == 0 ? 0 : stages.Max(stage => stage.PeakMb);

    /// <summary>
    /// Ends a stage; the next begins. Where the high-water mark cannot be set back, each peak is the highest since the start.
    /// </summary>
    public MemoryStage EndStage(int lap, string name, long textureBytes)
    {
        using var process = Process.GetCurrentProcess();
        var stage = new MemoryStage(
            lap, name, process.WorkingSet64 / MegaByte, process.PeakWorkingSet64 / MegaByte,
            GC.GetGCMemoryInfo().TotalCommittedBytes / MegaByte, textureBytes / MegaByte);
        stages.Add(stage);
        try
        {
            File.WriteAllText(PeakReset, "5");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
        return stage;
    }
}
