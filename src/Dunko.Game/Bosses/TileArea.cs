namespace Dunko.Game.Bosses;

/// <summary>A rectangle of cells, edges included, walked row by row from the top left.</summary>
public readonly record struct TileArea(int Left, int Top, int Right, int Bottom)
{
    public bool IsBorder(Vec2 cell) => cell.x == Left || cell.x == Right || cell.y == Top || cell.y == Bottom;

    public bool IsBottomCorner(Vec2 cell) => cell.y == Bottom && (cell.x == Left || cell.x == Right);

    public Enumerator GetEnumerator() => new(this);

    /// <summary>Walks an area without allocating.</summary>
    public struct Enumerator(TileArea area)
    {
        private int x = area.Left - 1;
        private int y = area.Top;

        public readonly Vec2 Current => new(x, y);

        public bool MoveNext()
        {
            if (++x > area.Right)
            {
                x = area.Left;
                y++;
            }

            return x <= area.Right && y <= area.Bottom;
        }
    }
}
