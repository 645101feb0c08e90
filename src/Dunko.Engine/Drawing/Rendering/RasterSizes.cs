namespace Dunko.Engine.Drawing;

/// <summary>
/// Decides how large a shape is rasterised. Small shapes get about twice the pixels they cover, which keeps them sharp
/// between pixels and when turned; large ones get just enough. Each raster serves a range of sizes, so a shape that
/// grows or breathes is drawn again only a few times.
/// </summary>
internal readonly struct RasterSizes(int screenPixels)
{
    private const float SmallestSide = 6;
    private const float LargestSide = 8000;
    private const float LargeArea = 280 * 280;
    private const float MostScreens = 2;
    private const float MostArea = 4096 * 4096;

    private const float Oversampling = 2;
    private const float LeastOversampling = 1.2f;
    private const float LeastOversamplingWhenLarge = 0.97f;
    private const float MostOversampling = 2.5f;
    private const float RoomToGrow = 1.15f;
    private const float MostStandInStretch = 3;

    public static bool IsLarge(Vector2 size) => size.X * size.Y > LargeArea;

    public bool Serves(Vector2 raster, Vector2 shown)
    {
        shown = Limit(shown);
        var least = Limit(shown * (IsLarge(shown) ? LeastOversamplingWhenLarge : LeastOversampling));
        return Vector2.GreaterThanOrEqualAll(raster + Vector2.One, least)
            && Vector2.LessThanOrEqualAll(raster, shown * MostOversampling);
    }

    /// <summary>Whether a large raster is too small to serve, but good enough for the moment that a zoom lasts.</summary>
    public bool CanStandIn(Vector2 raster, Vector2 shown) => IsLarge(raster) && CanFillIn(raster, shown);

    /// <summary>Whether a raster that does not serve is good enough for the few frames in which another is made.</summary>
    public bool CanFillIn(Vector2 raster, Vector2 shown) => Vector2.GreaterThanOrEqualAll(raster * MostStandInStretch, Limit(shown));

    /// <summary>How far a raster is from the size that would be chosen for it now, as a ratio of areas, 1 or more.</summary>
    public float Misfit(Vector2 raster, Vector2 shown)
    {
        var ideal = Choose(shown, hasGrown: false);
        float ratio = raster.X * raster.Y / (ideal.X * ideal.Y);
        return ratio >= 1 ? ratio : 1 / ratio;
    }

    public Vector2 Choose(Vector2 shown, bool hasGrown)
    {
        shown = Limit(shown);
        float factor = !IsLarge(shown) ? Oversampling : hasGrown ? RoomToGrow : 1;
        return Vector2.Round(Limit(shown * factor));
    }

    /// <summary>
    /// The least raster that serves a shape shown at this size, if large, or stands in for it, if small, while the one that
    /// serves is drawn: what is drawn of a shape before it shows, for a quarter of the pixels.
    /// </summary>
    public Vector2 ChooseAhead(Vector2 shown) => Vector2.Round(Limit(shown));

    private Vector2 Limit(Vector2 size)
    {
        size = Vector2.Clamp(size, new Vector2(SmallestSide), new Vector2(LargestSide));
        float mostArea = Math.Clamp(screenPixels * MostScreens, LargeArea * Oversampling * Oversampling, MostArea);
        return size * MathF.Min(1, MathF.Sqrt(mostArea / (size.X * size.Y)));
    }
}
