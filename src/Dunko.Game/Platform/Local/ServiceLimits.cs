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

    /// <summary>The while in which codes are counted, at least as long as a code lives.</summary>
    public TimeSpan CodeWindow { get; init; } = TimeSpan.FromHours(1);

    /// <summary>
    /// Codes sent to all numbers together within <see cref="CodeWindow"/>, for callers other than the game, and as many again
    /// for the game's own requests; so a number is remembered as long as its codes count, in bounded memory.
    /// </summary>
    public int CodesToAllNumbers { get; init; } = 1_000;

    /// <summary>Wrong passwords on one account before its tries are slowed down.</summary>
    public int FreePasswordTries { get; init; } = 5;

    /// <summary>The wait after the free tries, doubled at each further wrong one, up to the longest.</summary>
    public TimeSpan FirstPasswordPause { get; init; } = TimeSpan.FromSeconds(30);

    public TimeSpan LongestPasswordPause { get; init; } = TimeSpan.FromMinutes(15);

    /// <summary>The life of a code that the web sign-in page hands back to the game.</summary>
    public TimeSpan SignInCodeLifetime { get; init; } = TimeSpan.FromMinutes(2);

    /// <summary>Accounts that one computer keeps at the most, so that nobody can fill its disk with them.</summary>
    public int Accounts { get; init; } = 1_000;

    /// <summary>The last places of the book, which only the game's own requests may take.</summary>
    public int AccountsKeptForTheGame { get; init; } = 100;

    /// <summary>
    /// Accounts that may be made at once by the page and the account requests together; the game's own requests are not
    /// counted, so that a flood of others keeps no player from making one.
    /// </summary>
    public int CreationsAtOnce { get; init; } = 5;

    /// <summary>Past those, one more account each time this passes: 3 a minute.</summary>
    public TimeSpan CreationEvery { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Password hashes worked out at once for callers other than the game; the game's own requests have one more place, for
    /// them alone.
    /// </summary>
    public int HashesAtOnce { get; init; } = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>Hashes that wait their turn, without holding a thread; a caller past them is answered 503 at once.</summary>
    public int HashesWaiting { get; init; } = 8;

    /// <summary>Sign-in codes of the web page held at once, so that a flood of them cannot fill the memory.</summary>
    public int TableSize { get; init; } = 10_000;
}
