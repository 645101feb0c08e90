namespace Dunko.Engine.Drawing;

/// <summary>
/// The cells of a grid over the picture that a batch's triangles reach. Where one box around all of a batch would cover
/// most of the screen, as the floor's does, the cells still tell it apart from what lies between its triangles.
/// </summary>
internal sealed class Coverage
{
    public const int Columns = 64;
    public const int Rows = 36;

    private readonly ulong[] rows = new ulong[Rows];
    private int top = Rows;
    private int bottom = -1;

    public void Clear()
    {
        for (int row = top; row <= bottom; row++)
            rows[row] = 0;
        (top, bottom) = (Rows, -1);
    }

    public void Add(in CellSpan span)
    {
        for (int row = span.Top; row <= span.Bottom; row++)
            rows[row] |= span.Columns;
        (top, bottom) = (Math.Min(top, span.Top), Math.Max(bottom, span.Bottom));
    }

    public bool Overlaps(in CellSpan span)
    {
        for (int row = Math.Max(top, span.Top); row <= Math.Min(bottom, span.Bottom); row++)
        {
            if ((rows[row] & span.Columns) != 0)
                return true;
        }
        return false;
    }
}

/// <summary>The cells that a box of pixels touches, edges included, so that whatever shares a pixel shares a cell.</summary>
internal readonly record struct CellSpan(ulong Columns, int Top, int Bottom)
{
    public static readonly CellSpan Everywhere = new(ulong.MaxValue, 0, Coverage.Rows - 1);

    public static CellSpan Of(Vector2 min, Vector2 max, Vector2 cellSize)
    {
        int left = Cell(min.X / cellSize.X, Coverage.Columns);
        int right = Cell(max.X / cellSize.X, Coverage.Columns);
        ulong columns = (ulong.MaxValue >> (63 - (right - left))) << left;
        return new CellSpan(columns, Cell(min.Y / cellSize.Y, Coverage.Rows), Cell(max.Y / cellSize.Y, Coverage.Rows));
    }

    // Whatever lies off the picture counts as on its edge; NaN too.
    private static int Cell(float position, int count) => position >= 0 ? (int)MathF.Min(position, count - 1) : 0;
}
