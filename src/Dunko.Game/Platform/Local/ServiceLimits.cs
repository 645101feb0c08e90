namespace Dunko.Game.Platform;

/// <summary>
/// What the account service inside the game allows a caller: it is reachable by every process of the computer, so codes,
/// passwords and sign-in codes are guessed at a pace that makes guessing hopeless.
/// </summary>
public sealed record ServiceLimits
{
    public ServerLimits Server { get; init; } = new();

    public TimeSpan CodeLifetime { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>Wrong tries after which a one-time code dies, and a new one has to be sent.</summary>
    public int CodeTries { get; init; } = 5;

    /// <summary>Codes sent to one number within <see cref="CodeWindow"/>.</summary>
    public int CodesPerNumber { get; init; } = 5;

    public TimeSpan CodeWindow { get; init; } = TimeSpan.FromHours(1);

    /// <summary>Wrong passwords on one account before its tries are slowed down.</summary>
    public int FreePasswordTries { get; init; } = 5;

    /// <summary>The wait after the free tries, doubled at each further wrong one, up to the longest.</summary>
    public TimeSpan FirstPasswordPause { get; init; } = TimeSpan.FromSeconds(30);

    public TimeSpan LongestPasswordPause { get; init; } = TimeSpan.FromMinutes(15);

    /// <summary>The life of a code that the web sign-in page hands back to the game.</summary>
    public TimeSpan SignInCodeLifetime { get; init; } = TimeSpan.FromMinutes(2);

    /// <summary>Accounts that may be made at once, by the page and the account requests together.</summary>
    public int CreationsAtOnce { get; init; } = 5;

    /// <summary>Past those, one more account each time this passes: 3 a minute.</summary>
    public TimeSpan CreationEvery { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>Password hashes worked out at once; the rest wait their turn without holding a thread.</summary>
    public int HashesAtOnce { get; init; } = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>Entries of each table of tries and codes, so that a flood of names cannot fill the memory.</summary>
    public int TableSize { get; init; } = 10_000;
}
