namespace Dunko.Game.Board;

/// <summary>One value for each cell of the board. Outside it, reads give the default and writes are dropped.</summary>
public sealed class Grid<T>(int width, int height)
{
    private readonly T?[] values = new T?[width * height];

    public T? this[int x, int y]
    {
        get => Contains(x, y) ? values[y * width + x] : default;
        set
        {
            if (Contains(x, y))
                values[y * width + x] = value;
        }
    }

    public T? this[Vec2 cell]
    {
        get => this[cell.x, cell.y];
        set => this[cell.x, cell.y] = value;
    }

    public bool Contains(int x, int y) => x >= 0 && y >= 0 && x < width && y < height;

    public void Clear() => Array.Clear(values);

    /// <summary>Empties the grid, handing each value that it held to <paramref name="release"/>.</summary>
    public void Drain(Action<T> release)
    {
        for (int i = 0; i < values.Length; i++)
        {
            if (values[i] is { } value)
                release(value);
            values[i] = default;
        }
    }
}
