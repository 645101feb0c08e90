using Board = Dunko.Game.Board.Level;

namespace Dunko.Tools;

/// <summary>What the pilot reads off a story room's cells: the story marker, the tile that acts on it, and traps.</summary>
public static class Cells
{
    /// <summary>The story marker on a cell, which both floors share.</summary>
    public static int Marker(Vec2 cell) => Board.instance.GetTileValue(cell, Board.PAINT_FLOOR);

    /// <summary>The door, pedestal, spring or stairs that acts on the cell, if any.</summary>
    public static TileElement? StoryTile(Vec2 cell) => Board.instance.singlePlayerTileElements[cell];

    /// <summary>Where spike fields and saws run, risen or not.</summary>
    public static bool IsTrap(Vec2 cell) => Board.instance.GetTileValue(cell, Board.PATH_FLOOR) is Board.SPIKES_ID or Board.SAW_ID;

    /// <summary>Doors, holes and springs, which take whoever steps on them to another room.</summary>
    public static bool IsWayOut(Vec2 cell) => Marker(cell) is Board.DOOR_ID or Board.HOLE_ID or Board.DOOR_BOSS_ID or Board.RESORTE;

    /// <summary>How many steps apart two cells are when diagonals count as one, as a blast's square reaches.</summary>
    public static int Chebyshev(Vec2 a, Vec2 b) => Math.Max(Math.Abs(a.x - b.x), Math.Abs(a.y - b.y));

    public static List<Vec2> Where(Func<Vec2, bool> condition)
    {
        List<Vec2> found = [];
        foreach (var cell in Board.instance.Cells)
        {
            if (condition(cell))
                found.Add(cell);
        }

        return found;
    }

    public static List<Vec2> Marked(int marker) => Where(cell => Marker(cell) == marker);
}
