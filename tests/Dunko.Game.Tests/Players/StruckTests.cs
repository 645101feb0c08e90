/*
 * Puts birds through damage and checks what it costs them, where they end up and how they recover.
 * Most tests call ReceiveDamage or set a state directly and then wait for the next state or clip,
 * so a time is measured from a known moment. The tests of the sliding block share Rink and
 * ShoveFrozenRival, which hands over a match with the rival already on its way. Health and lives
 * are separate counts: a plain hit takes health, while a knock-out takes a life and refills the
 * health, except in the coins match, where it costs coins.
 */
namespace Dunko.Game.Tests;

/// <summary>Hits, ice, the boxer's beating, respawning and death.</summary>
public sealed class StruckTests
{
    /// <summary>
    /// The hero starts on (1, 1), the rival beside it on (2, 1) and the third bird on (8, 3). The
    /// crate on (4, 1) lies in the path of a block shoved to the right, which can get as far as (8,
    /// 1).
    /// </summary>
    private const string Rink = """
        map: |
          ##########
          #PP.c....#
          #........#
          #.......P#
          ##########
        """;

    [Fact]
    public void A_hit_costs_two_seconds_and_leaves_the_bird_blinking_for_a_third()
    {
        using var match = TestMatch.Open();
        match.Hero.ReceiveDamage(1);

        match.AssertTakes(2, match.Hero.IsCurrentState<PlayerState_Idle>);
        match.RunUntil(() => match.Hero.SpriteOpacity == 0.5f, seconds: 0.1f);
        // The wait for the first blink has already used up a little of the third second, hence
        // 0.95 and not 1.
        match.AssertTakes(0.95f, () => !match.Hero.invulnerable);
        Assert.Equal(1, match.Hero.SpriteOpacity);
    }

