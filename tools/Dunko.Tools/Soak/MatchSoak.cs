/*
 * Runs one soak case: a four-player match whose arena and mode follow from the seed, and whose
 * humans, bombs and characters are drawn at random from it. Run starts the match, has Hands mash
 * buttons and watch each frame until the match reaches its end state, then waits for the results
 * screen. A match that overruns its time throws a SoakFailure; the outcome is filled in only after
 * a full run.
 */
namespace Dunko.Tools;

/// <summary>A versus match of bots and button-mashing humans, played to its results.</summary>
public sealed class MatchSoak(int seed) : SoakCase(seed)
{
    public const int Arenas = 8;
    private const int Places = 4;

    /// <summary>The banners before and after the clock, and a little to spare.</summary>
    private const float OverrunSeconds = 30;

    private static readonly GameMode[] Modes = [GameMode.Normal, GameMode.Coins, GameMode.Paint];
    private static readonly BombType[] Specials = [BombType.Remote, BombType.Poison, BombType.Ice, BombType.Drill];

    /// <summary>
    /// Shared with Hands, so the order of draws matters: an extra draw during the setup changes all
    /// the mashing that follows for the same seed.
    /// </summary>
    private readonly Random random = new(seed);
    private string outcome = "";

    public override string Kind => "matches";

    /// <summary>Consecutive seeds go through every arena, then every mode.</summary>
    public int Arena => 1 + Pick(Seed, Arenas);

    /// <summary>
    /// The whole-number division gives eight seeds in a row the same index: 8 to 15 all give 1.
    /// </summary>
    public GameMode Mode => Modes[Pick(Seed / Arenas, Modes.Length)];

    /// <summary>
    /// Draws 0, 1 or 2 anew at each reading, so Run reads it once and then uses the list's count.
    /// </summary>
    private int Humans => random.Next(0, 3);

    public override string Outcome => outcome;

    public override string Describe() => $"match in arena {Arena}, {Mode}";

    public override void Run(GameDriver game)
    {
        var humans = Enumerable.Range(0, Humans).Select(_ => Specials[random.Next(Specials.Length)]).ToList();
        var options = new MatchOptions
        {
            Mode = Mode,
            Level = Arena,
            Humans = humans,
            Characters = [.. Enumerable.Range(0, Places).OrderBy(_ => random.Next())],
            Bots = Places - humans.Count,
        };
        game.StartMatch(options);

        var match = GameManager.instance;
        // A copy, so the count of the knocked out covers everyone who started, even if the match's
        // own list changes.
        var players = match.players.ToList();
        var hands = new Hands(game, random, humans.Count);
        var limit = Time.FramesIn(match.GetMatchTimeForGameMode(Mode) + OverrunSeconds);
        int played = hands.PlayUntil(() => match.IsCurrentState<GameManagerState_End>(), limit);
        // PlayUntil returns both when the match ends and when the frames run out, so the state is
        // asked again.
        if (!match.IsCurrentState<GameManagerState_End>())
            throw new SoakFailure($"the match has not ended after {limit / Time.FramesIn(1)} s of play");

        // Buttons still held by the mashers would otherwise stay down while the results come up.
        hands.ReleaseAll();
        game.RunUntil(() => SceneManager.Find("screen_results") != null, what: "the results");
        outcome = $"{humans.Count} humans, ended after {played / Time.FramesIn(1)} s, {players.Count(p => p.isDead)} knocked out, {hands.Pauses} pauses, {hands.Board.PoolReport()}";
    }
}
