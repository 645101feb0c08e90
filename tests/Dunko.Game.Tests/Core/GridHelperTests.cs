/*
 * Checks the grid helpers in Utils: turning positions into tiles, choosing a direction, following
 * lines until something blocks them, and finding players by tile or id. The first two tests need
 * no match, as they work on plain numbers. The others open one on the Arena map, where x counts
 * columns and y counts rows from the top left, both from 0.
 */
namespace Dunko.Game.Tests;

public sealed class GridHelperTests
{
    /// <summary>
    /// The cell c at (4, 1) is weak and can be broken; the cells o at (7, 1) and (2, 3) block a
    /// line even when weak tiles are ignored.
    /// </summary>
    private const string Arena = """
        #########
        #P..c..o#
        #.......#
        #.o....P#
        #########
        """;

    /// <summary>
    /// Rounding down would give -1 for -34 and -2 for -98; cutting toward zero gives 0 and -1.
    /// </summary>
    [Theory]
    [InlineData(100.7f, 1)]
    [InlineData(-34, 0)]
    [InlineData(-63.5f, -1)]
    [InlineData(-98, -1)]
    public void Positions_are_cut_toward_zero(float position, int tile) =>
        Assert.Equal(tile, Utils.GetTileFromPosition(position));

    /// <summary>
    /// Seen from (3, 3), the target (5, 1) is two away on both axes, and the tie goes to the
    /// vertical one. Equal cells give Down.
    /// </summary>
    [Theory]
    [InlineData(5, 1, Direction.Up, Direction.None)]
    [InlineData(6, 2, Direction.Right, Direction.None)]
    [InlineData(3, 3, Direction.Down, Direction.Down)]
    [InlineData(2, 3, Direction.Left, Direction.Left)]
    public void A_target_is_faced_along_the_longer_axis(int x, int y, Direction facing, Direction aligned)
    {
        Assert.Equal(facing, Utils.GetFacingDirectionToTarget(new Vec2(3, 3), new Vec2(x, y)));
        Assert.Equal(aligned, Utils.GetDirAlignedToTarget(new Vec2(x, y), new Vec2(3, 3)));
    }

    [Fact]
    public void Lines_end_at_what_blocks_them()
    {
        using var match = TestMatch.Open(Arena);

        // From (1, 1) the cells 2 and 3 are free before c, which makes 2. With weak tiles ignored
        // the line runs on to column 6, which makes 5.
        Assert.Equal(2, Utils.GetAmountOfEmptyTilesInDir(1, 1, Direction.Right, Utils.WholeLine, 0, ignoreWeak: false));
        Assert.Equal(5, Utils.GetAmountOfEmptyTilesInDir(1, 1, Direction.Right, Utils.WholeLine, 0, ignoreWeak: true));
        Assert.Equal(3, Utils.GetAmountOfEmptyTilesInDir(3, 3, Direction.Right, Utils.WholeLine, 0, ignoreWeak: false));
        // Unlike the counts above, this list begins with the starting cell itself.
        Assert.Equal([new(5, 3), new(6, 3), new(7, 3)], Utils.GetFreeTilesInDir(5, 3, Direction.Right, 5, 0, ignoreWeak: false));
        Assert.Equal([new(3, 1), new(1, 3)], Utils.GetAisleEndsFromPlayerPosition(new Vec2(1, 1), 0));
        Assert.Equal(Direction.Up, Utils.GetDirAlignedToBreakableTile(new Vec2(4, 3)));
        Assert.True(Utils.IsClearShotPosition(new Vec2(3, 1), new Vec2(1, 1)));
        Assert.False(Utils.IsClearShotPosition(new Vec2(4, 1), new Vec2(1, 1)));

        Assert.Equal(new Vec2(1, 3), Utils.GetFirstMatchingTileInDir(new Vec2(2, 3), out var way));
        Assert.Equal(new Vec2(-1, 0), way);
    }

    /// <summary>
    /// With a reach of (1, 1) the body at (4, 3) covers columns 3 to 5 and rows 2 to 3. The tile
    /// (5, 1) touches it from above and is found, while (4, 5) is two rows below it.
    /// </summary>
    [Theory]
    [InlineData(5, 1, true)]   // the body reaches one row up and one column aside
    [InlineData(2, 2, true)]
    [InlineData(4, 5, false)]  // but not down
    [InlineData(7, 3, false)]
    public void A_blast_finds_a_large_enemy_by_its_body(int x, int y, bool found)
    {
        // Takes the second bird off the map, so that a count of 1 can only mean the hero.
        using var match = TestMatch.OpenStory(Arena.Replace("P#", ".#"));
        match.Hero.PlaceOn(new Vec2(4, 3));
        match.Hero.hitArea = new Vec2(1, 1);

        Assert.Equal(found ? 1 : 0, Utils.GetPlayersAround(x, y).Count);
    }

    [Fact]
    public void An_attacker_is_looked_up_by_its_id_and_may_be_gone()
    {
        using var match = TestMatch.Open(Arena);
        match.Rival.teamColor = 1;
        // The rival now has list index 0 but still the id 1, so a lookup by index would miss it.
        match.Game.players.RemoveAt(0);

        Assert.Equal((true, false, false), (Utils.IsHitByEnemy(1, 0), Utils.IsHitByEnemy(0, 1), Utils.IsHitByEnemy(-1, 0)));
    }
}
