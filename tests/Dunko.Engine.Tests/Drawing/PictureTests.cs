/*
 * Checks the drawn picture and the work spent on it. Tests of looks build a scene with Show, draw
 * it with the fixture's Renderer and compare colours at world points, counted from the middle of
 * the screen with y upwards. Tests of cost read a renderer's counters, or run a SceneRenderer of
 * their own on a device that draws nothing and counts batches, textures or uploads. A renderer
 * keeps its atlas from frame to frame, so the order in which shapes are shown, hidden and drawn is
 * often the very thing under test.
 */
namespace Dunko.Engine.Tests;

public sealed class PictureTests : DrawingTest
{
    /// <summary>
    /// The points lie 5 units inside the corners of a box of 100. A radial fill runs clockwise from
    /// the top, so 0.25 covers the top right corner alone. With a corner radius of 50 the box is a
    /// circle, and the points, 64 from its centre, fall outside. The arm keeps its shape of 3 to 1
    /// and so is only 33 high. The masked box is moved to x = -30 to 70, which leaves the two left
    /// points bare.
    /// </summary>
    [Theory]
    [InlineData("Image: { fill: 0.5 }", "black black white white")]
    [InlineData("Image: { fill: 0.5, fillFrom: Top }", "white black black white")]
    [InlineData("Image: { fill: 0.25, fillFrom: Radial }", "white black black black")]
    [InlineData("Image: { fill: 0.75, fillFrom: Radial }", "white white white black")]
    [InlineData("Image: { cornerRadius: 50 }", "black black black black")]
    [InlineData("Image: {}, CanvasGroup: { alpha: 0.5 }", "grey grey grey grey")]
    [InlineData("Image: { sprite: shapes#panel, silhouette: true, color: '#0000ff' }", "blue blue blue blue")]
    [InlineData("Image: { sprite: shapes#bug.arm, preserveAspect: true }", "black black black black")]
    [InlineData("children: { A: { size: [999, 999], Image: {} } }, tint: '#00ff00'", "green green green green")]
    [InlineData("children: { A: { size: [999, 999], Image: {} } }, Mask: {}, position: [20, 0]", "white white black black")]
    public void An_image_covers_the_corners_it_should(string fields, string clockwiseFromTopRight)
    {
        Show($"{{ size: [100, 100], {fields} }}");

        Assert.Equal(clockwiseFromTopRight, ColorsAt((45, 45), (45, -45), (-45, -45), (-45, 45)));
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_borders_when_stretched()
    {
        Show("{ size: [400, 200], Image: { sprite: shapes#panel } }");

        // The right edge is at x = 200 and the bottom at y = -100. Points 5 units in must be
        // border and points 16 and 20 in must not, which a border stretched with the sprite would
        // fail.
        Assert.Equal("red white red white", ColorsAt((195, 0), (180, 0), (0, -95), (0, -84)));
    }

    [Fact]
    public void Canvases_are_drawn_by_sorting_order_and_everything_else_in_tree_order()
    {
        Show("""
            children:
              Over: { Canvas: { sortingOrder: 1 }, children: { A: { size: [30, 30], Image: { color: "#ff0000" } } } }
              First: { size: [60, 60], Image: { color: "#ffffff" } }
              Second: { size: [40, 40], Image: { color: "#00ff00" } }
              Under: { Canvas: { sortingOrder: -1 }, Image: { color: "#0000ff" } }
            """);

        // Over comes first in the tree yet is drawn last. Its square is 30 wide, but the colours
        // expected put its edge between 8 and 12 and not at 15: a canvas does not show its
        // children at world scale. The last point is at the screen's top right corner, which the
        // canvas Under fills.
        Assert.Equal("red green white blue", ColorsAt((8, 0), (12, 0), (25, 0), (639, 360)));
    }

    [Fact]
    public void Batching_by_texture_keeps_whatever_overlaps_in_order()
    {
        // The squares share a texture and the tiles do not: the bar must stay over the red square, and the green one over the bar.
        Show("""
            children:
              Board: { size: [500, 500], Image: { sprite: shapes#tile, color: "#0000ff" } }
              Under: { position: [-100, 0], size: [60, 60], Image: { color: "#ff0000" } }
              Bar: { position: [0, 20], size: [1100, 60], Image: { sprite: shapes#tile } }
              Over: { position: [-100, 30], size: [60, 60], Image: { color: "#00ff00" } }
              Apart: { position: [100, -150], size: [60, 60], Image: { color: "#00ff00" } }
            """);

        // At x = -100 the red square spans y = -30 to 30, the bar -10 to 50 and the green square 0
        // to 60. Going up, the colour must therefore change at -10 and at 0, and any swap in the
        // order shows at one of the first three points.
        var points = ColorsAt((-100, -20), (-100, -5), (-100, 5), (-100, 40), (0, 45), (0, -100), (100, -150));
        Assert.Equal("red white green green white blue green", points);
    }

    /// <summary>
    /// The columns end at x = -205 and begin at 205, so the middle square touches neither. With
    /// shortcuts it joins the batch of the first square, which makes two batches; without them it
    /// comes after the columns as a third.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 3)]
    public void What_lies_between_the_parts_of_a_batch_joins_an_earlier_batch_of_its_own(bool shortcuts, int batches)
    {
        // The columns are too large to share the squares' texture; the box around both holds the middle square.
        Show("""
            children:
              First: { position: [0, 300], size: [40, 40], Image: { color: "#ff0000" } }
              Left: { position: [-420, 0], size: [430, 500], Image: { sprite: shapes#tile } }
              Right: { position: [420, 0], size: [430, 500], Image: { sprite: shapes#tile } }
              Middle: { size: [40, 40], Image: { color: "#00ff00" } }
            """);
        var device = new BatchCountingDevice();
        using var renderer = new SceneRenderer(device) { TakesShortcuts = shortcuts };

        renderer.Draw(Screen.Width, Screen.Height);

        Assert.Equal(batches, device.Batches);
        // The counting device makes no picture, so the colours are read from the fixture's own
        // Renderer.
        Assert.Equal("red white green white", ColorsAt((0, 300), (-420, 0), (0, 0), (420, 0)));
    }

    [Fact]
    public void A_busy_picture_comes_out_the_same_after_a_long_quiet_spell_has_shrunk_the_buffers()
    {
        var busy = Show("""
            children:
              Board: { size: [500, 500], Image: { sprite: shapes#tile, color: "#0000ff" } }
              Under: { position: [-100, 0], size: [60, 60], Image: { color: "#ff0000" } }
              Bar: { position: [0, 20], size: [1100, 60], Image: { sprite: shapes#tile } }
              Over: { position: [-100, 30], size: [60, 60], Image: { color: "#00ff00" } }
            """);
        (int, int)[] points = [(-100, -20), (-100, -5), (-100, 5), (-100, 40), (0, 45), (0, -100)];
        var before = ColorsAt(points);

        busy.SetActive(false);
        // This small square stays to the end and is drawn over the busy scene, so none of the
        // points may lie on it.
        Show("{ size: [10, 10], Image: {} }");
        for (int picture = 0; picture < 1000; picture++)
            Renderer.Scenes.Draw(Screen.Width, Screen.Height);
        // The same objects return, and the buffers have to grow again without losing or reordering
        // anything.
        busy.SetActive(true);

        Assert.Equal("red white green green white blue", before);
        Assert.Equal(before, ColorsAt(points));
    }

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(0.93f, 0.3f)]
    [InlineData(0.42f, 0.77f)]
    [InlineData(2.37f, 0.1f)]
    public void Tiles_meet_without_seams_at_any_zoom(float zoom, float shift)
    {
        // At the smallest zoom, 0.42, 50 columns of 64 units still span 1344, so no bare edge
        // comes into view and is taken for a seam.
        var board = Tiles(columns: 50, rows: 30);
        board.LocalScale = new Vector2(zoom);
        board.LocalPosition = new Vector2(shift);

        // The tiles are white on black, so a seam shows as a pixel whose red is too dark; a few
        // levels are allowed for rounding.
        Assert.InRange(Renderer.Draw().Pixels.Min(pixel => pixel.Red), 250, 255);
    }

