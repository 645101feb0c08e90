using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>
/// Rasterises shapes on demand at the size they are shown, packs them into textures and forgets the unused ones.
/// A shape that already has a raster and needs one of another size is drawn again on a spare thread, and the raster it has
/// stands in for a few frames: otherwise a zoom would stall each frame in which some shape passed to its next size. Which
/// rasters are made, and when, is decided as without the spare thread, so that the picture is the same once they have landed.
/// Where each raster goes is <see cref="PagePlacement"/>'s to say.
/// A shape not shown yet can be drawn ahead on a spare thread, at the least size that can stand in for it, on a page of
/// its own: the frame that first shows it shows that, while the size it wants is drawn as after a zoom. The other pages
/// are laid out as if nothing had been drawn ahead, so that the picture is the same once that size has landed.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const long LeastBudget = 36 << 20;
    private const int BudgetInScreens = 10;
    private const long PixelsAtOnce = 1 << 20;

    // A fixed number of frames, rather than whenever the thread is done, so that the same frames give the same picture.
    private const int FramesToRedraw = 3;

    // What is drawn ahead is drawn small, and one page holds most of a room's worth; what no longer fits is drawn when it
    // shows, and the page starts again with the next room.
    private const int AheadPageSide = 1024;

    // Beyond this, a raster is drawn in the frame that asks for it, so that a zoom over a crowded screen does not hold many
    // pictures in memory at once.
    private const long MostPixelsComing = PixelsAtOnce;

    private readonly Dictionary<Shape, RasterSet> rasters = [];
    private readonly List<AtlasPage> pages = [];
    private readonly List<RasterJob> queued = [];
    private readonly List<(RasterJob Job, Raster Raster, int Due)> redrawing = [];

    private readonly SpareTextures spares = new();
    private readonly PagePlacement placement;

    // Outside the budget, which it would otherwise change the other pages' layout by.
    private AtlasPage? ahead;
    private RasterSizes sizes;
    private long budget = LeastBudget;
    private int frame;
    private bool hasDrawn;
    private long pixelsComing;

    private readonly IRenderDevice device;

    public Atlas(IRenderDevice device)
    {
        this.device = device;
        placement = new PagePlacement(pages);
    }

    public long Bytes { get; private set; }

    /// <summary>Off, every raster is drawn in the frame that first asks for it.</summary>
    public bool RedrawsInBackground { get; set; } = true;

    /// <summary>How many rasters are being drawn in the background; while one is, its shape is shown by another.</summary>
    public int RastersComing => redrawing.Count;

    public int RastersMade { get; private set; }

    /// <summary>How many shapes have been drawn before they first showed.</summary>
    public int RastersDrawnAhead { get; private set; }

    /// <summary>What the page of shapes drawn ahead holds, outside the budget.</summary>
    public long BytesAhead => ahead?.Bytes ?? 0;

    /// <param name="isAfresh">Whether the game has just swapped one room or scene for another: what was drawn ahead for the
    /// old one goes, and the shapes left with no raster are forgotten, for the new room's to be drawn ahead.</param>
    public void BeginFrame(int screenPixels, bool isAfresh = false)
    {
        sizes = new RasterSizes(screenPixels);
        budget = Math.Max(LeastBudget, 4L * screenPixels * BudgetInScreens);
        if (isAfresh)
        {
            ClearAhead();
            foreach (var (shape, set) in rasters)
            {
                if (set.Rasters.Count == 0)
                    rasters.Remove(shape);
            }
        }
        MakeRoom(0, beforeDrawing: true);

        // A few live shapes can pin a page; dropping it moves them in with others. One page a frame spreads the work.
        if (Bytes > budget && pages.Find(static page => page.IsMostlyStale) is { } stale)
            Drop(stale);
        frame++;
        placement.BeginFrame();
        LandRedrawn();
    }

    /// <param name="shown">The pixels that the shape's bounds cover on the screen.</param>
    /// <param name="after">The texture drawn from just before, which a raster on it is chosen for, of two that serve.</param>
    public Raster Get(Shape shape, Vector2 shown, ITexture? after = null)
    {
        if (!rasters.TryGetValue(shape, out var set))
            rasters[shape] = set = new RasterSet();
        var raster = set.Find(shown, sizes, frame, after);
        if (raster is null)
        {
            var size = sizes.Choose(shown, hasGrown: set.HasServed);
            bool canWait = RedrawsInBackground && pixelsComing + (long)(size.X * size.Y) <= MostPixelsComing
                && set.FillIn(shown, sizes) is not null;
            set.Rasters.Add(raster = canWait ? RasteriseInBackground(shape, set, size) : Rasterise(shape, set, size));
        }
        raster.NoteUse(frame);
        if (raster.IsReady)
            return raster;

        if (set.FillIn(shown, sizes) is { } fillIn)
        {
            fillIn.Page.HeldFrame = frame;
            return fillIn;
        }
        // The one that stood in has gone with its page.
        LandNow(raster);
        return raster;
    }

    /// <summary>
    /// Has a shape that has not been shown drawn on a spare thread, at the least size that stands in for it when shown as
    /// large as given, so that the frame that first shows it need not wait.
    /// </summary>
    /// <param name="mayStart">False when the spare threads have been given enough to draw in this frame.</param>
    public Foresight Prepare(Shape shape, Vector2 shown, bool mayStart)
    {
        // A shape met before in this room, drawn ahead or shown, is not drawn ahead again.
        if (!RedrawsInBackground || shape.IsEmpty || rasters.ContainsKey(shape))
            return Foresight.Done;
        var size = sizes.ChooseAhead(shown);
        var (width, height) = ((int)size.X + 2 * Raster.Border, (int)size.Y + 2 * Raster.Border);
        if (width > AheadPageSide || height > AheadPageSide)
            return Foresight.Done;
        if (!mayStart || pixelsComing + (long)width * height > MostPixelsComing)
            return Foresight.Busy;

        ahead ??= new AtlasPage(device.CreateTexture(AheadPageSide, AheadPageSide));
        // The page is kept for the room: starting it over would throw away what was drawn for the parts that show later in
        // a fight, often before they ever stood in. What no longer fits is drawn when it first shows.
        if (ahead.Allocate(width, height) is not { } place)
            return Foresight.Done;
        var set = rasters[shape] = new RasterSet();
        var raster = new Raster(ahead, new PixelRect(place.X + Raster.Border, place.Y + Raster.Border, (int)size.X, (int)size.Y))
        {
            IsDrawnAhead = true,
        };
        StartDrawing(new RasterJob(shape, ahead, place), raster);
        set.Rasters.Add(raster);
        RastersDrawnAhead++;
        return Foresight.Done;
    }

    public void Dispose()
    {
        queued.Clear();
        foreach (var redraw in redrawing)
            redraw.Job.Abandon();
        redrawing.Clear();
        pixelsComing = 0;
        while (pages.Count > 0)
            Drop(pages[^1]);
        while (spares.Count > 0)
            spares.DisposeOldest();
        ahead?.Texture.Dispose();
        ahead = null;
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
        // The latest spare waits for the next page while the atlas is within its budget, so it never holds more than a page over.
        while (spares.Count > (Bytes <= budget ? 1 : 0))
            spares.DisposeOldest();
    }

    /// <summary>Places the raster at once; its pixels are drawn in <see cref="Flush"/>, with the others of the frame.</summary>
    private Raster Rasterise(Shape shape, RasterSet set, Vector2 size)
    {
        var (job, raster) = Place(shape, set, size);
        queued.Add(job);
        return raster;
    }

    /// <summary>Places the raster and starts drawing it; it can be shown once it has landed, a few frames on.</summary>
    private Raster RasteriseInBackground(Shape shape, RasterSet set, Vector2 size)
    {
        var (job, raster) = Place(shape, set, size);
        StartDrawing(job, raster);
        return raster;
    }

    private void StartDrawing(RasterJob job, Raster raster)
    {
        raster.IsReady = false;
        pixelsComing += job.Pixels;
        job.DrawInBackground();
        redrawing.Add((job, raster, frame + FramesToRedraw));
    }

    private (RasterJob Job, Raster Raster) Place(Shape shape, RasterSet set, Vector2 size)
    {
        int width = (int)size.X;
        int height = (int)size.Y;
        var (borderedWidth, borderedHeight) = (width + 2 * Raster.Border, height + 2 * Raster.Border);
        var (page, place) = placement.Allocate(borderedWidth, borderedHeight, shape.HasFlatSide, set,
            kind => NewPage(borderedWidth, borderedHeight, kind));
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
        var (job, raster, _) = redrawing[index];
        redrawing.RemoveAt(index);
        pixelsComing -= job.Pixels;
        job.Finish();
        raster.IsReady = true;
        hasDrawn = true;
    }

    /// <summary>A new page whose first raster is of this size, in the budget, on a spare texture if one will do.</summary>
    private AtlasPage NewPage(int width, int height, PageKind kind)
    {
        var (pageWidth, pageHeight) = PagePlacement.SizeOf(kind, width, height);
        // A shared page can take over any texture about as large that holds its first shape.
        var (leastWidth, leastHeight) = kind == PageKind.Own ? (pageWidth, pageHeight) : (width, height);
        var texture = spares.Take(leastWidth, leastHeight, (long)pageWidth * pageHeight);

        // Spares and idle pages go before a new one comes, so that the atlas never holds more than its budget, even for a moment.
        long coming = texture is null ? 4L * pageWidth * pageHeight : 0;
        while (spares.Count > 0 && Bytes + spares.Bytes + coming > budget)
            spares.DisposeOldest();
        MakeRoom(4L * pageWidth * pageHeight, beforeDrawing: false);
        texture ??= spares.Take(leastWidth, leastHeight, (long)pageWidth * pageHeight) ?? device.CreateTexture(pageWidth, pageHeight);
        var page = new AtlasPage(texture, holdsTiles: kind == PageKind.Tiles) { IsShared = kind == PageKind.Shared };
        pages.Add(page);
        Bytes += page.Bytes;
        return page;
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
        Empty(page);
        pages.Remove(page);
        placement.Forget(page);
        Bytes -= page.Bytes;
        // What a new page holds is drawn whole into its places, borders and all, so the old pixels never show.
        spares.Add(page.Texture);
    }

    /// <summary>Lets go of what was drawn ahead; the page starts again on the same texture.</summary>
    private void ClearAhead()
    {
        if (ahead is null)
            return;
        Empty(ahead);
        ahead = new AtlasPage(ahead.Texture);
    }

    /// <summary>Forgets the rasters on a page, and those still being drawn for it.</summary>
    private void Empty(AtlasPage page)
    {
        foreach (var set in rasters.Values)
            set.Rasters.RemoveAll(raster => raster.Page == page);
        foreach (var redraw in redrawing.Where(redraw => redraw.Job.Page == page))
        {
            pixelsComing -= redraw.Job.Pixels;
            redraw.Job.Abandon();
        }
        redrawing.RemoveAll(redraw => redraw.Job.Page == page);
    }
}
