namespace Dunko.Game.Core;

/// <summary>What the command line asked of the game.</summary>
public static class LaunchOptions
{
    static LaunchOptions() => Statics.OnReset(() => (Party, DeepLink) = (null, null));

    /// <summary>Goes straight to the player selection of a party in this mode.</summary>
    public static GameMode? Party { get; set; }

    /// <summary>The link that the game was opened with.</summary>
    public static string? DeepLink { get; set; }
}
