namespace Dunko.Tools;

/// <summary>What a sheet shows of its subject.</summary>
/// <param name="Clips">Clip names, which may hold the wildcard *; none for the subject at rest.</param>
/// <param name="Scale">Pixels to a unit; chosen to suit the subject when not given.</param>
public sealed record SheetOptions(string[] Clips, string? Skin, float? Scale, int Frames, Color Background);
