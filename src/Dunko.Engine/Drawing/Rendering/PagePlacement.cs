namespace Dunko.Engine.Drawing;

/// <summary>The kinds of atlas page: one for a large shape alone, one for tiles, one shared by small shapes of all kinds.</summary>
internal enum PageKind
{
    Own,
    Tiles,
    Shared,
}

/// <summary>
/// Where on the atlas's pages a new raster goes. Shapes with solid sides, as tiles are, fill pages of their own, one after
/// the other: a board's tiles, laid in turn, then lie on one texture, whenever each was made, and the device draws them
/// without changing texture between them. Other shapes go beside their own other sizes where there is room, so that one
/// drawn at many sizes, as a spark that grows and fades is, is drawn from one texture; small ones that a frame shows for
/// the first time go together, so that the pieces of a blast are too, where holes left in older pages would split them;
/// the rest fill the first page with room.
/// </summary>
internal sealed class PagePlacement(IReadOnlyList<AtlasPage> pages)
{
    private const int PageWidth = 2048;
    private const int PageHeight = 1024;

    // A board's tiles are few, if many times drawn: a smaller page holds them at any zoom.
    private const int TilePageSide = 1024;
    private const int LargestSharedSide = 420;

    // Small shapes first shown in one frame, as the pieces of a blast, are kept together on a page; larger ones fill the
    // first page with room, which packs the pages tightest.
    private const int LargestKeptTogether = 256;

    // The page that new tiles go on; once it is full, the next one.
    private AtlasPage? tiles;

    // The shared page that took the frame's last small new shape, for the next to go beside it.
    private AtlasPage? smallOfFrame;

    /// <summary>The size of a new page of this kind whose first raster is of this size.</summary>
    public static (int Width, int Height) SizeOf(PageKind kind, int width, int height) => kind switch
    {
        PageKind.Own => (width, height),
        PageKind.Tiles => (TilePageSide, TilePageSide),
        _ => (PageWidth, PageHeight),
    };

    public void BeginFrame() => smallOfFrame = null;

    /// <summary>Call when a page is dropped.</summary>
    public void Forget(AtlasPage page)
    {
        if (tiles == page)
            tiles = null;
        if (smallOfFrame == page)
            smallOfFrame = null;
    }

    /// <param name="set">The shape's other rasters: a new one goes beside them if it can.</param>
    /// <param name="newPage">Makes a page of the kind asked for, for the raster to go on first.</param>
    public (AtlasPage Page, PixelRect Place) Allocate(int width, int height, bool isTile, RasterSet set, Func<PageKind, AtlasPage> newPage)
    {
        bool isShared = Math.Min(width, height) <= LargestSharedSide && Math.Max(width, height) <= PageHeight;
        if (!isShared)
            return OnNew(PageKind.Own);
        if (isTile)
        {
            if (tiles?.Allocate(width, height) is { } next)
                return (tiles, next);
            var onTiles = OnNew(PageKind.Tiles);
            tiles = onTiles.Page;
            return onTiles;
        }
        for (int i = set.Rasters.Count - 1; i >= 0; i--)
        {
            var page = set.Rasters[i].Page;
            if (page.IsShared && page.Allocate(width, height) is { } beside)
                return (page, beside);
        }

        bool isSmall = Math.Max(width, height) <= LargestKeptTogether;
        if (isSmall && smallOfFrame?.Allocate(width, height) is { } along)
            return (smallOfFrame, along);
        var placed = FirstFit(width, height) ?? OnNew(PageKind.Shared);
        if (isSmall)
            smallOfFrame = placed.Page;
        return placed;

        (AtlasPage Page, PixelRect Place) OnNew(PageKind kind)
        {
            var page = newPage(kind);
            return (page, page.Allocate(width, height)!.Value);
        }
    }

    private (AtlasPage Page, PixelRect Place)? FirstFit(int width, int height)
    {
        foreach (var page in pages)
        {
            if (page.IsShared && page.Allocate(width, height) is { } place)
                return (page, place);
        }
        return null;
    }
}
