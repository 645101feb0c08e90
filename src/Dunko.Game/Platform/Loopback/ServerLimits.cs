namespace Dunko.Game.Platform;

/// <summary>
/// How much one caller may take of a loopback server. Every process of the computer can reach it, so none of them may hold
/// it up or fill the game's memory or files.
/// </summary>
public sealed record ServerLimits
{
    /// <summary>Connections at once; past it, the one that has been sending its request longest makes room.</summary>
    public int MaxConnections { get; init; } = 100;

    /// <summary>
    /// How long a connection may send its request before it can be made to give up its place to a newcomer; a request of
    /// the game's own arrives whole well within it.
    /// </summary>
    public TimeSpan EvictableAfter { get; init; } = TimeSpan.FromMilliseconds(10);

    /// <summary>The time a caller has to send a whole request, from the moment it connected.</summary>
    public TimeSpan RequestTime { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The time a caller has to take its answer.</summary>
    public TimeSpan AnswerTime { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The request line and the headers together.</summary>
    public int MaxHeaderBytes { get; init; } = 16 * 1024;

    public int MaxBodyBytes { get; init; } = 64 * 1024;
}