    [Theory]
    [InlineData(1f, 0.5f, 0f)]
    [InlineData(0.42f, 0.77f, 0f)]
    [InlineData(2.37f, -9000.3f, 4000.6f)]
    public void A_tiled_sprite_fills_the_screen_without_seams_from_wherever_it_is(float zoom, float x, float y)
    {
        // The last case puts the sprite's origin thousands of units off the screen, where a patch
        // of tiles laid around that origin would leave the screen bare.
        var ground = Show("TiledImage: { sprite: shapes#tile }").Transform;
        ground.LocalScale = new Vector2(zoom);
        ground.LocalPosition = new Vector2(x, y);

        Assert.InRange(Renderer.Draw().Pixels.Min(pixel => pixel.Red), 250, 255);
    }

    [Fact]
    public void A_tiled_sprite_leaves_out_what_an_opaque_cover_hides_but_not_once_the_cover_fades()
    {
        var ground = Show("TiledImage: { sprite: shapes#tile }").Require<TiledImage>();
        // The cover is a bare transform that draws nothing, so what the ground leaves out shows as
        // black. It spans x = 0 to 200 and y = -50 to 50, and only the first point lies in it.
        var cover = Show("{ position: [100, 0], size: [200, 100] }").Transform;
        ground.CoveredBy = cover;
        (int X, int Y)[] points = [(100, 0), (-100, 0), (100, 80), (250, 0)];

        Assert.Equal("black white white white", ColorsAt(points));
        cover.Opacity = 0.5f;
        Assert.Equal("white white white white", ColorsAt(points));
    }

