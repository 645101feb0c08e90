/*
 * Checks which of two rasters RasterSet.Find returns for a wanted size, given the texture drawn
 * from just before, and which atlas page the lookup marks as used.
 */
namespace Dunko.Engine.Tests;

public sealed class RasterSetTests
{
    [Fact]
    public void Of_two_rasters_that_serve_the_one_on_the_texture_drawn_from_just_before_is_chosen_and_the_oldests_page_kept()
    {
        var sizes = new RasterSizes(1280 * 720);
        var (first, second) = (new AtlasPage(new MemoryTexture(256, 256)), new AtlasPage(new MemoryTexture(256, 256)));
        var set = new RasterSet();
        set.Rasters.Add(new Raster(first, new PixelRect(0, 0, 40, 40)));
        set.Rasters.Add(new Raster(second, new PixelRect(0, 0, 48, 48)));
        var (oldest, latest) = (set.Rasters[0], set.Rasters[1]);
        var servedByBoth = new Vector2(22);

        Assert.Same(oldest, set.Find(servedByBoth, sizes, frame: 1));
        Assert.Same(oldest, set.Find(servedByBoth, sizes, frame: 2, after: new MemoryTexture(8, 8)));
        Assert.Same(oldest, set.Find(servedByBoth, sizes, frame: 3, after: first.Texture));
        Assert.Same(latest, set.Find(servedByBoth, sizes, frame: 4, after: second.Texture));
        // Frame 4 returned the raster on the second page, yet the first page carries that frame
        // too: a lookup that settles on the later raster still counts as a use of the oldest's
        // page.
        Assert.Equal(4, first.LastUsedFrame);

        // Too large for the oldest to serve, it is drawn from the latest whatever came before.
        Assert.Same(latest, set.Find(new Vector2(36), sizes, frame: 5, after: first.Texture));
    }
}
