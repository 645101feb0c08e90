namespace Dunko.Engine.Drawing;

/// <summary>The rasters of one shape. Large ones are costly, so a new one waits while the size is on the move.</summary>
internal sealed class RasterSet
{
    private const int FramesToSettle = 3;
    private const float SteadyWithin = 0.02f;

    private Vector2 awaitedSize;
    private int awaitedSince;
    private int lastAskedFrame;

    public List<Raster> Rasters { get; } = [];

    /// <summary>Whether it has been drawn at a size that serves, as opposed to drawn ahead only.</summary>
    public bool HasServed => Rasters.Exists(static raster => !raster.IsDrawnAhead);

    /// <summary>The raster to draw with, or none when it is time to make one.</summary>
    /// <remarks>
    /// The oldest that serves, or one on the texture drawn from just before: copies a little apart in size, as the puffs of
    /// a blast are, may need two rasters, on two pages, and one of them serves all, where the oldest would serve only some
    /// and the frame change texture between every two.
    /// </remarks>
    public Raster? Find(Vector2 shown, RasterSizes sizes, int frame, ITexture? after = null)
    {
        Raster? standIn = null, serving = null;
        foreach (var raster in Rasters)
        {
            if (raster.IsDrawnAhead)
                continue;
            if (sizes.Serves(raster.Size, shown))
            {
                if (after is null || raster.Page.Texture == after)
                {
                    // The page that the oldest is on is kept as the oldest would have kept it, so that no more are dropped.
                    serving?.NoteUse(frame);
                    return raster;
                }
                serving ??= raster;
            }
            else if (sizes.CanStandIn(raster.Size, shown) && raster.Area.Width > (standIn?.Area.Width ?? 0))
                standIn = raster;
        }
        return serving ?? (standIn is null || HasSettled(shown, frame) ? null : standIn);
    }

    /// <summary>
    /// The ready raster nearest to the size asked for, to show while the one that serves is drawn; none when each is far too small.
    /// </summary>
    public Raster? FillIn(Vector2 shown, RasterSizes sizes)
    {
        Raster? nearest = null;
        foreach (var raster in Rasters)
        {
            if (raster.IsReady && sizes.CanFillIn(raster.Size, shown)
                && (nearest is null || sizes.Misfit(raster.Size, shown) < sizes.Misfit(nearest.Size, shown)))
                nearest = raster;
        }
        return nearest;
    }

    // Only the first request of a frame counts, so that two copies of different sizes settle one after the other.
    private bool HasSettled(Vector2 shown, int frame)
    {
        if (frame == lastAskedFrame)
            return false;
        lastAskedFrame = frame;
        if (Vector2.Distance(shown, awaitedSize) > shown.Length() * SteadyWithin)
            (awaitedSize, awaitedSince) = (shown, frame);
        return frame - awaitedSince >= FramesToSettle;
    }
}
