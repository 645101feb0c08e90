using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>A running match on a small walled board, on which a test lays and kicks eggs where it likes.</summary>
internal sealed class FiringRange : IDisposable
{
    private const int LevelNumber = 9;

    /// <summary>The rows lie inside the walls, so the first cell is (1, 1). Marks get humans first, then bots.</summary>
    public FiringRange(string[] rows, GameMode mode = GameMode.Normal, int humans = 2, string extras = "", int seed = 1)
    {
        Game = new GameDriver(seed);
        string room = RoomOf(rows, extras);
        Resources.Define($"Levels/Level{LevelNumber}", room);
        Resources.Define($"Levels/Level{LevelNumber}_paint", $"paintTwinOf: Levels/Level{LevelNumber}");
        Resources.Define($"Levels/Story/Level1_{LevelNumber}_1", room);

        var specials = Enumerable.Repeat(BombType.Remote, mode == GameMode.SinglePlayer ? 1 : humans).ToList();
        Game.StartMatch(new MatchOptions { Mode = mode, Level = LevelNumber, Humans = specials });
        Actors = [.. GameManager.instance.players];
    }

    public GameDriver Game { get; }

    /// <summary>Everybody who was there at the start, in the order of their marks.</summary>
    public List<LiveThing> Actors { get; }

    /// <summary>Owns the test's eggs.</summary>
    public Player Owner => (Player)Actors[0];

    public Player Rival => (Player)Actors[1];

    public static int TileAt(int x, int y, int layer = 0) => Level.instance.GetTileValue(x, y, layer);

    public static List<Bomb> LiveBombs() => ObjectPool.instance.pooledObjects.FindAll(bomb => bomb.GameObject.ActiveSelf);

    /// <summary>Has the owner lay an egg on any cell, near or far.</summary>
    public Bomb Lay(int x, int y, BombType type = BombType.Normal)
    {
        Owner.SetState<PlayerState_DropBomb>(new FSMData { Vec2Data = new Vec2(x, y), IntData = (int)type });
        Game.RunUntil(() => Level.instance.GetBombInArray(x, y, 0) != null, 1);
        return Level.instance.GetBombInArray(x, y, 0)!;
    }

    public Bomb Kick(int x, int y, Direction dir, BombType type = BombType.Normal)
    {
        var bomb = Lay(x, y, type);
        bomb.SetState<BombState_Moving>(new FSMData { IntData = (int)dir });
        return bomb;
    }

    /// <summary>Runs until the bomb is in a state, and answers how many seconds that took.</summary>
    public float RunUntil<TState>(Bomb bomb) where TState : BombState => SecondsUntil(bomb.IsCurrentState<TState>);

    public float SecondsUntil(Func<bool> condition)
    {
        int start = Time.Frame;
        Game.RunUntil(condition);
        return (Time.Frame - start) * Time.Delta;
    }

    /// <summary>No cell is left marked for a bomb that has gone.</summary>
    public static void AssertNoStrayMarks()
    {
        foreach (var (x, y) in CellRange.OfSize(default, Level.instance.levelWidth, Level.instance.levelHeight))
        {
            for (int layer = 0; layer < 2; layer++)
            {
                var bomb = Level.instance.GetBombInArray(x, y, layer);
                bool isMarked = TileAt(x, y, layer) is Level.BOMB_ID or Level.BURIED_ID;
                bool isLive = bomb is { IsExploding: false, GameObject.ActiveSelf: true };
                if (isMarked ? !isLive : bomb != null && !isLive)
                    Assert.Fail($"A bomb's mark was left on ({x}, {y}), layer {layer}.");
            }
        }
    }

    public void Dispose() => Game.Dispose();

    private static string RoomOf(string[] rows, string extras)
    {
        string wall = new('#', rows[0].Length + 2);
        string[] lines = [wall, .. rows.Select(row => $"#{row}#"), wall];
        return $"theme: meadow\nmap: |\n  {string.Join("\n  ", lines)}\n{extras}";
    }
}
