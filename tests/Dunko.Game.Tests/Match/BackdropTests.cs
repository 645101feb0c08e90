/*
 * Checks where a story room's Parallax backdrop hangs, how it moves with the camera and which part
 * of it the floor covers. Each test opens its own story match and reaches the backdrop through
 * Parallax.instance, so the Backdrop property is looked up afresh at each use and gives another
 * object once a new room is entered. Positions are in interface units, 64 to a tile, with y
 * pointing up, while board cells count rows downwards.
 */
namespace Dunko.Game.Tests;

public class BackdropTests
{
    private const string WideRoom = """
        ##############################
        #P...........................#
        #............................#
        #............................#
        #............................#
        ##############################
        """;

    private static Parallax Backdrop => Parallax.instance;

    [Fact]
    public void A_story_room_s_backdrop_hangs_behind_the_board_and_trails_the_camera()
    {
        // The second copy of the room is there to be entered at the end, when the backdrop has to
        // be replaced.
        using var match = TestMatch.OpenStory(WideRoom, WideRoom);
        Assert.Equal(match.Board.topLayer, Backdrop.Transform.Parent);

        var start = match.Game.gameContainerRT.AnchoredPosition;
        // The container moves left as the hero walks right, so start minus now is positive: 12
        // steps of 64 units make 768, give or take one.
        match.Walk(Direction.Right, steps: 12).Run(2);
        var container = match.Game.gameContainerRT.AnchoredPosition;
        Assert.InRange(start.X - container.X, 12 * 64 - 1, 12 * 64 + 1);
        Assert.Equal(Backdrop.startPos + container * new Vector2(Backdrop.xSpeed, Backdrop.ySpeed), Backdrop.Transform.AnchoredPosition);

        // Behind: the board's own cells look the same with it and without it.
        using var camera = new PictureRenderer();
        var floor = new Vector2(Screen.Width / 2, Screen.Height / 2) + new Vector2(64, 0);
        var withBackdrop = camera.Draw().GetPixel((int)floor.X, (int)floor.Y);
        // It stays off from here on; the checks below look at the backdrop that the next room
        // brings.
        Backdrop.GameObject.SetActive(false);
        Assert.Equal(withBackdrop, camera.Draw().GetPixel((int)floor.X, (int)floor.Y));

        // Held in a local because Backdrop answers with the new room's object after the move.
        var first = Backdrop;
        match.Enter(room: 2, new Vec2(1, 1));
        Assert.False(first.Exists());
        Assert.Single(GameObject.FindComponents<Parallax>());
        Assert.Equal(match.Board.topLayer, Backdrop.Transform.Parent);
    }

    /// <summary>
    /// Each row is a map, then the x, y, width and height in cells of the block expected. In the
    /// second map the block of 5 x 4 cells (20) beats the full-width one of 9 x 2 (18).
    /// </summary>
    public static TheoryData<string, int, int, int, int> Rooms => new()
    {
        { WideRoom, 1, 1, 28, 4 },
        {
            // The wall that the corner turns on has floor under it; the outline has none.
            """
            #######
            #P....#
            #.....#####
            #.........#
            #.........#
            ###########
            """,
            1, 1, 5, 4
        },
    };

    /// <summary>The backdrop is not drawn where the floor hides it; see the picture tests for what that leaves out.</summary>
    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_backdrop_leaves_out_the_largest_block_of_floor(string map, int x, int y, int width, int height)
    {
        using var match = TestMatch.OpenStory(map);

        var cover = Backdrop.Require<TiledImage>().CoveredBy!;
        // The cover is placed by its centre, so half its size is taken off to reach the top-left
        // corner, and y is flipped to count rows down. For the wide room: centre (960, -192) less
        // (896, -128) is (64, -64), which is cell (1, 1).
        var cells = new Vector2(1, -1) * (cover.AnchoredPosition - cover.SizeDelta / 2 * new Vector2(1, -1)) / GameConfig.TILE_SIZE;
        var size = cover.SizeDelta / GameConfig.TILE_SIZE;
        Assert.Equal(new Vector4(x, y, width, height), new Vector4(cells.X, cells.Y, size.X, size.Y));
    }

    [Fact]
    public void The_backdrop_moves_by_the_container_s_position_times_its_speeds()
    {
        using var match = TestMatch.OpenStory(WideRoom);
        Backdrop.startPos = new Vector2(10, 20);
        (Backdrop.xSpeed, Backdrop.ySpeed) = (2, 2);

        // Across 10 - 100 * 2 = -190, and up 20 + 50 * 2 = 120.
        Backdrop.ParallaxUpdate(new Vector2(-100, 50));

        Assert.Equal(new Vector2(-190, 120), Backdrop.Transform.AnchoredPosition);
    }
}
