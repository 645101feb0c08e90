using System.Net.NetworkInformation;

namespace Dunko.Game.Platform;

/// <summary>Whether the computer has a network beyond itself.</summary>
public static class Reachability
{
    static Reachability() => Statics.OnReset(() => Override = null);

    /// <summary>Set by tests and tools to play offline.</summary>
    public static bool? Override { get; set; }

    public static bool IsReachable => Override ?? NetworkInterface.GetIsNetworkAvailable();
}
