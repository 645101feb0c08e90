namespace Dunko.Engine.Drawing;

/// <summary>
/// Decides how large a shape is rasterised. Small shapes get about twice the pixels they cover, which keeps them sharp
/// between pixels and when turned; large ones get just enough. Each raster serves a range of sizes, so a shape that
/// grows or breathes is drawn again only a few times.
/// </summary>
internal static class RasterSizes
{
    private const float SmallestSide = 6;
    private const float LargestSide = 8000;
    private const float LargeArea = 280 * 280;
    private const float MostArea = 4096 * 4096;

    private const float Oversampling = 2;
    private const float LeastOversampling = 1.2f;
    private const float LeastOversamplingWhenLarge = 0.97f;
    private const float MostOversampling = 2.5f;
    private const float RoomToGrow = 1.4f;

    public static bool Serves(Vector2 raster, Vector2 shown)
    {
        shown = Limit(shown);
        var least = Limit(shown * (IsLarge(shown) ? LeastOversamplingWhenLarge : LeastOversampling));
        var most = shown * MostOversampling;
        return raster.X + 1 >= least.X && raster.Y + 1 >= least.Y && raster.X <= most.X && raster.Y <= most.Y;
    }

    public static Vector2 Choose(Vector2 shown, bool isGrowing)
    {
        shown = Limit(shown);
        float factor = !IsLarge(shown) ? Oversampling : isGrowing ? RoomToGrow : 1;
        return Vector2.Round(Limit(shown * factor));
    }

    private static bool IsLarge(Vector2 size) => size.X * size.Y > LargeArea;

    private static Vector2 Limit(Vector2 size)
    {
        size = Vector2.Clamp(size, new Vector2(SmallestSide), new Vector2(LargestSide));
        return size * MathF.Min(1, MathF.Sqrt(MostArea / (size.X * size.Y)));
    }
}
