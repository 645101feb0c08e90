using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>
/// Rasterises shapes on demand at the size they are shown, packs them into textures and forgets the unused ones.
/// A shape that already has a raster and needs one of another size is drawn again on a spare thread, and the raster it has
/// stands in for a few frames: otherwise a zoom would stall each frame in which some shape passed to its next size. Which
/// rasters are made, and when, is decided as without the spare thread, so that the picture is the same once they have landed.
/// What a frame shows is gathered onto one shared page, the home page: a device pays for each change of texture, and
/// rasters made at different times, as a zoom makes them, would otherwise leave neighbouring tiles on different pages.
/// </summary>
internal sealed class Atlas(IRenderDevice device) : IDisposable
{
    private const int PageWidth = 2048;
    private const int PageHeight = 1024;
    private const int LargestSharedSide = 420;
    private const long LeastBudget = 36 << 20;
    private const int BudgetInScreens = 10;
    private const long PixelsAtOnce = 1 << 20;

    // A fixed number of frames, rather than whenever the thread is done, so that the same frames give the same picture.
    private const int FramesToRedraw = 3;

    // Beyond this, a raster is drawn in the frame that asks for it, so that a zoom over a crowded screen does not hold many
    // pictures in memory at once.
    private const long MostPixelsComing = PixelsAtOnce;

    // Gathering is worth a little of the spare thread, never so much that it delays what has to be drawn.
    private const long MostPixelsMoving = PixelsAtOnce / 4;

    // A fresh home page at most this often, so that a zoom that fills pages quickly does not move everything each time.
    private const int FramesPerHome = 600;
    private const int FramesPerLeftHome = 30;

    // Tiles, small things and letters, which are many and drawn side by side; a boss's parts are few and large.
    private const int MostGatheredPixels = 256 * 256;

    private readonly Dictionary<Shape, RasterSet> rasters = [];
    private readonly List<AtlasPage> pages = [];
    private readonly List<RasterJob> queued = [];
    private readonly List<Redraw> redrawing = [];

    // The rasters on shared pages that the frame has shown so far, with their shapes.
    private readonly List<(Shape Shape, RasterSet Set, Raster Raster)> shownShared = [];

    // Dropped shared pages, kept until the end of the frame for a new page to take over. A driver may free a texture only
    // once the frame that used it has been shown, and a fresh page beside it would hold both in memory for that moment.
    private readonly Stack<ITexture> spareTextures = [];
    private RasterSizes sizes;
    private long budget = LeastBudget;
    private int frame;
    private bool hasDrawn;
    private long pixelsComing;
    private long pixelsMoving;
    private AtlasPage? home;
    private int homeSince = int.MinValue / 2;
    private long smallPixelsAtHome;
    private long smallPixelsAway;

    public long Bytes { get; private set; }

    /// <summary>Off, every raster is drawn in the frame that first asks for it.</summary>
    public bool RedrawsInBackground { get; set; } = true;

    /// <summary>How many rasters are being drawn in the background; while one is, its shape is shown by another.</summary>
    /// <remarks>Copies on their way to the home page are not counted: until they land, their originals are shown.</remarks>
    public int RastersComing => redrawing.Count(static redraw => redraw.Replaces is null);

    public int RastersMade { get; private set; }

    public void BeginFrame(int screenPixels)
    {
        sizes = new RasterSizes(screenPixels);
        budget = Math.Max(LeastBudget, 4L * screenPixels * BudgetInScreens);
        MakeRoom(0, beforeDrawing: true);

        // A few live shapes can pin a page; dropping it moves them in with others. One page a frame spreads the work.
        if (Bytes > budget && pages.Find(static page => page.IsMostlyStale) is { } stale)
            Drop(stale);
        frame++;
        LandRedrawn();
    }

    /// <param name="shown">The pixels that the shape's bounds cover on the screen.</param>
    public Raster Get(Shape shape, Vector2 shown)
    {
        if (!rasters.TryGetValue(shape, out var set))
            rasters[shape] = set = new RasterSet();
        var raster = set.Find(shown, sizes, frame);
        if (raster is null)
        {
            var size = sizes.Choose(shown, hasGrown: set.Rasters.Count > 0);
            bool canWait = RedrawsInBackground && pixelsComing + (long)(size.X * size.Y) <= MostPixelsComing
                && set.FillIn(shown, sizes) is not null;
            set.Rasters.Add(raster = canWait ? RasteriseInBackground(shape, size) : Rasterise(shape, size));
        }
        bool isFirstUse = raster.NoteUse(frame);
        if (raster.IsReady)
        {
            if (isFirstUse && raster.Page.IsShared && IsGathered(raster.Area))
                NoteShown(shape, set, raster);
            return raster;
        }

        if (set.FillIn(shown, sizes) is { } fillIn)
        {
            fillIn.Page.HeldFrame = frame;
            return fillIn;
        }
        // The one that stood in has gone with its page.
        LandNow(raster);
        return raster;
    }

