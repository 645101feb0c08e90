namespace Dunko.Tools;

/// <summary>What the menus would have chosen before loading the match scene.</summary>
public sealed record MatchOptions
{
    public GameMode Mode { get; init; } = GameMode.Normal;

    /// <summary>The arena of a versus match, or the level of a story world; counted from 1.</summary>
    public int Level { get; init; } = 1;

    public int World { get; init; } = 1;
    public bool Tutorial { get; init; }

    /// <summary>The special bomb of each human, in the order of their input players. None makes a match of bots.</summary>
    public IReadOnlyList<BombType> Humans { get; init; } = [BombType.Remote];

    /// <summary>The humans' characters, counted from 0.</summary>
    public IReadOnlyList<int> Characters { get; init; } = [0, 1, 2, 3];

    /// <summary>At most this many of the remaining marks get a bot.</summary>
    public int Bots { get; init; } = 3;

    /// <summary>Stops with the banner showing, where otherwise the start runs on until play begins.</summary>
    public bool StopAtIntro { get; init; }
}