    [Fact]
    public void A_hit_under_a_boss_throws_the_bird_to_the_nearest_free_tile()
    {
        using var match = TestMatch.Open(heroAt: new Vec2(1, 1));
        // The boss covers the bird's own cell, two to its right and one below. Straight down, (1,
        // 3) is free after two tiles, while to the right the first free one would be (4, 1), three
        // away.
        foreach (Vec2 cell in new Vec2[] { new(1, 1), new(2, 1), new(3, 1), new(1, 2) })
            match.Board.SetTileValue(cell.x, cell.y, Level.BOSS_ID, 0);

        match.Hero.ReceiveDamage(1, pushToEmptyTile: true);

        match.RunUntilIn<PlayerState_Stunned>(match.Hero).Hero.AssertStandsOn(1, 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Each_press_takes_half_a_second_off_a_freeze_of_four(int presses)
    {
        using var match = TestMatch.Open();
        match.Hero.ReceiveDamage(1, freezePlayer: true);
        // This press comes before the frozen loop and must not count: without further presses the
        // thaw still takes the full four seconds.
        match.Press("Bomb").RunUntil(() => match.Hero.animator.CurrentClip == "frozen_loop");

        for (int i = 0; i < presses; i++)
            match.Press("Left");

        // A press shortens the freeze by half a second and itself lasts two frames that pass
        // before the timing starts. Five presses therefore leave 1.5 seconds less ten frames.
        match.AssertTakes(4 - presses * (0.5f + 2 * Time.Delta), match.Hero.IsCurrentState<PlayerState_FrozenExit>);
        match.RunUntilIn<PlayerState_Idle>(match.Hero, seconds: 0.5f);
        Assert.Equal(Vector2.Zero, match.Hero.SpriteTransform.AnchoredPosition);
    }

    /// <summary>
    /// The slide is the same in both rows and breaks the crate on (4, 1). Only the end differs: a
    /// vulnerable bird is hit and loses a point, an invulnerable one just leaves the ice.
    /// </summary>
    [Theory]
    [InlineData(false, nameof(PlayerState_Hit), 2)]
    [InlineData(true, nameof(PlayerState_FrozenExit), 3)]
    public void A_shoved_block_slides_through_crates_and_ends_at_the_wall(bool invulnerable, string state, int health)
    {
        using var match = ShoveFrozenRival();
        if (invulnerable)
            match.Rival.StartInvulnerability(false);

        match.RunUntil(() => !match.Rival.IsCurrentState<PlayerState_FrozenPushed>(), seconds: 1);

        match.Rival.AssertStandsOn(8, 1);
        Assert.Equal(0, match.Board.GetTileValue(4, 1, 0));
        Assert.Equal((state, health), (match.Rival.GetCurrentStateName(), match.Rival.health));
    }

    [Theory]
    [InlineData(3)]   // on the very first tile
    [InlineData(6)]
    public void A_block_stops_before_whoever_steps_in_its_way_and_hurts_both(int x)
    {
        using var match = ShoveFrozenRival();
        // Placed after the shove, so the way was free when the block set off. With x at 3 the
        // block never leaves (2, 1); with 6 it gets to (5, 1).
        match.Players[2].PlaceOn(new Vec2(x, 1));

        match.RunUntilIn<PlayerState_Hit>(match.Rival).Rival.AssertStandsOn(x - 1, 1);

        Assert.Equal(2, match.Players[2].health);
    }

    [Fact]
    public void A_swing_sends_a_sliding_block_back()
    {
        using var match = ShoveFrozenRival();
        // The third bird takes its place two tiles ahead of the block, which leaves time to swing
        // before they meet. On the way back the block stops on (2, 1), next to the hero on (1, 1).
        match.RunUntil(() => match.Rival.GetCurrentTileX() == 5).Players[2].PlaceOn(new Vec2(7, 1));

        match.Press("Shield", player: 2).RunUntilIn<PlayerState_Hit>(match.Rival).Rival.AssertStandsOn(2, 1);

        Assert.False(match.Players[2].WasHurt);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_knocked_out_bird_comes_back_whole_for_a_life_even_from_the_ice(bool frozen, bool iceBroken)
    {
        using var match = TestMatch.Open();
        Player hero = match.Hero;
        if (frozen)
            hero.ReceiveDamage(1, freezePlayer: true);
        // No key is pressed, so the ice breaks by time alone, and the knock-out arrives while the
        // bird is on its way out of it.
        if (iceBroken)
            match.RunUntil(() => hero.GetCurrentState() is PlayerState_FrozenExit { iceBreak: true });

        hero.ReceiveDamage(3);
        match.RunUntil(() => hero.animator.CurrentClip == "respawn_intro", seconds: 2.5f);

        match.AssertTakes(2, () => hero.animator.CurrentClip == "respawn");
        match.RunUntilIn<PlayerState_Idle>(hero, seconds: 0.5f);
        Assert.Equal((2, 3, true), (hero.lives, hero.health, hero.invulnerable));
    }

    [Theory]
    [InlineData(0, 7)]     // the minimum of 3, and 4.5 for the time rounded to even
    [InlineData(10, 10)]
    public void A_knock_out_half_way_through_a_coins_match_scatters_coins(int held, int scattered)
    {
        using var match = TestMatch.Open(heroAt: new Vec2(6, 4), mode: GameMode.Coins);
        match.Game.timer = 90;
        match.Hero.coinsCollected = held;

        match.Hero.ReceiveDamage(1);

        Assert.Equal((0, 3), (match.Hero.coinsCollected, match.Hero.lives));
        // Coins carry different values, so the values are added up and the coins are not counted.
        // No frame is run first: the coins must be out as soon as the hit is dealt.
        var onBoard = ObjectPool.instance.pooledCoins.Where(coin => coin.GameObject.ActiveSelf);
        Assert.Equal(scattered, onBoard.Sum(coin => coin.coinValue));
    }

    [Fact]
    public void In_a_paint_battle_a_bird_comes_back_beside_its_start_when_that_is_taken()
    {
        // The hero is moved away from (1, 1), its start in this rink, so that the third bird can
        // occupy that cell.
        using var match = TestMatch.Open("paintTwinOf: Levels/Level2\n" + Rink, heroAt: new Vec2(5, 2), mode: GameMode.Paint);
        match.Players[2].PlaceOn(new Vec2(1, 1));

        match.Hero.ReceiveDamage(1);

        // Left and up are walls, and the rival stands on the right.
        match.RunUntilIn<PlayerState_Idle>(match.Hero).Hero.AssertStandsOn(1, 2);
    }

    [Theory]
    [InlineData(Level.POISON_ID, 2, 3, true)]
    [InlineData(Level.SPIKES_ID, Level.PAINT_FLOOR, 2, false)]
    public void Smoke_underfoot_poisons_and_spikes_take_one_life(int value, int layer, int lives, bool poisoned)
    {
        using var match = TestMatch.Open();
        match.Board.SetTileValue(2, 1, value, layer);

        match.Walk(Direction.Right);

        Assert.Equal((lives, poisoned), (match.Hero.lives, match.Hero.isPoisoned));
        Assert.True(poisoned ? match.Hero is { health: 3, invulnerable: true } : match.Hero.isRespawning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Walking_over_a_buried_drill_sets_it_off_unless_it_is_the_birds_own(bool own)
    {
        using var match = TestMatch.Open();
        Bomb drill = match.Lay(own ? match.Hero : match.Rival, 2, 1, BombType.Drill);
        // Until the drill is buried its cell is blocked, and bumping into a rival's drill hurts by
        // itself. Waiting for the cell to read 0 makes sure that the bird is hurt by walking over
        // it.
        match.RunUntil(() => match.Board.GetTileValue(2, 1, 0) == 0);

        match.Walk(Direction.Right).Walk(Direction.Right);

        Assert.Equal((!own, own ? 1 : 0), (match.Hero.WasHurt, drill.buryState));
    }

    [Fact]
    public void A_swing_throws_off_a_drill_but_only_after_it_has_carried_the_bird_a_step()
    {
        using var match = TestMatch.Open(rivalAt: new Vec2(5, 1), special: BombType.Drill);
        match.Press("Special").Press("Shield").RunUntilIn<PlayerState_DrillPushed>(match.Rival);

        Assert.True(match.Press("Shield", player: 1).Rival.IsCurrentState<PlayerState_DrillPushed>());
        // The health drops once the drill has carried the bird a step. The first swing came before
        // that and changed nothing; this one frees the bird.
        match.RunUntil(() => match.Rival.health == 2).Press("Shield", player: 1);

        Assert.True(match.Rival.IsCurrentState<PlayerState_Reflect>());
        Assert.True(match.Hero.specialOnMap is { wasParry: true, parryById: 1 });
    }

    [Fact]
    public void A_dead_bot_leaves_nothing_of_itself_on_show()
    {
        using var match = TestMatch.Open(Rink, bots: 1);
        Player bot = match.Players[2];
        bot.Poison(directHit: true);

        bot.ReceiveDamage(3, removeAllLives: true);
        match.Run(1.5f);

        Assert.DoesNotContain(bot.GetComponentsInChildren<Image>(), image => image.Enabled);
    }

    [Theory]
    [InlineData(1, "hit_left hit_right last_hit hit_left")]
    [InlineData(2, "hit_left hit_right hit_left hit_back")]
    public void A_boxers_combination_costs_one_life_when_its_last_punch_has_landed(int attack, string events)
    {
        using var match = TestMatch.Open();
        match.Hero.SetState<PlayerState_AttackedByBoxer>(new FSMData { IntData = attack });

        foreach (string punch in events.Split(' '))
        {
            // Checked before each event, so a life taken by any earlier punch fails here. In the
            // first row last_hit is not the end: hit_left follows it with no time between and
            // takes the life.
            Assert.Equal(3, match.Hero.lives);
            match.Hero.PrintEvent(punch);
            match.Run(punch == "last_hit" ? 0 : 0.6f);
        }

        Assert.Equal((2, nameof(PlayerState_Idle)), (match.Hero.lives, match.Hero.GetCurrentStateName()));
    }

    [Fact]
    public void A_blast_during_a_beating_leaves_the_bird_visible_and_upright()
    {
        using var match = TestMatch.Open();
        match.Hero.SetState<PlayerState_AttackedByBoxer>(new FSMData { IntData = 0 });
        match.Hero.PrintEvent("hit_left");
        // The sprite is hidden by hand in the middle of the punch, so the hit itself has to bring
        // it back.
        match.Step(3).Hero.playerSpriteObject.SetActive(false);

        match.Hero.ReceiveDamage(1);

        Assert.True(match.Step().Hero.playerSpriteObject.ActiveSelf);
        Assert.Equal(0, match.Hero.SpriteTransform.Find("Skin")!.Rotation);
    }

    /// <summary>
    /// Freezes the rival on (2, 1) and has the hero shove it to the right from (1, 1). The slide is
    /// under way on return, so callers must set up obstacles at once. The caller also disposes of
    /// the match.
    /// </summary>
    private static TestMatch ShoveFrozenRival()
    {
        var match = TestMatch.Open(Rink);
        match.Rival.SetState<PlayerState_Frozen>();
        return match.Press("Shield");
    }
}