    public void Dispose()
    {
        queued.Clear();
        foreach (var redraw in redrawing)
            redraw.Job.Abandon();
        redrawing.Clear();
        (pixelsComing, pixelsMoving) = (0, 0);
        shownShared.Clear();
        (smallPixelsAtHome, smallPixelsAway) = (0, 0);
        home = null;
        while (pages.Count > 0)
            Drop(pages[^1]);
        DisposeSpareTextures();
    }

    /// <summary>Draws the shapes first asked for in this frame, side by side, and uploads them. Call before rendering.</summary>
    public void Flush()
    {
        // In runs of a few screens' worth of pixels, so that a new room does not hold all its pictures twice at once. What
        // the spare thread is drawing counts too.
        for (int first = 0, next; first < queued.Count; first = next)
        {
            long pixels = pixelsComing;
            for (next = first; next < queued.Count && (pixels < PixelsAtOnce || next == first); next++)
                pixels += queued[next].Pixels;
            var run = queued.GetRange(first, next - first);
            Parallel.ForEach(run, static job => job.Draw());
            foreach (var job in run)
                job.Upload();
        }
        hasDrawn |= queued.Count > 0;
        // Skia would keep the results of rims and blurs, which are never needed again. Its caches are locked, so that a
        // purge while the spare thread draws only drops what they hold, and through a zoom they would grow on and on.
        if (hasDrawn)
        {
            SKGraphics.PurgeAllCaches();
            hasDrawn = false;
        }
        queued.Clear();
        Gather();
        DisposeSpareTextures();
    }

    /// <summary>Places the raster at once; its pixels are drawn in <see cref="Flush"/>, with the others of the frame.</summary>
    private Raster Rasterise(Shape shape, Vector2 size)
    {
        var (job, raster) = Place(shape, size);
        queued.Add(job);
        return raster;
    }

    /// <summary>Places the raster and starts drawing it; it can be shown once it has landed, a few frames on.</summary>
    private Raster RasteriseInBackground(Shape shape, Vector2 size)
    {
        var (job, raster) = Place(shape, size);
        raster.IsReady = false;
        pixelsComing += job.Pixels;
        job.DrawInBackground();
        redrawing.Add(new Redraw(job, raster, frame + FramesToRedraw));
        return raster;
    }

    /// <summary>
    /// Starts drawing the frame's rasters that lie off the home page again on it, at the same size, so that the picture
    /// stays the same to the pixel; each old one is shown until its copy lands. The home page is the one that showed most,
    /// and it stays home until it is full: then a fresh page takes over, and what is shown moves in with it.
    /// </summary>
    private void Gather()
    {
        home ??= MostShown();
        for (int i = 0; RedrawsInBackground && home is not null && i < shownShared.Count; i++)
        {
            var (shape, set, from) = shownShared[i];
            if (from.Page == home || !set.Rasters.Contains(from))
                continue;
            var place = Inflate(from.Area);
            if (pixelsMoving + (long)place.Width * place.Height > MostPixelsMoving)
                break;
            if (home.Allocate(place.Width, place.Height) is not { } to)
            {
                // A home that holds less of the frame's small things than other pages do has been left behind, as by a
                // change of room; otherwise a new one now and then, so that a zoom does not move everything each time.
                bool isLeftBehind = smallPixelsAway > smallPixelsAtHome && frame - homeSince >= FramesPerLeftHome;
                if (frame - homeSince < FramesPerHome && !isLeftBehind)
                    break;
                (home, to) = NewPage(place.Width, place.Height, isShared: true);
                homeSince = frame;
            }
            var job = new RasterJob(shape, home, to);
            var copy = new Raster(home, new PixelRect(to.X + Raster.Border, to.Y + Raster.Border, from.Area.Width, from.Area.Height));
            from.IsMoving = true;
            pixelsMoving += job.Pixels;
            job.DrawInBackground();
            redrawing.Add(new Redraw(job, copy, frame + FramesToRedraw, set, from));
        }
        shownShared.Clear();
        (smallPixelsAtHome, smallPixelsAway) = (0, 0);
    }

    private AtlasPage? MostShown()
    {
        AtlasPage? most = null;
        foreach (var page in pages)
        {
            if (page.IsShared && page.PixelsShownIn(frame) > (most?.PixelsShownIn(frame) ?? 0))
                most = page;
        }
        return most;
    }

    private static bool IsGathered(int width, int height) => width * height <= MostGatheredPixels;

    private static bool IsGathered(PixelRect area) => IsGathered(area.Width + 2 * Raster.Border, area.Height + 2 * Raster.Border);

    private void NoteShown(Shape shape, RasterSet set, Raster raster)
    {
        long pixels = (long)raster.Area.Width * raster.Area.Height;
        if (raster.Page == home)
            smallPixelsAtHome += pixels;
        else if (!raster.IsMoving)
        {
            shownShared.Add((shape, set, raster));
            smallPixelsAway += pixels;
        }
    }

    private static PixelRect Inflate(PixelRect area) =>
        new(area.X - Raster.Border, area.Y - Raster.Border, area.Width + 2 * Raster.Border, area.Height + 2 * Raster.Border);

