/*
 * Lays or kicks eggs on a FiringRange and follows them through their states, from Idle over
 * Explode to Sleep, checking the players' health and the marks on the board. The rows given to the
 * range have no border, and cells count from (1, 1), so the first letter of the first row is (1,
 * 1). RunUntil steps the game until the bomb is in the named state and returns the seconds it
 * took, which is how the fuses are measured. A bomb that reaches Sleep is back in the pool.
 */
using static Dunko.Game.Tests.FiringRange;

namespace Dunko.Game.Tests;

public class BlastTests
{
    /// <summary>
    /// Times are reached in whole steps, so measured fuses may be off by up to two steps.
    /// </summary>
    private const float Frames = 2.5f * Time.Delta;

    // The owner watches from (1, 1); the rival stands on (7, 3).
    private static readonly string[] Open = ["P..........", "...........", "......Q....", "...........", "..........."];

    [Theory]
    [InlineData(BombType.Normal, 3)]
    [InlineData(BombType.Remote, 10)]
    [InlineData(BombType.Poison, 1)]
    [InlineData(BombType.Ice, 8)]
    [InlineData(BombType.Drill, 15)]
    public void An_egg_left_alone_burns_its_fuse_costs_a_neighbour_one_heart_and_returns_to_the_pool(BombType type, float fuse)
    {
        using var range = new FiringRange(Open);
        // (6, 2) touches the rival's cell only at a corner, so the plain blast has to cover
        // diagonals too. The rival falls from 3 hearts to 2, whatever the type.
        var bomb = range.Lay(6, 2, type);
        range.RunUntil<BombState_Idle>(bomb);

        Assert.Equal(fuse, range.RunUntil<BombState_Explode>(bomb), Frames);
        Assert.Equal(2, range.Rival.health);
        Assert.Equal(type == BombType.Poison, range.Rival.isPoisoned);
        Assert.IsType<PlayerState_Hit>(range.Rival.GetCurrentState());

        range.RunUntil<BombState_Sleep>(bomb);
        // Once asleep, the bomb must have left nothing behind: no live bomb, no special held by
        // its owner and no mark on the board.
        Assert.Empty(LiveBombs());
        Assert.Null(range.Owner.specialOnMap);
        AssertNoStrayMarks();
    }