    [Fact]
    public void A_growing_sprite_is_rasterised_a_few_times_and_one_off_the_screen_never()
    {
        var tile = Show("{ position: [9000, 0], Image: { sprite: shapes#tile } }").Transform;
        Renderer.Draw();
        Assert.Equal(0, Renderer.Scenes.RastersMade);

        tile.LocalPosition = Vector2.Zero;
        // The scale goes from 1 to 6.9 in 60 frames. At least two rasters show that the sprite is
        // sharpened on the way, and at most six that it is stretched in between.
        for (int frame = 0; frame < 60; frame++)
        {
            tile.LocalScale = new Vector2(1 + frame / 10f);
            Renderer.Draw();
        }

        Assert.InRange(Renderer.Scenes.RastersMade, 2, 6);
    }

    [Fact]
    public void A_large_sprite_is_stretched_during_a_zoom_and_sharp_again_once_it_rests()
    {
        var panel = Show("Image: { sprite: shapes#panel }").Transform;
        // The position moves with the scale so that the sprite's point (10, -20) stays at the
        // middle of the screen: at scale 20 it is -200 + 10 * 20 = 0. The edge between red and
        // white runs through that point.
        for (int scale = 8; scale <= 20; scale++)
        {
            (panel.LocalScale, panel.LocalPosition) = (new Vector2(scale), new Vector2(-10 * scale, 20 * scale));
            Renderer.Draw();
        }
        Assert.Equal(1, Renderer.Scenes.RastersMade);

        for (int frame = 0; frame < 5; frame++)
            Renderer.Draw();

        Assert.Equal(2, Renderer.Scenes.RastersMade);
        // The two points are one unit apart on either side of the edge, where a raster stretched
        // from scale 8 would blur them.
        Assert.Equal("red white", ColorsAt((-1, 0), (0, 0)));
    }

