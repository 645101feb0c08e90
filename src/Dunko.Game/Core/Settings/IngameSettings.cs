namespace Dunko.Game.Core;

/// <summary>The switches of a build that apply during a match.</summary>
public sealed class IngameSettings
{
    /// <summary>Enables the developer keys.</summary>
    public bool debugEnabled = true;
}
