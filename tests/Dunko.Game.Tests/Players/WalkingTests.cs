/*
 * Steers birds by key presses and checks on which cell, in which state and after how many frames
 * they come to rest. Positions are compared exactly, so a bird left slightly off the grid fails
 * even when its cell is right. Several tests depend on acting in mid-step, and there the frames
 * spent by Hold, Release and Press are part of the setup. Maps are given only where walls or
 * power-ups matter; the other tests use the default board, with the hero on (1, 1) unless placed
 * elsewhere.
 */
namespace Dunko.Game.Tests;

/// <summary>Steps, corners, the dash and aiming.</summary>
public sealed class WalkingTests
{
    /// <summary>
    /// The only opening is in column 3 and leads down to (3, 3), a dead end where neither Right nor
    /// Down can go on.
    /// </summary>
    private const string Corridor = """
        #########
        #P.....P#
        ###.#####
        ###.#####
        #########
        """;

    private const string WithPowerUps = """
        map: |
          #########
          #P......#
          #.......#
          #c.....P#
          #########
        LevelConfig: { powerUpsInLevel: [{ powerUpType: Health, amount: 1 }] }
        """;

    [Fact]
    public void The_first_step_is_quick_and_the_rest_are_at_walking_pace()
    {
        using var match = TestMatch.Open();

        // Hold spends a frame of its own, so the first tile takes seven frames and the second
        // twenty. The key stays down and the position must match exactly, which leaves these
        // counts little room.
        match.Hold("Right").Step(6);
        match.Hero.AssertStandsOn(2, 1);

        match.Step(20);
        match.Hero.AssertStandsOn(3, 1);
    }

    [Theory]
    [InlineData(false)]   // a side key held early takes the first opening
    [InlineData(true)]    // and a walled key alone keeps the bird going until then
    public void A_held_side_key_takes_the_next_corner(bool releaseRight)
    {
        using var match = TestMatch.Open(Corridor);

        match.Hold("Right").Hold("Down");
        if (releaseRight)
            match.Release("Right");
        // Down is walled at the start, so the bird has to travel along row 1 first. Had it missed
        // the opening, it would stop in row 1 and not on (3, 3).
        match.RunUntilIn<PlayerState_MoveStop>(match.Hero);

        match.Hero.AssertStandsOn(3, 3);
    }

    [Theory]
    [InlineData("Right", "Left", 2)]
    [InlineData("Right", "Left", 4)]
    [InlineData("Down", "Up", 3)]   // the cell has changed, though less than half the way is covered
    public void Turning_back_in_mid_step_retraces_the_way(string there, string back, int frames)
    {
        using var match = TestMatch.Open(heroAt: new Vec2(4, 4));

        // Holding and releasing the first key already takes two of the frames, hence the
        // subtraction.
        match.Hold(there).Release(there).Step(frames - 2).Hold(back).Release(back);
        match.RunUntilIn<PlayerState_MoveStop>(match.Hero);

        match.Hero.AssertStandsOn(4, 4);
    }

    [Theory]
    [InlineData("Right")]
    [InlineData("Dash")]
    public void A_hit_between_tiles_puts_the_bird_back_on_the_grid_for_a_whole_next_step(string action)
    {
        using var match = TestMatch.Open();
        match.Press(action).Hero.ReceiveDamage(1);
        // Checked before another frame runs: the hit itself must undo the half-made step. Any
        // offset left over would also show after the walk down.
        match.Hero.AssertStandsOn(1, 1);

        match.RunUntilIn<PlayerState_Idle>(match.Hero).Walk(Direction.Down);

        match.Hero.AssertStandsOn(1, 2);
    }

