/*
 * Checks Board.GetPathToNode on one fixed arena. Each test opens it through Open, which also
 * builds the search grid, and reads the list of nodes that comes back. The path leaves out the
 * cell it starts from and ends on the goal if that can be reached.
 */
namespace Dunko.Game.Tests;

public sealed class PathSearchTests
{
    /// <summary>
    /// The crate on (4, 1) and the wall on (4, 2) force a detour through row 3. Cell (7, 3) has
    /// walls on all four sides.
    /// </summary>
    private const string Arena = """
        #########
        #P..c...#
        #...#.###
        #.....#.#
        #P....###
        #########
        """;

    [Theory]
    [InlineData(1, 1, false, "")]
    [InlineData(3, 1, false, "2,1 3,1")]
    [InlineData(2, 2, false, "1,2 2,2")]                             // down and right tie, and down is tried first
    [InlineData(5, 1, true, "2,1 3,1 4,1 5,1")]                      // a boss minds only walls
    [InlineData(5, 1, false, "2,1 3,1 3,2 3,3 4,3 5,3 5,2 5,1")]
    public void The_shortest_way_is_found(int x, int y, bool boss, string path)
    {
        using var match = Open();
        Assert.Equal(path, Show(match.Board.GetPathToNode(new Vec2(1, 1), new Vec2(x, y), boss)));
    }

    [Fact]
    public void A_goal_out_of_reach_gives_part_of_the_way_and_a_boxed_in_start_none()
    {
        using var match = Open();
        // The way ends on (7, 1), with the wall (7, 2) between it and the goal, so callers cannot
        // take a path that is not empty as proof of arrival.
        Assert.Equal(new Vec2(7, 1), match.Board.GetPathToNode(new Vec2(1, 1), new Vec2(7, 3))[^1].Cell);
        Assert.Empty(match.Board.GetPathToNode(new Vec2(7, 3), new Vec2(1, 1)));
    }

    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(3, 3, false)]
    public void A_bird_blocks_the_way_unless_it_is_in_line_with_the_searcher(int x, int y, bool walkedThrough)
    {
        using var match = Open();
        // The rival moves after the grid was built, so the search has to heed where birds stand
        // now. On (3, 3) it shares neither row nor column with (1, 1), and the way bends around
        // it.
        match.Rival.PlaceOn(new Vec2(x, y));

        var path = match.Board.GetPathToNode(new Vec2(1, 1), new Vec2(x, 4));

        Assert.Equal((walkedThrough, new Vec2(x, 4)), (path.Exists(node => node.Cell == new Vec2(x, y)), path[^1].Cell));
    }

    private static TestMatch Open()
    {
        var match = TestMatch.Open(Arena);
        match.Board.CreatePathfinderGrid(match.Board.levelWidth, match.Board.levelHeight);
        return match;
    }

    private static string Show(List<Node> path) => string.Join(' ', path.Select(node => $"{node.Cell.x},{node.Cell.y}"));
}