    /// <summary>
    /// The rival is on (7, 3). From (4, 3) it is three cells along the row and is hit; from (3, 3)
    /// it is four away. (5, 2) is nearer but in neither its row nor its column, and the plain blast
    /// from (5, 3) falls short at two cells.
    /// </summary>
    [Theory]
    [InlineData(5, 3, false, 3)]
    [InlineData(4, 3, true, 2)]
    [InlineData(7, 5, true, 2)]
    [InlineData(3, 3, true, 3)]
    [InlineData(5, 2, true, 3)]
    public void Only_a_strong_blast_reaches_three_cells_along_its_row_and_column(int x, int y, bool strong, int healthLeft)
    {
        using var range = new FiringRange(Open);
        var bomb = range.Lay(x, y);
        bomb.extraStrength = strong;

        // The warning starts 0.4 seconds before the blast, and its shape has to match the reach.
        // The strength is set before that, as the clip is chosen when the warning appears.
        range.Game.RunUntil(() => bomb.anticipationAnimator.GameObject.ActiveSelf);
        Assert.Equal(strong ? "cross" : "circle", bomb.anticipationAnimator.CurrentClip);
        Assert.Equal(0.4f, range.RunUntil<BombState_Explode>(bomb), Frames);
        Assert.Equal(healthLeft, range.Rival.health);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_remote_egg_hits_hard_and_far_only_when_it_is_lying_still(bool sliding, int healthLeft)
    {
        using var range = new FiringRange(Open);
        // Three cells from the rival in the same row. Lying still, the egg reaches it and takes
        // two hearts, leaving 1; kicked away to the left, it does no harm.
        var bomb = sliding ? range.Kick(4, 3, Direction.Left, BombType.Remote) : range.Lay(4, 3, BombType.Remote);
        if (!sliding)
            range.RunUntil<BombState_Idle>(bomb);

        // No step follows, so the blast and its harm must be complete when this call returns.
        bomb.ActivateSpecial();

        Assert.True(bomb.IsExploding);
        Assert.Equal(healthLeft, range.Rival.health);
    }

    [Fact]
    public void A_blast_cuts_the_fuses_around_it_to_three_tenths_of_a_second()
    {
        using var range = new FiringRange(Open);
        // The first egg goes off after 3 seconds, when the Ice eggs have about 5 of their 8 left.
        // That makes 0.3 a clear cut for the diagonal neighbour, and more than 4 proof that the
        // far egg kept its own fuse.
        var first = range.Lay(3, 4);
        var neighbour = range.Lay(4, 5, BombType.Ice);
        var farAway = range.Lay(10, 5, BombType.Ice);

        range.RunUntil<BombState_Explode>(first);

        Assert.Equal(0.3f, range.RunUntil<BombState_Explode>(neighbour), Frames);
        Assert.True(farAway.currentTimer > 4);
    }

    [Fact]
    public void A_blast_breaks_crates_at_once_and_a_reinforced_tile_in_two_goes()
    {
        using var range = new FiringRange(["P........Q", "....c.....", "...b.R....", ".....o.c.."]);

        range.RunUntil<BombState_Sleep>(range.Lay(5, 3));
        // The crate and the b tile go at once. The reinforced tile is left with the mark of a weak
        // one, and the wall on (6, 4) holds.
        Assert.Equal([0, 0, Level.WEAK_ID, Level.WALL_ID], [TileAt(5, 2), TileAt(4, 3), TileAt(6, 3), TileAt(6, 4)]);

        range.RunUntil<BombState_Sleep>(range.Lay(5, 3));
        // The second blast clears the reinforced tile. The crate on (8, 4), three columns away,
        // still has its WEAK_ID, so the blasts did not reach that far.
        Assert.Equal([0, Level.WEAK_ID], [TileAt(6, 3), TileAt(8, 4)]);
    }

    [Fact]
    public void Poison_hangs_over_nine_cells_until_its_smoke_has_cleared()
    {
        using var range = new FiringRange(Open);
        range.RunUntil<BombState_Explode>(range.Lay(3, 4, BombType.Poison));

        // Looks at 5 by 5 cells around the egg, so the ring outside the nine is checked to be
        // clear as well. The smoke is marked on floor 2, apart from the ground.
        foreach (var cell in CellRange.Around(new Vec2(3, 4), 2))
            Assert.Equal(cell is { x: >= 2 and <= 4, y: >= 3 and <= 5 }, TileAt(cell.x, cell.y, 2) == Level.POISON_ID);
        Assert.InRange(range.SecondsUntil(() => TileAt(2, 3, 2) == 0), 2.6f, 2.8f);
    }

    [Fact]
    public void A_bomb_goes_off_only_once()
    {
        using var range = new FiringRange(Open);
        var bomb = range.Lay(6, 3);
        bomb.ExplodeAt(new Vec2(6, 3));
        range.Rival.StopInvulnerability();

        bomb.ExplodeAt(new Vec2(6, 3));

        Assert.Equal(1, range.Rival.health);
    }

    [Fact]
    public void A_buried_drill_leaves_the_mark_of_an_egg_on_top_of_it_alone()
    {
        using var range = new FiringRange(Open);
        var drill = range.Lay(3, 4, BombType.Drill);
        range.RunUntil<BombState_Idle>(drill);
        // Once buried, the drill frees the ground and is marked on floor 1, so another egg can be
        // laid on the same cell.
        Assert.Equal([0, Level.BURIED_ID], [TileAt(3, 4), TileAt(3, 4, 1)]);
        range.Lay(3, 4);

        drill.ExplodeAt(new Vec2(3, 4));

        // The blast of the drill clears only its own floor. The egg above is still marked as a
        // bomb, since no step has passed in which its fuse could run out.
        Assert.Equal([Level.BOMB_ID, 0], [TileAt(3, 4), TileAt(3, 4, 1)]);
    }

    [Fact]
    public void Growing_the_pool_does_not_make_a_player_forget_their_special()
    {
        using var range = new FiringRange(Open);
        // The pool is grown while this egg is out, so the owner's specialOnMap must go on pointing
        // to the very same object.
        var remote = range.Lay(3, 4, BombType.Remote);

        ObjectPool.instance.CreateObject(BombType.Ice);

        Assert.Same(remote, range.Owner.specialOnMap);
    }

    [Fact]
    public void In_a_paint_battle_a_slide_paints_its_trail_and_a_blast_its_square_without_piling_up_pieces()
    {
        using var range = new FiringRange(Open, GameMode.Paint);
        var tiles = Level.instance.paintTileElements;
        // Counts all tile pieces under the parent of one paint tile, so a repaint that added
        // pieces instead of changing them would raise the number.
        int Painted() => tiles[1, 1]!.Transform.Parent!.GetComponentsInChildren<TileElement>().Count;

        // The egg slides along row 2 to the left wall and goes off on (1, 2). Its trail covers (4,
        // 2) and its square (1, 3) and (2, 3), but (3, 3) lies outside both and stays -1. The same
        // kick again must not change the number of pieces.
        range.RunUntil<BombState_Sleep>(range.Kick(5, 2, Direction.Left));
        int pieces = Painted();
        range.RunUntil<BombState_Sleep>(range.Kick(5, 2, Direction.Left));

        int team = range.Owner.teamColor;
        Assert.All([tiles[4, 2], tiles[2, 3], tiles[1, 3]], tile => Assert.Equal(team, tile!.paintColor));
        Assert.Equal(-1, tiles[3, 3]!.paintColor);
        Assert.Equal(pieces, Painted());
    }

    [Fact]
    public void In_the_story_any_blast_costs_the_hero_a_life()
    {
        using var range = new FiringRange(["P....", ".....", "....."], GameMode.SinglePlayer);

        // The hero laid this egg and stands at its corner. In the story the loss is counted in
        // lives, and one's own egg is no exception.
        range.RunUntil<BombState_Explode>(range.Lay(2, 2));

        Assert.Equal(2, range.Owner.lives);
    }

    [Fact]
    public void An_egg_laid_in_a_nest_becomes_a_checkpoint_and_never_goes_off()
    {
        using var range = new FiringRange(["PC...", ".....", "....."], GameMode.SinglePlayer);

        // The nest is on (2, 1), next to the hero. Five seconds are well past the 3 of a normal
        // fuse, so an egg still there cannot be waiting to explode.
        range.Game.Press("Bomb").Run(5);

        Assert.True(Assert.Single(LiveBombs()).IsCurrentState<BombState_Checkpoint>());
        Assert.Equal(Level.CHECKPOINT_ID, TileAt(2, 1));
    }
}
