using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>The real game on a small board, already in play. Rivals are humans who stand still, unless bots are asked for.</summary>
public sealed class TestMatch : IDisposable
{
    private const string OpenArena = """
        #############
        #P.........P#
        #...........#
        #...........#
        #...........#
        #...........#
        #...........#
        #...........#
        #############
        """;

    private TestMatch(int seed) => Driver = new GameDriver(seed);

    public GameDriver Driver { get; }

    /// <summary>Everyone who started the match, in the order of their marks; the dead stay listed.</summary>
    public IReadOnlyList<Player> Players { get; private set; } = [];

    public Player Hero => Players[0];

    public Player Rival => Players[1];

    public GameManager Game => GameManager.instance;

    public Level Board => Level.instance;

    public GameConfig Config => GameConfig.instance;

    /// <summary>Opens a versus match. By default that is an empty 13 x 9 arena with the hero on (1, 1), facing right.</summary>
    /// <param name="room">A bare map, or a whole room file. Marks become players row by row.</param>
    /// <param name="bots">How many of the last marks get a bot.</param>
    public static TestMatch Open(
        string room = OpenArena, Vec2? heroAt = null, Vec2? rivalAt = null, GameMode mode = GameMode.Normal,
        BombType special = BombType.Remote, int bots = 0, int seed = GameDriver.DefaultSeed)
    {
        var match = new TestMatch(seed);
        var path = mode == GameMode.Paint ? "Levels/Level1_paint" : "Levels/Level1";
        DefineRoom(path, room);
        var marks = Resources.Inspect(path).GetComponentsInChildren<TileElement>()
            .Count(tile => tile.tileType == TileElement.TileType.Mark);

        var options = new MatchOptions { Mode = mode, Humans = [.. Enumerable.Repeat(special, marks - bots)], Bots = bots };
        match.Start(options, heroAt);
        if (rivalAt is { } cell)
            match.Rival.PlaceOn(cell);
        return match;
    }

    /// <summary>Opens story level 1-2. The rooms, bare maps or whole files, are named Level1_2_1, Level1_2_2 and so on.</summary>
    public static TestMatch OpenStory(params string[] rooms) => OpenStory(new MatchOptions { Level = 2 }, rooms);

    public static TestMatch OpenStory(MatchOptions options, params string[] rooms)
    {
        var match = new TestMatch(GameDriver.DefaultSeed);
        for (var i = 0; i < rooms.Length; i++)
            DefineRoom($"Levels/Story/Level{options.World}_{options.Level}_{i + 1}", rooms[i]);
        match.Start(options with { Mode = GameMode.SinglePlayer }, heroAt: null);
        return match;
    }

    public TestMatch Press(string action, int player = 0) => Then(Driver.Press(action, player));

    public TestMatch Hold(string action, int player = 0) => Then(Driver.Hold(action, player));

    public TestMatch Release(string action, int player = 0) => Then(Driver.Release(action, player));

    public TestMatch Step(int frames = 1) => Then(Driver.Step(frames));

    public TestMatch Run(float seconds) => Then(Driver.Run(seconds));

    public TestMatch RunUntil(
        Func<bool> condition, float seconds = GameDriver.DefaultTimeout,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        Then(Driver.RunUntil(condition, seconds, what));

    public TestMatch RunUntilState<S>(float seconds = GameDriver.DefaultTimeout) where S : GameManagerState =>
        RunUntil(() => Game.Exists() && Game.IsCurrentState<S>(), seconds, typeof(S).Name);

    /// <summary>Runs until a bomb goes off, and through the frame in which its blast is dealt.</summary>
    public TestMatch RunUntilExploded() =>
        RunUntil(() => ObjectPool.instance.pooledObjects.Exists(bomb => bomb.IsCurrentState<BombState_Explode>())).Step();

    /// <summary>Takes single steps, standing still after each.</summary>
    public TestMatch Walk(Direction direction, int steps = 1, int player = 0)
    {
        for (var i = 0; i < steps; i++)
            Press(direction.ToString(), player).RunUntil(() => !Players[player].IsCurrentState<PlayerState_Move>());
        return this;
    }

    public void Dispose() => Driver.Dispose();

    private static void DefineRoom(string path, string room) =>
        Resources.Define(path, room.Contains("map:") ? room : "map: |\n  " + room.ReplaceLineEndings("\n  "));

    private void Start(MatchOptions options, Vec2? heroAt)
    {
        Driver.StartMatch(options);
        Players = [.. Game.players.OfType<Player>()];
        if (heroAt is { } cell)
            Hero.PlaceOn(cell);
        Hero.Face(Direction.Right);
    }

    private TestMatch Then(GameDriver _) => this;
}
