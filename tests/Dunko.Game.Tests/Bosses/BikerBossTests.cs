/*
 * Tests the biker boss on its circuit: right along y = 2, down x = 28, left along y = 15 and up x
 * = 2. The constructor waits for the ride to begin and restarts it clockwise with nothing due at
 * its end, so the tests share one starting point. RideTo then lets the boss travel to a chosen
 * cell, where a test changes its health, pending action or dash and watches what follows. Several
 * tests turn on the corner (28, 15), where postponed actions compete.
 */
using static Dunko.Game.Bosses.AnimationInspector;
using static Dunko.Game.Tests.BossFight;

namespace Dunko.Game.Tests;

public sealed class BikerBossTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no fight carries over into the next one.
    /// </summary>
    private readonly BossFight fight = new(Hog);

    public BikerBossTests()
    {
        fight.Until<BossState_MoveAround>();
        Biker.Ride(clockwise: true, ActionOnStop.None, leaveAtOnce: true);
    }

    private BossBiker Biker => (BossBiker)fight.Boss;

    [Theory]
    [InlineData(20, 2, 18, 1, 18, 3)]       // riding right
    [InlineData(28, 8, 27, 6, 29, 6)]       // down
    [InlineData(15, 15, 16, 14, 16, 16)]    // left
    [InlineData(2, 8, 1, 9, 3, 9)]          // up
    public void Only_the_rear_edge_can_be_hit(int x, int y, int fromX, int fromY, int toX, int toY)
    {
        RideTo(x, y);

        // The cells come in the order of the level's own list, so the first and last mark the ends
        // of the edge. At (20, 2) riding right, it is x = 18 from y = 1 to y = 3. It trails by two
        // cells when riding right or down, but by one when riding left or up.
        var rear = CellsOf(Level.BOSS_ID);

        Assert.Equal((3, new Vec2(fromX, fromY), new Vec2(toX, toY)), (rear.Count, rear[0], rear[^1]));
    }

    [Fact]
    public void Beaten_on_a_column_it_dies_at_the_corner_even_with_a_dash_due_and_leaves_no_cells()
    {
        RideTo(28, 8);
        Biker.health = 1;
        fight.BlastAt(Opening()!.Value);
        // The deadly blast must not end it here in mid-column; death waits for the corner.
        Assert.False(Biker.isDead);
        Biker.dashEnabled = true;
        // Together with dashEnabled, this place near the corner tempts the boss into a dash there,
        // which must not win over its death.
        fight.Hero.PlaceOn(new Vec2(24, 13));

        fight.Until(() => Biker.isDead, 5);

        Assert.Equal(new Vec2(28, 15), Biker.GetCurrentPosition());
        fight.Until(fight.Hero.IsCurrentState<PlayerState_Text>, 4);
        Assert.Empty(HurtingCells());
    }

    [Fact]
    public void A_taunt_put_off_to_the_corner_is_not_lost_to_a_dash_due_there()
    {
        RideTo(28, 8);
        Biker.SetOnOrientationChangeAction(Biker.GoToTaunt);
        Biker.dashEnabled = true;
        fight.Hero.PlaceOn(new Vec2(24, 13));

        fight.Until<BossState_BikerTaunt>(seconds: 5);

        Assert.Equal((new Vec2(28, 15), "taunt"), (Biker.GetCurrentPosition(), Biker.animator.CurrentClip));
    }

    [Fact]
    public void A_parry_just_before_a_corner_gives_way_to_the_taunt_waiting_there()
    {
        RideTo(28, 8);
        Biker.SetOnOrientationChangeAction(Biker.GoToTaunt);
        RideTo(28, 14);
        // Puts the boss on the corner without letting it ride there, so the taunt is still pending
        // when Jump is called.
        Biker.SetPosition(new Vec2(28, 15));
        int topSpeed = fight.Match.Config.BOSS_BIKER_MAX_SPEED;

        Biker.Jump();

        Assert.IsType<BossState_BikerTaunt>(Biker.GetCurrentState());
        // The jump must leave no trace: neither its flag nor a changed top speed.
        Assert.Equal(("taunt", false, topSpeed), (Biker.animator.CurrentClip, Biker.jumping, fight.Match.Config.BOSS_BIKER_MAX_SPEED));
        fight.Until<BossState_MoveAround>(seconds: 6);
    }

    [Fact]
    public void A_turn_when_the_timer_runs_out_stops_the_bike_and_then_rides_the_other_way()
    {
        (fight.Match.Config.BOSS_BIKER_MIN_TIME_BEFORE_FLIP, fight.Match.Config.BOSS_BIKER_MAX_TIME_BEFORE_FLIP) = (0, 0);
        RideTo(16, 2);
        Biker.Ride(clockwise: true, ActionOnStop.Flip, leaveAtOnce: true);
        // Kept to show that the bike does not move during the step in which it starts to turn.
        // With both flip times at 0, that is the first step of the ride.
        var at = Biker.Transform.AnchoredPosition;

        fight.Match.Step();
        Assert.IsType<BossState_BikerFlip>(Biker.GetCurrentState());
        Assert.Equal((at, "flip"), (Biker.Transform.AnchoredPosition, Biker.animator.CurrentClip));

        fight.Until<BossState_MoveAround>(seconds: 2);
        Assert.False(Biker.lastClockwise);
    }

    [Fact]
    public void A_dash_takes_its_cells_along_even_when_it_starts_with_the_ride()
    {
        RideTo(20, 2);
        Biker.dashEnabled = true;
        fight.Hero.PlaceOn(new Vec2(23, 4));

        Biker.Ride(clockwise: true, ActionOnStop.None, leaveAtOnce: true);
        fight.Until<BossState_MoveAround>(seconds: 1);

        Assert.Equal(new Vec2(28, 4), Biker.GetCurrentPosition());
        // The dash ends at x = 28 and the bike's cells reach two back, to x = 26. Cells forgotten
        // near the start at x = 20 would fail here.
        Assert.All(HurtingCells(), cell => Assert.True(cell.x >= 26));
    }

    [Fact]
    public void A_phase_begun_during_the_stall_keeps_its_top_speed()
    {
        RideTo(28, 3);
        Biker.Jump();
        fight.Until(() => Biker.animator.CurrentClip == "vulnerable", 2);

        // The blast takes it from 80 to below, which starts the next phase in the middle of the
        // stall.
        Biker.health = 80;
        fight.BlastAt(Opening()!.Value);
        fight.Until<BossState_BikerTaunt>();

        Assert.Equal(720, fight.Match.Config.BOSS_BIKER_MAX_SPEED);
        Assert.Empty(CellsOf(Level.BOSS_ID));
    }

    [Fact]
    public void Its_own_poison_outlasts_its_wheels_and_does_not_hurt_it()
    {
        RideTo(20, 2);
        Biker.bikeSpeed = fight.Match.Config.BOSS_BIKER_MAX_SPEED; // still slow here, it would not leave within the fuse
        var cell = new Vec2(21, 2);
        BossState_MoveAround.CreateBomb(cell);

        RideTo(24, 2);
        Assert.Equal(Level.BOMB_ID, BossGrid.Get(cell));
        // Shows that the blast can reach the boss at all; otherwise its unchanged health would
        // prove nothing.
        Assert.True(Utils.IsBossAround(cell.x, cell.y));
        BossGrid.DetonateBomb(cell);
        Assert.Equal(100, Biker.health);
    }

    public void Dispose() => fight.Dispose();

    private void RideTo(int x, int y) => fight.Until(() => Biker.GetCurrentPosition() == new Vec2(x, y));
}
