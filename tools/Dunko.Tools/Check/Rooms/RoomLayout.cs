using System.Text.RegularExpressions;
using TileType = Dunko.Game.Board.TileElement.TileType;

namespace Dunko.Tools;

/// <summary>A room as the board would file it, worked out without starting a match.</summary>
internal sealed partial class RoomLayout
{
    private readonly CheckReport report;
    private readonly ILookup<Vec2, TileElement> tilesByCell;
    private readonly ILookup<(Vec2 Cell, int Floor), TileElement> solids;

    public RoomLayout(string path, GameObject root, CheckReport report)
    {
        this.report = report;
        Path = path;
        Root = root;
        Config = root.RequireInChildren<LevelConfig>(includeInactive: true);
        Tiles = root.GetComponentsInChildren<TileElement>(includeInactive: true).FindAll(tile => tile.GameObject.ActiveSelf);
        foreach (var tile in Tiles)
            tile.Position = Utils.GetCellAt(tile.Transform.LocalPosition);

        var measured = Tiles.FindAll(tile => tile.EnlargesBoard);
        Width = 1 + measured.Select(tile => tile.posX).DefaultIfEmpty().Max();
        Height = 1 + measured.Select(tile => tile.posY).DefaultIfEmpty().Max();
        tilesByCell = Tiles.ToLookup(tile => tile.Position);
        solids = Tiles.SelectMany(PlacesBlockedBy, (tile, place) => (tile, place))
            .ToLookup(pair => pair.place, pair => pair.tile);

        if (StoryName.Match(Name) is { Success: true } match)
            StoryLevel = (int.Parse(match.Groups["world"].Value), int.Parse(match.Groups["level"].Value));
    }

    public string Path { get; }
    public GameObject Root { get; }
    public LevelConfig Config { get; }
    public List<TileElement> Tiles { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The level that the name assigns the room to; none when it is not named like a story room.</summary>
    public (int World, int Level)? StoryLevel { get; }

    public string Name => System.IO.Path.GetFileName(Path);

    public bool IsFirstRoom => Name.EndsWith("_1");

    public IEnumerable<Vec2> Cells => Area(default, new Vec2(Width - 1, Height - 1));

    public IEnumerable<EnemyTileElement> Enemies => Tiles.OfType<EnemyTileElement>();

    [GeneratedRegex(@"^Level(?<world>\d+)_(?<level>\d+)_[1-9]\d*$")]
    private static partial Regex StoryName { get; }

    public static IEnumerable<Vec2> Area(Vec2 first, Vec2 last)
    {
        foreach (var cell in new CellRange(first, last))
            yield return cell;
    }

    /// <summary>The cells on which a tile writes a marker or a trap; each cell has room for one.</summary>
    public static IEnumerable<Vec2> CellsMarkedBy(TileElement tile) => tile switch
    {
        Spikes field => Area(field.Position, field.Position + new Vec2(field.width - 1, field.height - 1)),
        Saw saw => Area(saw.Position.Step(Direction.Right), saw.FarPost.Step(Direction.Left)),
        Door or DoorEndLevel or Stairs or Resorte or StoryItem or SingleSpike => [tile.Position],
        { tileType: TileType.Egg or TileType.Checkpoint or TileType.Animation } => [tile.Position],
        _ => [],
    };

    public List<TileElement> OfKind(TileType kind) => Tiles.FindAll(tile => tile.tileType == kind);

    public IEnumerable<TileElement> At(Vec2 cell) => tilesByCell[cell];

    public bool Contains(Vec2 cell) => cell.x >= 0 && cell.y >= 0 && cell.x < Width && cell.y < Height;

    public bool IsOnBorder(Vec2 cell) => cell.x == 0 || cell.y == 0 || cell.x == Width - 1 || cell.y == Height - 1;

    public IEnumerable<TileElement> SolidsAt(Vec2 cell, int floor = 0) => solids[(cell, floor)];

    public bool IsFree(Vec2 cell, int floor = 0) => Contains(cell) && !SolidsAt(cell, floor).Any();

    /// <summary>Free, or blocked only by what the player can break.</summary>
    public bool CanBeCleared(Vec2 cell, int floor = 0) => Contains(cell)
        && SolidsAt(cell, floor)
            .All(tile => tile is { breakable: true, breakableByBoss: false } or { tileType: TileType.WeakStronger });

    public void Require(bool rule, string problem) => RequireOnLine(rule, 1, problem);

    /// <summary>Blames the row of the map on which the cell is written: the upper one for floor 1.</summary>
    public void Require(bool rule, Vec2 cell, string problem, int floor = 0)
    {
        string map = floor > 0 && HasKey("upper") ? "upper" : "map";
        RequireOnLine(rule, LineOf(map) + 1 + cell.y, $"[{cell.x}, {cell.y}]: {problem}");
    }

    /// <summary>Blames the room's settings.</summary>
    public void RequireOfSettings(bool rule, string problem) => RequireOnLine(rule, LineOf(nameof(LevelConfig)), problem);

    /// <summary>Blames the first cell that breaks the rule.</summary>
    public void RequireOfAll(IEnumerable<Vec2> cells, Func<Vec2, bool> rule, string problem)
    {
        foreach (var cell in cells.Where(cell => !rule(cell)).Take(1))
            Require(false, cell, problem);
    }

    public static IEnumerable<(Vec2, int)> PlacesBlockedBy(TileElement tile) => tile switch
    {
        Saw saw => [(saw.Position, saw.floor), (saw.FarPost, saw.floor)],
        { collisionForAllFloors: true } => [(tile.Position, 0), (tile.Position, 1)],
        StoryItem or Sign or SingleSpike { startOff: false } or { breakable: true } => [(tile.Position, tile.floor)],
        {
            tileType: TileType.Tile or TileType.Weak or TileType.PaintedWall or TileType.Secret or TileType.WeakStronger
                or TileType.Egg or TileType.LaserWall or TileType.Edge or TileType.Checkpoint,
        } => [(tile.Position, tile.floor)],
        _ => [],
    };

    private void RequireOnLine(bool rule, int line, string problem)
    {
        if (!rule)
            report.Add(Path + ".yaml", line, problem);
    }

    // Fixtures and derived rooms may lack the key, or have no file of their own to point into.
    private int LineOf(string key) => HasKey(key) ? Resources.Read(Path).Find(key)!.Line : 1;

    private bool HasKey(string key) => Resources.Exists(Path) && Resources.Read(Path).Find(key) != null;
}
