namespace Dunko.Game.Bosses;

/// <summary>A rectangle of cells, edges included, walked row by row from the top left.</summary>
public readonly record struct TileArea(int Left, int Top, int Right, int Bottom)
{
    public bool IsBorder(Vec2 cell) => cell.x == Left || cell.x == Right || cell.y == Top || cell.y == Bottom;

    public bool IsBottomCorner(Vec2 cell) => cell.y == Bottom && (cell.x == Left || cell.x == Right);

    public CellRange GetEnumerator() => new(new Vec2(Left, Top), new Vec2(Right, Bottom));
}
