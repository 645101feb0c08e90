/*
 * Plays short simulated matches to pin down what the drop and shield keys do to birds, bombs and
 * stamina. Each test opens a match of its own, feeds it keys or edits the board, lets simulated
 * time pass and then reads states and positions. The calls are chained, and their order is the
 * order in time. Hold and Release cost a frame each, so a Press costs two. AssertTakes counts from
 * the moment it is called, so everything before it must already have run.
 */
namespace Dunko.Game.Tests;

/// <summary>The drop, the swing that kicks and shoves, and the shield behind it.</summary>
public sealed class ShieldTests
{
    [Fact]
    public void A_swing_straight_after_the_drop_still_has_a_bomb_to_kick()
    {
        using var match = TestMatch.Open();

        match.Hold("Bomb").Hold("Shield");

        Assert.Equal(Direction.Right, match.BombOn(2, 1)!.GetCurrentMovingDir());
    }

    /// <summary>
    /// The first row fills the target cell once the drop has begun, so the drop ends in Idle
    /// without a bomb. The second cuts the drop short with a swing that the broken shield turns
    /// into ShieldFail.
    /// </summary>
    [Theory]
    [InlineData(true, false, nameof(PlayerState_Idle))]
    [InlineData(false, true, nameof(PlayerState_ShieldFail))]
    public void A_drop_onto_a_cell_taken_in_the_meantime_or_kicked_with_a_broken_shield_lays_nothing(
        bool cellTaken, bool shieldBroken, string state)
    {
        using var match = TestMatch.Open();
        match.Hero.canUseShield = !shieldBroken;

        match.Hold("Bomb");
        if (cellTaken)
            match.Board.SetTileValue(2, 1, Level.BREAKABLE_ID, 0);
        if (shieldBroken)
            match.Hold("Shield");
        match.Run(0.2f);

        Assert.Equal(state, match.Hero.GetCurrentStateName());
        // Looks through the whole pool and not just at (2, 1), so a bomb laid on a wrong cell
        // fails the test too.
        Assert.DoesNotContain(ObjectPool.instance.pooledObjects, bomb => bomb.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A swing costs one point however many bombs it kicks: 1.5 falls to 0.5 with four bombs
    /// around. At 0.9 the price cannot be met, so nothing moves and nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(true, 1.5f, true, 0.5f)]
    [InlineData(true, 0.9f, false, 0.9f)]
    [InlineData(false, 3f, false, 3f)]
    public void A_swing_kicks_only_the_birds_own_bombs_and_is_paid_once(bool own, float stamina, bool kicked, float staminaLeft)
    {
        using var match = TestMatch.Open(heroAt: new Vec2(4, 4));
        Player owner = own ? match.Hero : match.Rival;
        Bomb[] bombs = [match.Lay(owner, 3, 4), match.Lay(owner, 4, 3), match.Lay(owner, 5, 4), match.Lay(owner, 4, 5)];
        // Set after the bombs are laid, since laying takes time and stamina refills meanwhile.
        match.Hero.SetStamina(stamina);

        match.Press("Shield");

        Direction[] outwards = [Direction.Left, Direction.Up, Direction.Right, Direction.Down];
        Assert.Equal(outwards.Select(way => kicked ? way : Direction.None), bombs.Select(bomb => bomb.GetCurrentMovingDir()));
        Assert.Equal(staminaLeft, match.Hero.stamina, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void A_swing_shoves_a_neighbour_one_free_tile_and_stuns_it(bool walled, int landsOn)
    {
        using var match = TestMatch.Open(rivalAt: new Vec2(2, 1));
        if (walled)
            match.Board.SetTileValue(3, 1, Level.WALL_ID, 0);

        // The position is read on the first frame of the stun, so the shove must be complete by
        // then. The wall on (3, 1) keeps the rival on 2 but does not spare it the stun.
        match.Press("Shield").RunUntilIn<PlayerState_Stunned>(match.Rival).Rival.AssertStandsOn(landsOn, 1);

        match.AssertTakes(2, match.Rival.IsCurrentState<PlayerState_Idle>);
    }

    [Fact]
    public void The_parry_windows_close_a_tenth_and_a_quarter_of_a_second_into_the_swing()
    {
        using var match = TestMatch.Open();

        Assert.Equal(0, match.Hold("Shield").Hero.parryType);
        match.AssertTakes(0.1f, () => match.Hero.parryType == 1);
        // Counted from the end of the first window: 0.1 and 0.15 make the quarter of a second.
        match.AssertTakes(0.15f, () => match.Hero.parryType == -1);
    }

    [Fact]
    public void Letting_go_for_one_frame_of_the_swing_forfeits_the_shield_until_the_next_swing()
    {
        using var match = TestMatch.Open();

        // The release inside Press is the one frame without the key. The key is then held, yet
        // after 0.4 seconds the bird is still swinging, and only the swing that follows ends in
        // Shield.
        match.Press("Shield").Hold("Shield").Run(0.4f);

        Assert.True(match.Hero.IsCurrentState<PlayerState_Reflect>());
        match.RunUntilIn<PlayerState_Shield>(match.Hero, seconds: 0.3f);
    }

    [Fact]
    public void A_held_shield_lasts_as_long_as_the_stamina_and_then_lowers()
    {
        using var match = TestMatch.Open();
        match.Hold("Shield").RunUntil(() => match.Hero.animator.CurrentClip == "shield_loop");

        // Three points, drained at 4.8 a second and refilled at 0.8.
        match.AssertTakes(0.75f, () => match.Hero.animator.CurrentClip == "shield_stop");
        match.RunUntilIn<PlayerState_Idle>(match.Hero, seconds: 0.2f);
    }

    [Fact]
    public void A_hit_costs_the_shield_for_three_seconds_but_no_health()
    {
        using var match = TestMatch.Open();
        match.Hold("Shield").RunUntilIn<PlayerState_Shield>(match.Hero).Hero.ReceiveDamage(2);

        match.Release("Shield").Run(1).Press("Shield");

        Assert.False(match.Hero.WasHurt);
        Assert.True(match.Hero.IsCurrentState<PlayerState_ShieldFail>());
        // The second already run and the few frames of key strokes make up the rest of the three.
        match.AssertTakes(1.95f, () => match.Hero.canUseShield);
    }

    [Fact]
    public void A_shield_button_held_into_the_pause_does_not_close_the_menu()
    {
        using var match = TestMatch.Open();

        match.Hold("Shield").Press("Start").Run(1);

        Assert.True(match.Game.IsCurrentState<GameManagerState_Pause>());
    }

    [Fact]
    public void A_bot_that_reaches_for_a_broken_shield_plays_on()
    {
        using var match = TestMatch.Open(bots: 1, rivalAt: new Vec2(9, 6));

        match.Rival.SetState<PlayerState_ShieldFail>();

        match.RunUntil(() => match.Rival.GetCurrentPosition() != new Vec2(9, 6), seconds: 5);
    }

    [Fact]
    public void A_bomb_laid_underfoot_steps_the_bird_back_when_that_is_switched_on()
    {
        using var match = TestMatch.Open(heroAt: new Vec2(11, 4));
        // With both switches off the same press leaves the bird idle, which ties the later step
        // back to the switches.
        Assert.True(match.Press("Bomb").Hero.IsCurrentState<PlayerState_Idle>());
        match.Config.CAN_SPAWN_OVER_PLAYER = true;
        match.Config.BOMB_OVER_PLAYER_PUSHES_BACK = true;

        match.Press("Bomb").RunUntilIn<PlayerState_Idle>(match.Hero);

        Assert.NotNull(match.BombOn(11, 4));
        match.Hero.AssertStandsOn(10, 4);
    }
}
