/*
 * Checks the board that a map text is built into: tile marks by cell and floor, hidden power-ups,
 * drawing order, shaking, paint and starting cells. Most tests open a small map through TestMatch
 * and read match.Board straight away, stepping the match only where time matters. The paint and
 * team tests start a whole match with GameDriver instead and reach the same kind of board through
 * the static Level.instance, which is why the driver has to exist first. Cells are (x, y) with y
 * growing downward, and (0, 0) is the top left corner of the border wall.
 */
using Dunko.Tools;

namespace Dunko.Game.Tests;

public sealed class BoardTests
{
    /// <summary>
    /// Columns 3 to 6 hold breakable tiles, more than the seven power-ups asked for, so the amounts
    /// can be met in full. Columns 1 and 2 stay free for the birds that the drawing test places
    /// there.
    /// </summary>
    private const string CrateYard = """
        map: |
          #########
          #P.cccc.#
          #..cccc.#
          #..cccbP#
          #########
        LevelConfig: { powerUpsInLevel: [{ powerUpType: Health, amount: 3 }, { powerUpType: Speed, amount: 4 }] }
        """;

    [Fact]
    public void A_low_board_has_every_layer_and_nothing_beyond_it_can_be_harmed()
    {
        using var match = TestMatch.Open("#####\n#P.P#\n#####");
        var board = match.Board;

        // The map is 5 cells wide and 3 high, so x = 5 is the first column outside it. The last
        // write misses in column, row and floor at once. Writes outside must be ignored without
        // throwing.
        board.SetTileValue(2, 1, Level.SAW_ID, Level.PATH_FLOOR);
        board.SetTileValue(5, 0, Level.BOMB_ID, 0);
        board.SetBombInArray(-1, 9, null, 7);

        // Reads outside the board give -1, for a bad column as for a bad floor, so they cannot be
        // mistaken for 0, an empty cell. The third value shows that the border wall next to the
        // bad writes is intact.
        Assert.Equal(Level.SAW_ID, board.GetTileValue(2, 1, Level.PATH_FLOOR));
        Assert.Equal(
            (-1, -1, Level.WALL_ID), (board.GetTileValue(5, 0, 0), board.GetTileValue(1, 1, 5), board.GetTileValue(0, 1, 0)));
    }

