using System.Reflection;

namespace Dunko.Engine;

/// <summary>Everything that one run of the game starts from.</summary>
public sealed record RuntimeOptions
{
    public string ContentFolder { get; init; } = "";

    /// <summary>Where the player's progress and options are kept.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The assemblies, besides the engine, whose types content may name.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public IHost Host { get; init; } = new HeadlessHost();

    public int Seed { get; init; }

    /// <summary>A fault ends the run.</summary>
    public bool Strict { get; init; } = true;

    /// <summary>Where log lines are printed, if anywhere.</summary>
    public TextWriter? Console { get; init; }
}
