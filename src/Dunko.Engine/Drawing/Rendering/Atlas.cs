using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>
/// Rasterises shapes on demand at the size they are shown, packs them into textures and forgets the unused ones.
/// </summary>
internal sealed class Atlas(IRenderDevice device) : IDisposable
{
    private const int PageSide = 2048;
    private const int LargestSharedSide = 600;
    private const long LeastBudget = 56 << 20;
    private const int BudgetInScreens = 12;
    private const int GrowthFrames = 20;
    private const int FramesBetweenRepacks = 600;

    private readonly Dictionary<Shape, List<Raster>> rasters = [];
    private readonly Dictionary<Shape, int> lastRasterised = [];
    private readonly List<AtlasPage> pages = [];
    private int frame;
    private int repackedInFrame = -FramesBetweenRepacks;
    private long bytesWhenRepacked;

    public long Bytes { get; private set; }

    public int RastersMade { get; private set; }

    public void BeginFrame(int screenPixels)
    {
        long budget = Math.Max(LeastBudget, 4L * screenPixels * BudgetInScreens);
        while (Bytes > budget && FindIdlestPage() is { } idle)
            Drop(idle);

        // A few live shapes can pin pages that are mostly stale; starting afresh packs the live ones tightly.
        if (frame == repackedInFrame)
            bytesWhenRepacked = Bytes;
        frame++;
        if (Bytes > Math.Max(budget, bytesWhenRepacked) && frame >= repackedInFrame + FramesBetweenRepacks)
        {
            DropAll();
            repackedInFrame = frame;
        }
    }

    /// <param name="shown">The pixels that the shape's bounds cover on the screen.</param>
    public Raster Get(Shape shape, Vector2 shown)
    {
        if (!rasters.TryGetValue(shape, out var sizes))
            rasters[shape] = sizes = [];
        var raster = FindServing(sizes, shown);
        if (raster is null)
        {
            bool isGrowing = lastRasterised.TryGetValue(shape, out int when) && frame - when < GrowthFrames;
            sizes.Add(raster = Rasterise(shape, RasterSizes.Choose(shown, isGrowing)));
            lastRasterised[shape] = frame;
        }
        raster.Page.LastUsedFrame = frame;
        return raster;
    }

    public void Dispose() => DropAll();

    private static Raster? FindServing(List<Raster> sizes, Vector2 shown)
    {
        foreach (var raster in sizes)
        {
            if (RasterSizes.Serves(raster.Size, shown))
                return raster;
        }
        return null;
    }

    private Raster Rasterise(Shape shape, Vector2 size)
    {
        int width = (int)size.X;
        int height = (int)size.Y;
        using var bitmap = new SKBitmap(
            width + 2 * Raster.Border, height + 2 * Raster.Border, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        shape.Draw(canvas, SKRect.Create(Raster.Border, Raster.Border, width, height));

        var (page, place) = Allocate(bitmap.Width, bitmap.Height);
        page.Texture.Upload(place, bitmap.GetPixelSpan());
        RastersMade++;
        return new Raster(page, new PixelRect(place.X + Raster.Border, place.Y + Raster.Border, width, height));
    }

    private (AtlasPage Page, PixelRect Place) Allocate(int width, int height)
    {
        bool isShared = Math.Min(width, height) <= LargestSharedSide && Math.Max(width, height) <= PageSide / 2;
        for (int i = 0; isShared && i < pages.Count; i++)
        {
            if (pages[i].Allocate(width, height) is { } place)
                return (pages[i], place);
        }

        var page = new AtlasPage(isShared ? device.CreateTexture(PageSide, PageSide) : device.CreateTexture(width, height));
        pages.Add(page);
        Bytes += page.Bytes;
        return (page, page.Allocate(width, height)!.Value);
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

    private void DropAll()
    {
        while (pages.Count > 0)
            Drop(pages[^1]);
    }

    private void Drop(AtlasPage page)
    {
        foreach (var sizes in rasters.Values)
            sizes.RemoveAll(raster => raster.Page == page);
        pages.Remove(page);
        Bytes -= page.Bytes;
        page.Texture.Dispose();
    }
}