    [Fact]
    public void A_bomb_asked_for_in_mid_step_is_laid_once_from_the_next_tile()
    {
        using var match = TestMatch.Open();

        match.Press("Right").Press("Bomb").Press("Bomb").RunUntilIn<PlayerState_Idle>(match.Hero);

        // The bird finishes its step on (2, 1) and lays ahead of itself on (3, 1). Single fails if
        // the second press has laid another bomb.
        Assert.Same(match.BombOn(3, 1), Assert.Single(ObjectPool.instance.pooledObjects, bomb => bomb.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(BombType.Normal, nameof(PlayerState_MoveStop))]
    [InlineData(BombType.Ice, nameof(PlayerState_Frozen))]
    [InlineData(BombType.Drill, nameof(PlayerState_Hit))]
    public void Walking_into_a_rivals_bomb_has_the_effect_of_its_kind(BombType type, string state)
    {
        using var match = TestMatch.Open();
        match.Lay(match.Rival, 2, 1, type);

        match.Press("Right");

        Assert.Equal(state, match.Hero.GetCurrentStateName());
        match.Hero.AssertStandsOn(1, 1);
    }

    [Fact]
    public void A_drill_that_cannot_hurt_still_ends_the_step_that_it_blocks()
    {
        using var match = TestMatch.Open();
        match.Hero.StartInvulnerability(false);
        // Lay would wait for the rival to stand again. Setting the state directly lets the hero
        // walk at once, while it is still invulnerable.
        match.Rival.SetState<PlayerState_DropBomb>(new FSMData { Vec2Data = new Vec2(2, 1), IntData = (int)BombType.Drill });

        match.Press("Right").RunUntilIn<PlayerState_Idle>(match.Hero);

        match.Hero.AssertStandsOn(1, 1);
    }

    [Fact]
    public void The_arrows_of_the_pause_menu_do_not_walk_the_bird()
    {
        using var match = TestMatch.Open();

        // The last second gives a Down left over from the menu time to show up as a step.
        match.Press("Start").Run(0.5f).Press("Down").Press("Start").Run(1);

        Assert.True(match.Game.IsCurrentState<GameManagerState_Play>());
        match.Hero.AssertStandsOn(1, 1);
    }

    /// <summary>
    /// From 1 the dash covers its full three tiles to 4; from 9 it gets one tile, as the rival
    /// blocks the next. A dash cut short still costs the whole half point, but at 0.4 it does not
    /// start and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 3f, 4)]
    [InlineData(9, 3f, 10)]    // stops short of the rival
    [InlineData(1, 0.4f, 1)]   // too tired
    public void A_dash_covers_up_to_three_free_tiles_for_half_a_point_of_stamina(int from, float stamina, int to)
    {
        using var match = TestMatch.Open(heroAt: new Vec2(from, 1));
        match.Hero.SetStamina(stamina);

        match.Press("Dash");
        Assert.Equal(to == from ? stamina : stamina - 0.5f, match.Hero.stamina, tolerance: 0.05f);

        match.RunUntilIn<PlayerState_Idle>(match.Hero, seconds: 0.5f).Hero.AssertStandsOn(to, 1);
    }

    [Fact]
    public void A_dash_stops_to_eat_a_power_up_which_wears_off_after_three_seconds()
    {
        using var match = TestMatch.Open(WithPowerUps);
        match.Board.CreatePowerUp(3, 1, PowerUpType.Speed);

        match.Press("Dash").RunUntil(() => match.Hero.extraSpeed == 500);

        match.Hero.AssertStandsOn(3, 1);
        match.AssertTakes(3, () => match.Hero.extraSpeed == 0);
        // Inactive children are searched too, so the eating animation must be removed and not
        // merely hidden.
        Assert.Null(match.Hero.GetComponentInChildren<OneTimeAnimation>(includeInactive: true));
    }

    [Fact]
    public void Walking_off_in_mid_gulp_applies_the_power_up_once()
    {
        using var match = TestMatch.Open(WithPowerUps);
        // Health is full at 3, so starting from 1 leaves room to see a second helping: applied
        // twice, it would read 3 and not 2.
        match.Hero.SetHealth(1);
        match.Board.CreatePowerUp(2, 1, PowerUpType.Health);

        match.Hold("Right").RunUntilIn<PlayerState_EatPowerUp>(match.Hero).RunUntilIn<PlayerState_Move>(match.Hero, 0.2f);
        match.Release("Right").Run(1);

        Assert.Equal(2, match.Hero.health);
        match.Hero.AssertStandsOn(3, 1);
    }

    [Fact]
    public void A_dash_onto_a_marker_with_nothing_to_eat_ends_there()
    {
        using var match = TestMatch.Open();
        // Only the marker is written to the board, with no power-up behind it. The dash must end
        // on it all the same, short of the (4, 1) that it could reach.
        match.Board.SetTileValue(3, 1, Level.POWERUP_ID, Level.PAINT_FLOOR);

        match.Press("Dash").RunUntilIn<PlayerState_Idle>(match.Hero, seconds: 1).Hero.AssertStandsOn(3, 1);
    }

    [Fact]
    public void Aiming_turns_the_bird_and_its_bomb_without_a_step()
    {
        using var match = TestMatch.Open(heroAt: new Vec2(4, 4));

        // Each short run lets the drop finish before the next turn. Up and Left only change the
        // facing, so the bombs land on (4, 3) and (3, 4) around a bird that has not moved.
        match.Hold("Aim").Press("Up").Press("Bomb").Run(0.2f).Press("Left").Press("Bomb").Run(0.2f).Release("Aim");

        Assert.NotNull(match.BombOn(4, 3));
        Assert.NotNull(match.BombOn(3, 4));
        Assert.True(match.Hero.IsCurrentState<PlayerState_Idle>());
        match.Hero.AssertStandsOn(4, 4);
    }

    [Fact]
    public void Poison_shuffles_the_keys_until_it_wears_off()
    {
        using var match = TestMatch.Open(heroAt: new Vec2(4, 4));
        match.Hero.Poison(directHit: false);

        match.Walk(Direction.Right);
        Vec2 astray = match.Hero.GetCurrentPosition();
        // Which way the poisoned key leads is left open, as long as it is not right. The cell is
        // remembered so that the cured step can be checked from wherever the bird went.
        Assert.Contains(astray, new Vec2[] { new(3, 4), new(4, 3), new(4, 5) });

        match.Run(3).Walk(Direction.Right).Hero.AssertStandsOn(astray.x + 1, astray.y);
    }
}
