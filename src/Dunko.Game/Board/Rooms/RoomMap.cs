namespace Dunko.Game.Board;

/// <summary>The character maps of a room's two floors, read through its legend.</summary>
internal sealed class RoomMap
{
    private const char Blank = ' ';

    private readonly DataNode?[] sources;
    private readonly string[][] rows;
    private readonly RoomLegend legend;
    private readonly int width;
    private readonly int height;

    public RoomMap(MapNode room)
    {
        sources = [room["map"], room.Find("upper")];
        rows = [.. sources.Select(source => source?.Text.TrimEnd('\n').Split('\n') ?? [])];
        legend = RoomLegend.ForRoom(room.Find("legend")?.AsMap);
        width = rows[0].Max(row => row.Length);
        height = rows[0].Length;
        if (rows[1].Length > height || rows[1].Any(row => row.Length > width))
            throw room["upper"].Error("the upper floor reaches beyond the ground floor");
    }

    public CellRange Cells => CellRange.OfSize(default, width, height);

    /// <summary>The upper map repeats the ground's walls only to keep its columns in line; they make no deck.</summary>
    public bool HasDeck(Vec2 cell) => SymbolAt(cell, 1) != Blank && !(SymbolAt(cell, 1) == SymbolAt(cell, 0) && IsWall(cell));

    public List<MapNode> EntriesAt(Vec2 cell, int floor) => legend.EntriesFor(SymbolAt(cell, floor))
        ?? throw SourceOf(cell, floor).Error($"'{SymbolAt(cell, floor)}' is not in the legend");

    /// <summary>The line on which a cell is written, for errors to blame.</summary>
    public DataNode SourceOf(Vec2 cell, int floor) => new ScalarNode(sources[floor]!.File, sources[floor]!.Line + 1 + cell.y, "");

    public Terrain TerrainAt(Vec2 cell) => HasDeck(cell) ? Terrain.Deck : GroundAt(cell);

    public IEnumerable<string> TerrainRows() => Enumerable.Range(0, height)
        .Select(y => string.Concat(Enumerable.Range(0, width).Select(x => (char)TerrainAt(new Vec2(x, y)))));

    /// <summary>The way that a door on this cell leads: off the map, or else away from the open side.</summary>
    public Direction WayOutFrom(Vec2 cell)
    {
        foreach (var way in (ReadOnlySpan<Direction>)[Direction.Up, Direction.Left, Direction.Right, Direction.Down])
        {
            if (GroundAt(cell.Step(way)) == Terrain.Void)
                return way;
        }

        foreach (var way in (ReadOnlySpan<Direction>)[Direction.Up, Direction.Left, Direction.Right])
        {
            if (GroundAt(cell.Step(way, -1)) == Terrain.Floor)
                return way;
        }

        return Direction.Down;
    }

    private bool IsWall(Vec2 cell) => GroundAt(cell) == Terrain.Wall;

    private Terrain GroundAt(Vec2 cell) =>
        EntriesAt(cell, 0).Select(entry => entry.Find("terrain")).FirstOrDefault(terrain => terrain != null) is { } named
            ? Binder.Read<Terrain>(named)
            : Terrain.Floor;

    private char SymbolAt(Vec2 cell, int floor) =>
        rows[floor].ElementAtOrDefault(cell.y) is { } row && cell.x >= 0 && cell.x < row.Length ? row[cell.x] : Blank;
}
