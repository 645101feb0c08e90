namespace Dunko.Tools;

/// <summary>How a script is run. Without an output folder, screenshots and dumps are skipped.</summary>
public sealed record PlayOptions(
    int? Seed = null, string? DataFolder = null, string? OutFolder = null, TextWriter? Output = null);
