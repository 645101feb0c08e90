/*
 * Describes a pixel area by corner and size, where a size of zero or less means empty.
 */
namespace Dunko.Engine.Drawing;

/// <summary>A rectangle of whole pixels, y down.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static PixelRect Between(Vector2 min, Vector2 max)
    {
        // Rounds edges, not the size, so areas sharing an edge still meet: 10.4 to 20.6 gives X
        // 10, Width 11.
        int x = Maths.Round(min.X);
        int y = Maths.Round(min.Y);
        return new PixelRect(x, y, Maths.Round(max.X) - x, Maths.Round(max.Y) - y);
    }

    /// <summary>
    /// Areas apart give a negative size: 0 to 10 with 15 to 20 has Width -5, so check IsEmpty.
    /// </summary>
    public PixelRect Intersect(PixelRect other)
    {
        int x = Math.Max(X, other.X);
        int y = Math.Max(Y, other.Y);
        return new PixelRect(x, y, Math.Min(Right, other.Right) - x, Math.Min(Bottom, other.Bottom) - y);
    }
}
