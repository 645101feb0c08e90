/*
 * Runs matches into sudden death and checks the spike ring that closes in on the arena: its
 * timing, what it destroys and how its pieces are layered. Open gathers the players in the middle
 * and returns as sudden death begins, so each test starts with the ring just outside the board.
 * The ring's bounds are the rows and columns that its spikes lie on.
 */
namespace Dunko.Game.Tests;

public class SuddenDeathTests
{
    private const string Arena = """
        ###############
        #P...c.......Q#
        #.............#
        #.............#
        #.............#
        #.............#
        #.............#
        #.............#
        #.............#
        #P...........Q#
        ###############
        """;

    private static SuddenDeath Ring => SuddenDeath.instance;

    [Fact]
    public void The_ring_closes_every_three_and_a_half_seconds_until_five_rows_are_left()
    {
        using var match = Open();
        Assert.Equal(match.Config.TIME_START_SUDDEN_DEATH, match.Game.timer, tolerance: 0.1);
        Assert.Equal((-1, -1, 15, 11), (Ring.startX, Ring.startY, Ring.endX, Ring.endY));

        match.RunUntil(() => Ring.startY == 0);
        Assert.Equal(match.Config.TIME_START_SUDDEN_DEATH - 3.5, match.Game.timer, tolerance: 0.1);
        Assert.Equal(Level.SPIKE_ID, match.Board.GetTileValue(7, 10, 0));

        // At 3.5 seconds each, five more closings would fit into this time, but the ring stops
        // after two, on rows 2 and 8. Rows 3 to 7 stay free, and the players stand on row 5.
        match.Run(20);
        Assert.Equal((2, 2, 12, 8), (Ring.startX, Ring.startY, Ring.endX, Ring.endY));
        Assert.All(match.Players, player => Assert.False(player.WasHurt));
    }

    [Fact]
    public void A_closing_ring_takes_what_is_next_to_it_and_spares_what_is_further_in()
    {
        using var match = Open();
        // The first closing puts spikes on column 0, so column 1 is next to them and column 2 is
        // not: the player on (1, 8) falls and the one on (2, 3) lives.
        match.Players[2].PlaceOn(new Vec2(1, 8));
        match.Players[3].PlaceOn(new Vec2(2, 3));
        match.Hero.PlaceOn(new Vec2(12, 7));
        match.Rival.PlaceOn(new Vec2(6, 5));
        match.Board.CreatePowerUp(8, 1, PowerUpType.Speed);
        // These 2.5 seconds stay below the 3.5 of the first closing, so both specials are out
        // before it.
        match.Run(2).Press("Special").Press("Special", player: 1).Run(0.5f);
        match.Hero.PlaceOn(new Vec2(9, 7));
        var (nearBomb, farBomb) = (match.Hero.specialOnMap!, match.Rival.specialOnMap!);

        match.RunUntil(() => Ring.startY == 0);

        Assert.Equal([false, false, true, false], match.Players.Select(player => player.isDead));
        Assert.Equal((true, false), (nearBomb.IsCurrentState<BombState_Explode>(), farBomb.IsCurrentState<BombState_Explode>()));
        Assert.Equal(0, match.Board.GetTileValue(5, 1, 0));
        Assert.Equal(0, match.Run(1).Board.GetTileValue(8, 1, Level.PAINT_FLOOR));
    }

    [Fact]
    public void Only_the_top_right_corner_and_the_top_row_hang_behind_the_board_and_the_up_frame_stays_second()
    {
        using var match = Open();
        var background = match.Board.backgroundLayer;

        for (var closing = 0; closing < 2; closing++)
        {
            // The piece checks see the ring on rows -1 and 0, and the frame check after each
            // closing sees it on rows 0 and 1.
            var topCorners = Pieces(match, "Spikes_corner_bottom_left").OrderBy(piece => piece.AnchoredPosition.X).ToList();
            Assert.Equal([match.Board.Transform, background], topCorners.Select(piece => piece.Parent));
            // Heights grow upwards while rows count downwards, hence the minus sign: row -1 lies
            // one tile above zero.
            Assert.All(Pieces(match, "Spikes_vertical"),
                piece => Assert.Equal(piece.AnchoredPosition.Y == -Ring.startY * GameConfig.TILE_SIZE, piece.Parent == background));

            match.RunUntil(() => Ring.startY == closing);
            var upFrame = background.Children.Where(child => child.GameObject.Name == "SpikesFrameVertical")
                .MaxBy(frame => frame.AnchoredPosition.Y)!;
            Assert.Equal(1, upFrame.SiblingIndex);
        }
    }

    private static IEnumerable<Transform> Pieces(TestMatch match, string template) =>
        match.Board.Transform.Children.Concat(match.Board.backgroundLayer.Children)
            .Where(child => child.GameObject.Name == template && child.GameObject.Exists());

    private static TestMatch Open()
    {
        var match = TestMatch.Open(Arena);
        // Ids 0 to 3 give (5, 5) to (8, 5), inside the area that the ring leaves free.
        foreach (var player in match.Players)
            player.PlaceOn(new Vec2(5 + player.playerId, 5));
        match.Game.timer = match.Config.TIME_START_SUDDEN_DEATH + 0.5f;
        return match.RunUntil(() => match.Game.isSuddenDeath);
    }
}
