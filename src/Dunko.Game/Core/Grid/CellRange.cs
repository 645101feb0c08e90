namespace Dunko.Game.Core;

/// <summary>The cells of a rectangle, row by row from the top, walked by <c>foreach</c> without allocating.</summary>
public struct CellRange(Vec2 first, Vec2 last)
{
    public Vec2 Current { get; private set; } = first with { x = first.x - 1 };

    /// <summary>The square around a cell, which may reach beyond the board.</summary>
    public static CellRange Around(Vec2 centre, int radius = 1) =>
        new(centre - new Vec2(radius, radius), centre + new Vec2(radius, radius));

    public static CellRange OfSize(Vec2 topLeft, int width, int height) =>
        new(topLeft, topLeft + new Vec2(width - 1, height - 1));

    public readonly CellRange GetEnumerator() => this;

    public bool MoveNext()
    {
        Current = Current.x < last.x ? Current with { x = Current.x + 1 } : new Vec2(first.x, Current.y + 1);
        return Current.x <= last.x && Current.y <= last.y;
    }
}
