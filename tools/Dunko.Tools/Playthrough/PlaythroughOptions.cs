namespace Dunko.Tools;

/// <summary>What the pilot plays. Without a level it plays the whole story from a fresh store.</summary>
public sealed record PlaythroughOptions(
    string? Level = null, int Seed = GameDriver.DefaultSeed, BombType Egg = BombType.Remote, string? DataFolder = null,
    string? OutFolder = null, TextWriter? Output = null, string? Through = null);
