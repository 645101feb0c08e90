namespace Dunko.Game.Core;

/// <summary>The root settings asset of a build.</summary>
public sealed class DunkoSettings
{
    public IngameSettings IngameSettings { get; set; } = new();
}