    /// <summary>
    /// In Coins mode the three hearts of the configuration are left out and two tiles hide a coin,
    /// while the four Speed items stay in both modes.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, 3, 0)]
    [InlineData(GameMode.Coins, 0, 2)]
    public void Breakable_tiles_hide_what_the_mode_asks_for(GameMode mode, int hearts, int coins)
    {
        using var match = TestMatch.Open(CrateYard, mode: mode);
        var tiles = match.Board.GetAllBreakableFreeTiles();

        Assert.Equal(hearts, tiles.Count(tile => tile.powerUpToSpawnOnBreak == PowerUpType.Health));
        Assert.Equal(4, tiles.Count(tile => tile.powerUpToSpawnOnBreak == PowerUpType.Speed));
        Assert.Equal(coins, tiles.Count(tile => tile.spawnCoinOnBreak));
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, false, false)]
    public void A_wall_without_a_sprite_is_shown_and_found_on_the_ground_but_not_upstairs(int floor, bool shown, bool found)
    {
        // Cells are 64 units wide and scene positions count upward, so [128, -64] is cell (2, 1),
        // the free one between the two birds. The wall mark is written on either floor; only the
        // visibility and the lookup differ.
        using var match = TestMatch.Open($$"""
            map: |
              #####
              #P.P#
              #####
            children:
              Bare: { position: [128, -64], TileElement: { tileType: Tile, floor: {{floor}} }, Image: {} }
            """);
        var bare = match.Board.tiles.Single(tile => tile.GameObject.Name == "Bare");

        Assert.Equal(Level.WALL_ID, match.Board.GetTileValue(2, 1, floor));
        Assert.Equal(shown, bare.RequireInChildren<Image>().Enabled);
        Assert.Equal(found, match.Board.GetTileObject(2, 1) == bare.GameObject);
    }

    [Fact]
    public void Whatever_stands_lower_is_drawn_later_and_so_is_the_bird_that_moved_last()
    {
        // Both birds stand in row 2, beside a crate of the same row, so the row alone cannot
        // decide between them. The crate of row 2 has to come before both, the crate of row 3
        // after both.
        using var match = TestMatch.Open(CrateYard, heroAt: new Vec2(1, 2), rivalAt: new Vec2(2, 2));
        Transform Crate(int row) => match.Board.GetTileObject(3, row)!.Transform;

        foreach (var (mover, other) in new[] { (match.Hero, match.Rival), (match.Rival, match.Hero) })
        {
            // One more than the other's time makes this bird the last to move. The second round
            // swaps the roles, so a fixed order of the two players would fail.
            mover.lastMovementTimestamp = other.lastMovementTimestamp + 1;
            match.Board.SortLayersOnUpdate();

            Transform[] order = [Crate(2), other.Transform, mover.Transform, Crate(3)];
            Assert.Equal(order, order.OrderBy(child => child.SiblingIndex));
        }
    }

    [Fact]
    public void A_bumped_tile_swings_both_ways_and_settles_where_it_was()
    {
        using var match = TestMatch.Open(CrateYard);
        var crate = match.Board.GetTileElement(new Vec2(3, 1))!;
        var picture = crate.RequireInChildren<Image>().Transform;
        float rest = picture.AnchoredPosition.X;

        // The second push comes from the opposite side while the tile is already swinging. It must
        // not turn the swing, so the first offset stays -4 and does not become 4.
        crate.StartShaking(new Vec2(-1, 0));
        crate.StartShaking(new Vec2(1, 0));
        List<float> offsets = [];
        for (; crate.shaking; match.Step())
        {
            // Only changes are kept, because an offset lasts for several steps. The first entry is
            // taken before any step, so the tile has to jump aside within StartShaking itself.
            if (offsets.Count == 0 || offsets[^1] != picture.AnchoredPosition.X - rest)
                offsets.Add(picture.AnchoredPosition.X - rest);
        }

        Assert.Equal([-4, 0, 4, 0, -4], offsets.Take(5));
        Assert.Equal(rest, picture.AnchoredPosition.X);
    }

    [Fact]
    public void A_knock_out_turns_the_connected_patch_of_paint_and_no_other()
    {
        using var game = new GameDriver()
            .StartMatch(new MatchOptions { Mode = GameMode.Paint, Humans = [.. new BombType[4]], Bots = 0 });
        var paint = Level.instance.paintTileElements;
        // These five cells touch side by side in a hook shape. Cell (5, 1) has the same colour,
        // but the unpainted (4, 1) lies between, so the fill must not reach it.
        Vec2[] patch = [new(1, 1), new(2, 1), new(3, 1), new(3, 2), new(3, 3)];
        var apart = new Vec2(5, 1);
        foreach (var cell in patch.Append(apart))
            paint[cell]!.SetImageColor(0, fromExplosion: false);

        Level.instance.PaintSameTiles(patch[0], colorId: 0, attackerId: 2);

        // Attacker 2 plays for team 1, so the five cells of the patch go to index 1 and the lone
        // cell stays at index 0. The counts change at once, while the colours are read only after
        // a second.
        Assert.Equal([1, 5], MatchData.instance.paintedTilesByTeam);
        game.Run(seconds: 1);
        Assert.All(patch, cell => Assert.Equal(HudManager.instance.teamColors[1], paint[cell]!.img!.Color));
        Assert.Equal(HudManager.instance.teamColors[0], paint[apart]!.img!.Color);
    }

    [Fact]
    public void Uneven_teams_still_start_on_four_different_cells()
    {
        using var game = new GameDriver()
            .StartMatch(new MatchOptions { Humans = [.. new BombType[4]], Bots = 0, StopAtIntro = true });
        var players = GameManager.instance.players;
        Level.instance.markTileElements.AddRange(Level.instance.tiles.Where(tile => tile.tileType == TileElement.TileType.Mark));
        // One player against three: a team can need more starts than half of the four marks, and
        // no two players may share a cell.
        players.ForEach(player => player.teamColor = player.playerId == 0 ? 0 : 1);

        Level.instance.PlacePlayersByTeam();

        Assert.Equal(4, players.DistinctBy(player => player.GetCurrentPosition()).Count());
    }

    [Fact]
    public void Every_arena_looks_the_same_from_each_of_its_four_starts()
    {
        using var game = new GameDriver();
        for (int arena = 1; arena <= 8; arena++)
        {
            // Q and P are both starts, so they are made equal before comparing. TrimEnd drops the
            // final line break, which would otherwise add an empty last row and spoil the mirror
            // images.
            var rows = Resources.Read($"Levels/Level{arena}")["map"].Text.Replace('Q', 'P').TrimEnd().Split('\n');
            // Equality under a half turn here and under a flip from top to bottom below together
            // imply the flip from left to right as well.
            Assert.Equal(rows, rows.Reverse().Select(row => string.Concat(row.Reverse())));
            Assert.Equal(rows, rows.Reverse());
            Assert.Equal(4, rows.Sum(row => row.Count('P')));
        }
    }
}