    [Fact]
    public void The_atlas_forgets_what_is_no_longer_shown()
    {
        // Only the lower left corner reaches the screen, yet the raster made is of the whole
        // shape.
        var tile = Show("{ position: [630, 350], size: [1800, 1000], pivot: bottom-left, Image: {} }");
        string[] groups = ["tile", "bug.arm", "bug.hat", "block", "bug/0", "bug"];

        // Six groups in two skins make twelve rasters of 1800 * 1000 * 4 bytes, 86 MB in all, so
        // the earlier ones have to go.
        for (int i = 0; i < 2 * groups.Length; i++)
        {
            tile.Require<Image>().Sprite = Art.Sprite($"{Shapes}#{groups[i / 2]}@{(i % 2 == 0 ? "red" : "blue")}");
            Renderer.Draw();
        }

        // Each is about 7 MB. Even as it makes room for a new one, the atlas keeps to ten screens' worth of pixels.
        Assert.Equal(2 * groups.Length, Renderer.Scenes.RastersMade);
        Assert.InRange(Renderer.Scenes.AtlasBytes, 1, 10 * 4L * Screen.Width * Screen.Height);
    }

    [Fact]
    public void Drawing_a_steady_scene_allocates_nothing()
    {
        Tiles(columns: 4, rows: 4);
        Show("TiledImage: { sprite: shapes#tile }").Require<TiledImage>().CoveredBy = Show("size: [200, 100]").Transform;
        Show("{ rig: shapes#bug, Text: { value: 'Go {glyph:Bomb}', outline: '#000000' } }");
        Show("Particles: { rate: 20, prewarm: true }");
        using var renderer = new SceneRenderer(new IdleDevice());
        // The first frames make rasters and grow buffers, which does allocate; only the frame
        // after them is measured.
        for (int warmUp = 0; warmUp < 3; warmUp++)
            renderer.Draw(Screen.Width, Screen.Height);

        // The counter covers this thread alone, so work on other threads does not enter the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw(Screen.Width, Screen.Height);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Particles_fly_on_after_a_stop_and_then_are_gone()
    {
        var particles = Show("Particles: { rate: 60, speed: 100, angle: 90, lifetime: 1, fade: false }").Require<Particles>();
        Step(30);
        // After half a second the oldest particle has risen 50 units, so there are some at 20 and
        // none yet at 80.
        Assert.Equal("white black", ColorsAt((0, 20), (0, 80)));

        particles.Stop();
        Step(30);
        // No new ones came in the last half second: the youngest is now near 50 and the oldest
        // near 100.
        Assert.Equal("black white", ColorsAt((0, 20), (0, 80)));

        // One step more than half a second takes even the last particle past its lifetime of 1 s.
        Step(31);
        Assert.Equal("black black", ColorsAt((0, 20), (0, 80)));
    }

    [Fact]
    public void A_post_render_hook_can_split_the_picture_into_its_channels()
    {
        Show("{ size: [100, 100], Image: {} }");
        Screen.PostRender += (source, destination) =>
        {
            destination.Draw(source, new Vector2(20, 0), new Color(1, 0, 0, 1), additive: true);
            destination.Draw(source, new Vector2(0, 20), new Color(0, 1, 0, 1), additive: true);
        };

        // The red copy spans x = -30 to 70 and the green one y = -30 to 70. They add up to yellow
        // where both lie, and each stands alone past the other's edge.
        Assert.Equal("yellow red green", ColorsAt((0, 0), (60, 0), (0, 60)));
    }

    [Fact]
    public void Tiles_made_at_different_times_are_drawn_from_one_texture()
    {
        // The red tiles are made first and letters then fill the page beside them; the blue ones come last. Laid in turn,
        // the two would change texture at every tile, were the blue ones not put with the red.
        var row = new GameObject("Row").Transform;
        // Red tiles take the even places among the children and blue ones the odd, which the loop
        // that shows the blue ones relies on.
        for (int x = -600; x < 600; x += 64)
        {
            Tile(row, "red", x, 32);
            // At 100 units wide, a blue tile overlaps the red ones beside it, so batching cannot
            // reorder them, and a single batch proves a single texture.
            Tile(row, "blue", x + 32, 100).SetActive(false);
        }
        var device = new BatchCountingDevice();
        using var renderer = new SceneRenderer(device);
        // Only the red tiles are visible, so only they are put in the atlas now.
        renderer.Draw(Screen.Width, Screen.Height);
        row.GameObject.SetActive(false);
        var letters = Show("{ size: [1200, 700], Text: { size: 100 } }");
        letters.Require<Text>().Value = new string([.. Enumerable.Range(0x4E00, 60).Select(letter => (char)letter)]);
        renderer.Draw(Screen.Width, Screen.Height);
        letters.SetActive(false);
        row.GameObject.SetActive(true);
        for (int i = 1; i < row.ChildCount; i += 2)
            row.GetChild(i).GameObject.SetActive(true);

        renderer.Draw(Screen.Width, Screen.Height);

        Assert.Equal(1, device.Batches);
    }

    [Fact]
    public void Small_shapes_first_shown_together_are_drawn_from_one_texture_though_an_older_page_has_room()
    {
        // Letters fill a first page and spill onto a second, leaving room at the foot of the first. Then come bigger blue
        // dots and small red ones, each over the one before: were the red ones put in that room, and the blue ones on the
        // second page, the chain would change texture at every dot.
        var device = new BatchCountingDevice();
        using var renderer = new SceneRenderer(device);
        // The letters must come before the dots exist, or the dots would be placed on the first
        // page while it is still empty.
        SpillLetters(renderer);
        var chain = new GameObject("Chain").Transform;
        for (int x = -500; x < 500; x += 50)
        {
            // Blue dots 100 across stand 50 apart and the red ones lie on them, so the chain has
            // to be drawn in turn.
            Dot(chain, "blue", x, 100);
            Dot(chain, "red", x + 25, 12);
        }

        renderer.Draw(Screen.Width, Screen.Height);

        Assert.Equal(1, device.Batches);
    }

    [Fact]
    public void A_shape_shown_at_a_new_size_is_drawn_from_the_texture_of_its_other_sizes()
    {
        // A spark shrinks: its first size leaves room on the first page, and a second page is begun before the next size.
        var device = new BatchCountingDevice();
        using var renderer = new SceneRenderer(device);
        var chain = new GameObject("Chain").Transform;
        for (int x = -500; x < 500; x += 10)
            Dot(chain, "red", x, 30);
        renderer.Draw(Screen.Width, Screen.Height);
        chain.GameObject.SetActive(false);
        SpillLetters(renderer);
        chain.GameObject.SetActive(true);
        // Every other dot gets the new size, so old and new alternate along an overlapping chain
        // and would split into many batches if they lay on two textures.
        for (int i = 0; i < chain.ChildCount; i += 2)
            chain.GetChild(i).SizeDelta = new Vector2(20);

        // The new size is drawn on a spare thread, the old one standing in until it lands.
        for (int frame = 0; frame < 4; frame++)
            renderer.Draw(Screen.Width, Screen.Height);

        Assert.Equal(1, device.Batches);
    }

    [Fact]
    public void A_page_dropped_over_the_budget_gives_its_texture_to_the_next_page()
    {
        // Letters crowd one frame past the atlas's budget; when some go, their pages are dropped. New letters, shown with
        // the rest, then need a page: a driver takes milliseconds to make a texture, and a dropped one would do.
        var device = new TextureCountingDevice();
        using var renderer = new SceneRenderer(device);
        // The ranges of letters do not overlap, so no text can reuse another's rasters.
        var texts = Enumerable.Range(0, 5).Select(i => Letters(0x4E00 + 84 * i)).ToList();
        renderer.Draw(Screen.Width, Screen.Height);
        long crowded = renderer.AtlasBytes;
        texts[^2..].ForEach(text => text.GameObject.SetActive(false));
        for (int frame = 0; frame < 2; frame++)
            renderer.Draw(Screen.Width, Screen.Height);
        long held = renderer.AtlasBytes;
        // Counted after the pages were dropped, so that a texture made from here on is one that
        // the new letters caused.
        int made = device.Textures;

        Letters(0x9000, count: 40);
        renderer.Draw(Screen.Width, Screen.Height);

        // Makes sure that a page was in fact dropped and another begun; without that, the count of
        // textures would prove nothing.
        Assert.True(held < crowded && renderer.AtlasBytes > held, "hidden letters' pages should go, and the new letters need one");
        Assert.Equal(made, device.Textures);
    }

    [Fact]
    public void A_large_shape_takes_over_the_texture_of_one_dropped_to_make_room_for_it()
    {
        // Each fills a page of its own, about 7 MB; past the budget of ten screens, one that has gone makes room.
        var device = new TextureCountingDevice();
        using var renderer = new SceneRenderer(device);
        var cover = Show("{ position: [630, 350], size: [1800, 1000], pivot: bottom-left, Image: {} }").Require<Image>();
        string[] groups = ["tile", "bug.arm", "bug.hat", "block", "bug/0", "bug"];

        foreach (string skin in new[] { "red", "blue" })
        {
            foreach (string group in groups)
            {
                cover.Sprite = Art.Sprite($"{Shapes}#{group}@{skin}");
                renderer.Draw(Screen.Width, Screen.Height);
            }
        }

        // The limit is the number of whole shapes that fit the budget, and one more. On a screen
        // of 1280 by 720 that is 36.9 MB / 7.2 MB = 5, plus 1: six textures for twelve shapes.
        Assert.InRange(device.Textures, 1, 10 * 4L * Screen.Width * Screen.Height / (4 * 1800 * 1000) + 1);
    }

    [Fact]
    public void A_hidden_part_and_its_rim_are_drawn_ahead_so_that_the_frame_that_shows_them_does_not_wait()
    {
        var bug = Show("rig: shapes#bug");
        var hat = bug.Transform.Find("hat")!;
        // As the spare thread compiles every sprite that content names.
        foreach (var image in bug.GetComponentsInChildren<Image>(includeInactive: true))
            _ = image.Sprite!.Bounds;
        using var quick = new PictureRenderer();
        quick.Scenes.TakesShortcuts = true;
        // What a new room hides is drawn once its first frames are over.
        for (int frame = 0; frame < 60; frame++)
            quick.Draw();
        // The two are the hat and its rim.
        Assert.Equal(2, quick.Scenes.RastersDrawnAhead);
        // Taken before the hat is shown, so that the difference afterwards is what showing it set
        // going. If that equals RastersComing, nothing was rasterised within the frame itself.
        int made = quick.Scenes.RastersMade;

        hat.GameObject.SetActive(true);
        var shown = quick.Draw();

        // What was drawn ahead stands in, and each sharper size comes from a spare thread, as after a zoom.
        Assert.Equal(quick.Scenes.RastersMade - made, quick.Scenes.RastersComing);
        Assert.Equal(0xffff0000, (uint)shown.GetPixel(Screen.Width / 2, Screen.Height / 2 - 32));
        for (int frame = 0; frame < 4; frame++)
            shown = quick.Draw();
        Assert.True(shown.GetPixelSpan().SequenceEqual(Renderer.Draw().GetPixelSpan()), "the picture differs from one drawn plainly");
    }

    [Fact]
    public void A_full_page_of_shapes_drawn_ahead_keeps_them_all_and_leaves_the_rest_to_be_drawn_when_shown()
    {
        var device = new UploadCountingDevice();
        using var renderer = new SceneRenderer(device) { TakesShortcuts = true };
        // Hidden letters enough to fill the page that shapes are drawn ahead on, while the first of them are still being drawn.
        for (int first = 0x4E00; first < 0x4E00 + 6 * 84; first += 84)
            Letters(first).GameObject.SetActive(false);
        for (int frame = 0; frame < 120; frame++)
            renderer.Draw(Screen.Width, Screen.Height);

        // At least one text's worth must be drawn ahead, but not all 504 letters, as they do not
        // fit the page.
        Assert.InRange(renderer.RastersDrawnAhead, 84, 6 * 84 - 1);
        // Nothing is visible, so uploads come only from drawing ahead: one for each raster, with
        // none lost and none sent again.
        Assert.Equal(renderer.RastersDrawnAhead, device.Uploads);
    }

    /// <summary>
    /// Starts at a given character code, so callers choose ranges apart from each other to get
    /// letters not yet in the atlas. The default 84 is as many squares of 100 units as a box of
    /// 1200 by 700 holds, 12 by 7.
    /// </summary>
    private static Text Letters(int first, int count = 84)
    {
        var text = Show("{ size: [1200, 700], Text: { size: 100 } }").Require<Text>();
        text.Value = new string([.. Enumerable.Range(first, count).Select(letter => (char)letter)]);
        return text;
    }

    /// <summary>Shows letters until they have filled one shared page and begun another, then hides them.</summary>
    private static void SpillLetters(SceneRenderer renderer)
    {
        var letters = Show("{ size: [1200, 700], Text: { size: 100 } }");
        // The limit is two pages of 2048 by 1024 pixels at 4 bytes each. Every pass brings 84
        // letters not seen before, so the atlas keeps growing until it is reached.
        for (int first = 0x4E00; renderer.AtlasBytes < 2 * 4 * 2048 * 1024; first += 84)
        {
            letters.Require<Text>().Value = new string([.. Enumerable.Range(first, 84).Select(letter => (char)letter)]);
            renderer.Draw(Screen.Width, Screen.Height);
        }
        letters.SetActive(false);
    }

    private static void Dot(Transform chain, string skin, int x, int size)
    {
        // A new object goes last among the chain's children, so dots are drawn in the order they
        // are made.
        var dot = new GameObject("Dot", chain);
        (dot.Transform.LocalPosition, dot.Transform.SizeDelta) = (new Vector2(x, 0), new Vector2(size));
        dot.AddComponent<Image>().Sprite = Art.Sprite($"{Shapes}#dot@{skin}");
    }

    private static GameObject Tile(Transform row, string skin, int x, int size)
    {
        var tile = new GameObject("Tile", row);
        (tile.Transform.LocalPosition, tile.Transform.SizeDelta) = (new Vector2(x, 0), new Vector2(size));
        tile.AddComponent<Image>().Sprite = Art.Sprite($"{Shapes}#tile@{skin}");
        return tile;
    }

    private static Transform Tiles(int columns, int rows)
    {
        var board = new GameObject("Board").Transform;
        for (int i = 0; i < columns * rows; i++)
        {
            var tile = new GameObject("Tile", board);
            // The division is between whole numbers and gives the row. On a board of 4 by 4, i = 5
            // is column 1 of row 1 and lands at (-1, 0) * 64 = (-64, 0).
            tile.Transform.LocalPosition = new Vector2(i % columns - columns / 2, i / columns - rows / 2 + 1) * 64;
            tile.AddComponent<Image>().Sprite = Art.Sprite(Shapes + "#tile");
        }
        return board;
    }

    /// <summary>
    /// Counts textures made and never subtracts those disposed, so a page that takes over an old
    /// texture leaves the number as it was.
    /// </summary>
    private sealed class TextureCountingDevice : IRenderDevice
    {
        private readonly IdleDevice idle = new();

        public int Textures { get; private set; }

        public ITexture CreateTexture(int width, int height, bool isTarget = false)
        {
            Textures++;
            return idle.CreateTexture(width, height, isTarget);
        }

        public void Render(DrawList list, ITexture? target = null)
        {
        }
    }

    private sealed class UploadCountingDevice : IRenderDevice
    {
        public int Uploads { get; private set; }

        public ITexture CreateTexture(int width, int height, bool isTarget = false) => new Counted(this, width, height);

        public void Render(DrawList list, ITexture? target = null)
        {
        }

        private sealed class Counted(UploadCountingDevice device, int width, int height) : ITexture
        {
            public int Width => width;
            public int Height => height;

            /// <summary>
            /// All textures of a device add to one count, whichever page the pixels go to.
            /// </summary>
            public void Upload(PixelRect area, ReadOnlySpan<byte> pixels) => device.Uploads++;

            public void Dispose()
            {
            }
        }
    }

    private sealed class BatchCountingDevice : IdleDevice
    {
        public int Batches { get; private set; }

        /// <summary>
        /// Keeps the count of the latest Render alone, so a test that draws several frames sees the
        /// last.
        /// </summary>
        public override void Render(DrawList list, ITexture? target = null) => Batches = list.Batches.Length;
    }
}
