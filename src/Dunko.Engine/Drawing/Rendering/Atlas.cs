using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>
/// Rasterises shapes on demand at the size they are shown, packs them into textures and forgets the unused ones.
/// </summary>
internal sealed class Atlas(IRenderDevice device) : IDisposable
{
    private const int PageWidth = 2048;
    private const int PageHeight = 1024;
    private const int LargestSharedSide = 420;
    private const long LeastBudget = 36 << 20;
    private const int BudgetInScreens = 10;
    private const long PixelsAtOnce = 1 << 20;

    private readonly Dictionary<Shape, RasterSet> rasters = [];
    private readonly List<AtlasPage> pages = [];
    private readonly List<RasterJob> queued = [];
    private RasterSizes sizes;
    private long budget = LeastBudget;
    private int frame;

    public long Bytes { get; private set; }

    public int RastersMade { get; private set; }

    public void BeginFrame(int screenPixels)
    {
        sizes = new RasterSizes(screenPixels);
        budget = Math.Max(LeastBudget, 4L * screenPixels * BudgetInScreens);
        MakeRoom(0);

        // A few live shapes can pin a page; dropping it moves them in with others. One page a frame spreads the work.
        if (Bytes > budget && pages.Find(static page => page.IsMostlyStale) is { } stale)
            Drop(stale);
        frame++;
    }

    /// <param name="shown">The pixels that the shape's bounds cover on the screen.</param>
    public Raster Get(Shape shape, Vector2 shown)
    {
        if (!rasters.TryGetValue(shape, out var set))
            rasters[shape] = set = new RasterSet();
        var raster = set.Find(shown, sizes, frame);
        if (raster is null)
            set.Rasters.Add(raster = Rasterise(shape, sizes.Choose(shown, hasGrown: set.Rasters.Count > 0)));
        raster.NoteUse(frame);
        return raster;
    }

    public void Dispose()
    {
        queued.Clear();
        while (pages.Count > 0)
            Drop(pages[^1]);
    }

    /// <summary>Draws the shapes first asked for in this frame, side by side, and uploads them. Call before rendering.</summary>
    public void Flush()
    {
        // In runs of a few screens' worth of pixels, so that a new room does not hold all its pictures twice at once.
        for (int first = 0, next; first < queued.Count; first = next)
        {
            long pixels = 0;
            for (next = first; next < queued.Count && pixels < PixelsAtOnce; next++)
                pixels += queued[next].Pixels;
            var run = queued.GetRange(first, next - first);
            Parallel.ForEach(run, static job => job.Draw());
            foreach (var job in run)
                job.Upload();
        }
        if (queued.Count > 0)
            // Skia would keep the results of rims and blurs, which are never needed again.
            SKGraphics.PurgeAllCaches();
        queued.Clear();
    }

    /// <summary>Places the raster at once; its pixels are drawn in <see cref="Flush"/>, with the others of the frame.</summary>
    private Raster Rasterise(Shape shape, Vector2 size)
    {
        int width = (int)size.X;
        int height = (int)size.Y;
        var (page, place) = Allocate(width + 2 * Raster.Border, height + 2 * Raster.Border);
        queued.Add(new RasterJob(shape, page, place));
        RastersMade++;
        return new Raster(page, new PixelRect(place.X + Raster.Border, place.Y + Raster.Border, width, height));
    }

    private (AtlasPage Page, PixelRect Place) Allocate(int width, int height)
    {
        bool isShared = Math.Min(width, height) <= LargestSharedSide && Math.Max(width, height) <= PageHeight;
        for (int i = 0; isShared && i < pages.Count; i++)
        {
            if (pages[i].Allocate(width, height) is { } place)
                return (pages[i], place);
        }

        // Idle pages go before a new one comes, so that the atlas never holds more than its budget, even for a moment.
        MakeRoom(isShared ? 4L * PageWidth * PageHeight : 4L * width * height);
        var page = new AtlasPage(isShared ? device.CreateTexture(PageWidth, PageHeight) : device.CreateTexture(width, height));
        pages.Add(page);
        Bytes += page.Bytes;
        return (page, page.Allocate(width, height)!.Value);
    }

    /// <summary>Drops the pages that have gone unused longest, until what is held and what is to come fit in the budget.</summary>
    private void MakeRoom(long coming)
    {
        while (Bytes + coming > budget && FindIdlestPage() is { } idle)
            Drop(idle);
    }

    private AtlasPage? FindIdlestPage()
    {
        AtlasPage? idlest = null;
        foreach (var page in pages)
        {
            if (page.LastUsedFrame < (idlest?.LastUsedFrame ?? frame))
                idlest = page;
        }
        return idlest;
    }

    private void Drop(AtlasPage page)
    {
        foreach (var set in rasters.Values)
            set.Rasters.RemoveAll(raster => raster.Page == page);
        pages.Remove(page);
        Bytes -= page.Bytes;
        page.Texture.Dispose();
    }
}
