/*
 * Checks where the camera puts the board and how far it zooms, in versus arenas, story rooms,
 * still rooms and the boss entrance. The tests build a walled room of a given size with Room, move
 * the birds, let the camera settle and then compare Zoom and Corner with worked-out figures. Those
 * figures have their origin in the middle of a 1280 x 720 screen, so the left edge is at -640 and
 * the top at 360. A tile is 64 units at zoom 1.
 */
namespace Dunko.Game.Tests;

public class CameraTests
{
    /// <summary>
    /// The board is zoomed by scaling its container, so the container's scale is the zoom.
    /// </summary>
    private static float Zoom => GameManager.instance.gameContainerRT.LocalScale.X;

    /// <summary>Where the board's top-left corner is, from the middle of the screen.</summary>
    private static Vector2 Corner => Level.instance.middleLayer.Position;

    [Fact]
    public void An_arena_opens_whole_and_the_view_closes_in_on_birds_that_meet()
    {
        using var match = TestMatch.Open(Room(21, 11, new Vec2(1, 1), new Vec2(19, 9)));
        // Taken before any more frames run, so that the check below also proves the view does not
        // drift after opening.
        var opening = Corner;
        match.Run(1);
        // The wide margins fit the box by its height; the small board then sits a tile from the left and on the bottom.
        float scale = 720 / (8 * 64 + 2 * match.Config.CAMERA_OFFSET_Y);
        // The bottom edge of the screen is at -360, so the corner lies the board's scaled height
        // above it.
        AssertNear(new Vector2(-640 + 64, 11 * 64 * scale - 360), opening);
        AssertNear(opening, Corner);

        match.Rival.PlaceOn(new Vec2(2, 1));
        match.Run(3);
        Assert.Equal(match.Config.CAMERA_MAX_ZOOM, Zoom, tolerance: 0.01f);
        // The corner ends 64 units from the left edge whatever the zoom, but two tiles below the
        // top, which do grow with it.
        AssertNear(new Vector2(-640 + 64, 360 - 128 * Zoom), Corner);
    }

    /// <summary>
    /// A room 18 tiles wide is 1152 units and fits, so its corner is at minus half, -576. One of 30
    /// tiles does not: the middle of column 10 is at 10.5 * 64 = 672, which gives -672, and -1008
    /// at zoom 1.5.
    /// </summary>
    [Theory]
    [InlineData(18, 20, 1, -576, 802)] // centred across, followed down
    [InlineData(30, 11, 1, -672, 320)] // followed across
    [InlineData(30, 22, 1.5f, -1008, 1203)] // zoomed in on the player
    public void A_story_room_is_followed_in_the_ways_that_it_does_not_fit(int width, int height, float zoom, float x, float y)
    {
        using var match = TestMatch.OpenStory(Room(width, height, new Vec2(3, 3)));

        // The room of 11 rows has no row 12, so there the hero goes to row 8.
        match.Hero.PlaceOn(new Vec2(10, height > 12 ? 12 : 8));
        match.Run(3);

        Assert.Equal(zoom, Zoom, tolerance: 0.01f);
        AssertNear(new Vector2(x, y), Corner);
    }

    [Fact]
    public void A_still_room_is_back_in_place_after_a_shake()
    {
        using var match = TestMatch.Open("LevelConfig: { applyZoom: false, zoomToUse: 0.8 }\n" + Room(20, 11, new Vec2(1, 1)));
        var rest = Corner;

        match.Game.StartShake();
        match.Step(5);
        Assert.NotEqual(rest, Corner);

        match.Run(match.Config.SHAKE_TIME);
        // Compared exactly, so a shake may not leave even a small offset behind.
        Assert.Equal((rest, 0.8f), (Corner, Zoom));
    }

    [Fact]
    public void The_boss_zoom_starts_close_and_ends_on_the_size_of_the_room()
    {
        using var match = TestMatch.OpenStory("LevelConfig: { zoomToUse: 0.42 }\n" + Room(30, 18, new Vec2(14, 16)));
        var camera = GameCamera.instance;

        camera.StartBossCam();
        Assert.InRange(match.Hero.Transform.Position.X, -64, 64);
        // The loop runs no frames itself; each call of IsZoomingOut moves the zoom on as well as
        // answering. Meanwhile the hero has to stay in the lower half of the screen.
        while (camera.IsZoomingOut())
            Assert.InRange(match.Hero.Transform.Position.Y, -360, 0);

        Assert.Equal(1.5f * 0.42f, Zoom, tolerance: 0.001f);
        // At zoom 0.63 the room is 1209.6 units wide, so a corner between -640 and -569.6 keeps
        // its whole width on the screen.
        Assert.InRange(Corner.X, -640, 640 - 30 * 64 * Zoom);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 2, $"expected {expected} but found {actual}");

    private static string Room(int width, int height, params Vec2[] marks)
    {
        // The remainder is zero at the first and the last column or row, which makes the walls.
        // Marks are tested first, so one placed on the edge would replace a piece of wall.
        char At(int x, int y) => marks.Contains(new Vec2(x, y)) ? 'P' : x % (width - 1) == 0 || y % (height - 1) == 0 ? '#' : '.';
        var rows = Enumerable.Range(0, height).Select(y => string.Concat(Enumerable.Range(0, width).Select(x => At(x, y))));
        return "map: |\n  " + string.Join("\n  ", rows);
    }
}