    private (RasterJob Job, Raster Raster) Place(Shape shape, Vector2 size)
    {
        int width = (int)size.X;
        int height = (int)size.Y;
        var (page, place) = Allocate(width + 2 * Raster.Border, height + 2 * Raster.Border);
        RastersMade++;
        var raster = new Raster(page, new PixelRect(place.X + Raster.Border, place.Y + Raster.Border, width, height));
        return (new RasterJob(shape, page, place), raster);
    }

    /// <summary>Uploads the rasters whose time has come and lets them be shown.</summary>
    private void LandRedrawn()
    {
        for (int i = redrawing.Count - 1; i >= 0; i--)
        {
            if (redrawing[i].Due <= frame)
                Land(i);
        }
    }

    private void LandNow(Raster raster)
    {
        for (int i = 0; i < redrawing.Count; i++)
        {
            if (redrawing[i].Raster == raster)
            {
                Land(i);
                return;
            }
        }
    }

    private void Land(int index)
    {
        var redraw = redrawing[index];
        redrawing.RemoveAt(index);
        Forget(redraw);
        redraw.Job.Finish();
        redraw.Raster.IsReady = true;
        hasDrawn = true;
        if (redraw.Replaces is not { } from)
            return;
        // A copy whose original has gone with its page is not needed: the shape has had a raster made since.
        int at = redraw.Set!.Rasters.IndexOf(from);
        if (at >= 0)
            redraw.Set.Rasters[at] = redraw.Raster;
    }

    /// <summary>Takes a redraw's pixels off those that are being drawn.</summary>
    private void Forget(Redraw redraw)
    {
        if (redraw.Replaces is null)
            pixelsComing -= redraw.Job.Pixels;
        else
            pixelsMoving -= redraw.Job.Pixels;
    }

    private (AtlasPage Page, PixelRect Place) Allocate(int width, int height)
    {
        bool isShared = Math.Min(width, height) <= LargestSharedSide && Math.Max(width, height) <= PageHeight;
        // Small rasters go home, where what is drawn beside them lies; large ones, drawn alone, keep out of its way.
        bool goesHome = IsGathered(width, height);
        if (isShared && goesHome && home?.Allocate(width, height) is { } atHome)
            return (home, atHome);
        for (int i = 0; isShared && i < pages.Count; i++)
        {
            if (pages[i] != home && pages[i].Allocate(width, height) is { } place)
                return (pages[i], place);
        }
        if (isShared && !goesHome && home?.Allocate(width, height) is { } lastRoom)
            return (home, lastRoom);
        return NewPage(width, height, isShared);
    }

    private (AtlasPage Page, PixelRect Place) NewPage(int width, int height, bool isShared)
    {
        // Idle pages go before a new one comes, so that the atlas never holds more than its budget, even for a moment.
        MakeRoom(isShared ? 4L * PageWidth * PageHeight : 4L * width * height, beforeDrawing: false);
        var texture = !isShared ? device.CreateTexture(width, height)
            : spareTextures.TryPop(out var spare) ? spare
            : device.CreateTexture(PageWidth, PageHeight);
        var page = new AtlasPage(texture, isShared);
        pages.Add(page);
        Bytes += page.Bytes;
        return (page, page.Allocate(width, height)!.Value);
    }

    /// <summary>Drops the pages that have gone unused longest, until what is held and what is to come fit in the budget.</summary>
    /// <param name="beforeDrawing">Whether the frame's picture is yet to be drawn, so that no page stands in for another yet.</param>
    private void MakeRoom(long coming, bool beforeDrawing)
    {
        while (Bytes + coming > budget && FindIdlestPage(beforeDrawing) is { } idle)
            Drop(idle);
    }

    private AtlasPage? FindIdlestPage(bool beforeDrawing)
    {
        AtlasPage? idlest = null;
        foreach (var page in pages)
        {
            bool isHeld = !beforeDrawing && page.HeldFrame == frame;
            if (page.LastUsedFrame < (idlest?.LastUsedFrame ?? frame) && !isHeld)
                idlest = page;
        }
        return idlest;
    }

    private void Drop(AtlasPage page)
    {
        foreach (var set in rasters.Values)
            set.Rasters.RemoveAll(raster => raster.Page == page);
        foreach (var redraw in redrawing.Where(redraw => redraw.Job.Page == page))
        {
            Forget(redraw);
            redraw.Job.Abandon();
            if (redraw.Replaces is { } from)
                from.IsMoving = false;
        }
        redrawing.RemoveAll(redraw => redraw.Job.Page == page);
        pages.Remove(page);
        if (home == page)
            home = null;
        Bytes -= page.Bytes;
        // What a new page holds is drawn whole into its places, borders and all, so the old pixels never show.
        if (page.Texture.Width == PageWidth && page.Texture.Height == PageHeight)
            spareTextures.Push(page.Texture);
        else
            page.Texture.Dispose();
    }

    private void DisposeSpareTextures()
    {
        while (spareTextures.TryPop(out var texture))
            texture.Dispose();
    }

    /// <summary>A raster being drawn on the spare thread; a copy of one in another place replaces it in its set on landing.</summary>
    private sealed record Redraw(RasterJob Job, Raster Raster, int Due, RasterSet? Set = null, Raster? Replaces = null);
}
