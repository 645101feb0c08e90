namespace Dunko.Game.Tests;

/// <summary>Stairs, holes, springs, signs and pedestals, as a walk meets them.</summary>
public sealed class StoryTileTests
{
    private const string Yard = """
        map: |
          #########
          #.......#
          #.......#
          #.Px....#
          #.......#
          #########
        """;

    private const string Cellar = """
        map: |
          #######
          #.....#
          #..s..#
          #.....#
          #######
        legend:
          s: { tile: Resorte, targetLevel: Level1_2_1, targetPosition: [5, 1] }

        """;

    private const string Hole = "{ tile: DoorFall, targetLevel: Level1_2_2, targetPosition: [2, 2] }";

    [Theory]
    [InlineData("Upstairs", 0, false, 2, 1)]
    [InlineData("Upstairs", 0, true, 2, 1)]
    [InlineData("Downstairs", 1, false, 4, 0)]
    public void Side_stairs_end_a_tile_on_and_a_floor_away_even_after_a_hit(string type, int from, bool hit, int y, int floor)
    {
        using var match = OpenWith($"{{ tile: Stairs, dir: Right, stairsType: {type} }}");
        match.Hero.currentFloor = from;

        match.Press("Right").Run(0.2f);
        if (hit)
            match.Hero.ReceiveDamage(1);
        match.RunUntilIn<PlayerState_Idle>(match.Hero);

        match.Hero.AssertStandsOn(4, y);
        Assert.Equal((floor, Direction.Right), (match.Hero.currentFloor, match.Hero.facingDir));
    }

    [Theory]
    [InlineData("Up", 4, 0, 2, 1)]
    [InlineData("Up", 4, 1, 2, 1)]
    [InlineData("Down", 2, 1, 4, 0)]
    [InlineData("Down", 2, 0, 4, 0)]
    public void Front_stairs_cross_their_tile_and_never_leave_the_two_floors(string key, int fromY, int from, int y, int floor)
    {
        using var match = OpenWith("{ tile: Stairs, dir: Up, stairsType: Front }");
        match.Hero.PlaceOn(new Vec2(3, fromY));
        match.Hero.currentFloor = from;

        match.Press(key).RunUntilIn<PlayerState_Idle>(match.Hero);

        match.Hero.AssertStandsOn(3, y);
        Assert.Equal(floor, match.Hero.currentFloor);
    }

    [Fact]
    public void Front_stairs_cannot_be_climbed_from_the_side()
    {
        using var match = OpenWith("[{ tile: Stairs, dir: Right, stairsType: Front }, { tile: Blocker }]");

        match.Press("Right").Run(1).Hero.AssertStandsOn(2, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hole_leads_down_and_a_spring_back_up_with_the_bird_in_sight(bool dark)
    {
        using var match = OpenWith(Hole, Cellar + $"LevelConfig: {{ darkLevel: {(dark ? "true" : "false")} }}");

        match.Press("Right").RunUntilIn<PlayerState_Falling>(match.Hero).RunUntilIn<PlayerState_Idle>(match.Hero);
        match.Hero.AssertStandsOn(2, 2);
        Assert.Equal(1, match.Hero.SpriteOpacity);

        match.Press("Right").RunUntilIn<PlayerState_ExitHole>(match.Hero).RunUntilIn<PlayerState_Idle>(match.Hero);
        match.Hero.AssertStandsOn(5, 1);
    }

    [Theory]
    [InlineData(2, nameof(PlayerState_MoveStop))]
    [InlineData(6, nameof(PlayerState_Falling))]
    public void A_dash_clears_a_hole_unless_it_ends_on_it(int from, string state)
    {
        using var match = OpenWith(Hole, Cellar);
        match.Hero.PlaceOn(new Vec2(from, 3));
        match.Hero.Face(from < 3 ? Direction.Right : Direction.Left);

        match.Press("Dash").RunUntil(() => !match.Hero.IsCurrentState<PlayerState_Dash>());

        Assert.Equal(state, match.Hero.GetCurrentStateName());
    }

    [Fact]
    public void A_sign_reads_itself_once_and_again_only_on_request()
    {
        using var match = OpenWith(
            "{ tile: Sign, textsToShow: [{ textToShow: powerup_speed }, { textToShow: powerup_health }] }");

        // Too early to count: two pages still take two more presses.
        match.Press("Right").Press("Bomb").Run(1).Press("Bomb").Run(1);
        Assert.True(match.Config.stopUpdate);

        match.Press("accept").RunUntilIn<PlayerState_Idle>(match.Hero).Press("Right").Run(0.5f);
        Assert.False(match.Config.stopUpdate);

        Assert.True(match.Press("Bomb").Hero.IsCurrentState<PlayerState_Text>());
    }

    [Fact]
    public void A_hit_as_a_sign_opens_leaves_the_bird_reading_and_the_world_free_once_it_closes()
    {
        using var match = OpenWith("{ tile: Sign, textsToShow: [{ textToShow: powerup_speed }] }");
        match.Press("Right").RunUntilIn<PlayerState_Text>(match.Hero);

        match.Hero.ReceiveDamage(1);
        match.Run(1).Press("accept").RunUntilIn<PlayerState_Idle>(match.Hero, 5);

        Assert.Equal((false, 3), (match.Config.stopUpdate, match.Hero.health));
    }

    [Theory]
    [InlineData("Key", true, false, 3)]
    [InlineData("Map", false, true, 3)]
    [InlineData("Collectable", false, false, 6)]
    public void A_pedestal_gives_up_its_prize_to_one_bump(string tile, bool key, bool map, int lives)
    {
        using var match = OpenWith($"{{ tile: {tile} }}");

        match.Press("Right").RunUntilIn<PlayerState_GrabItem>(match.Hero).Run(0.6f).Press("Right");

        Assert.True(match.Hero.IsCurrentState<PlayerState_MoveStop>());
        Assert.Equal((key, map, lives), (match.Config.HAS_KEY, match.Config.HAS_MAP, match.Hero.lives));
    }

    [Fact]
    public void A_secret_opens_once_and_only_from_the_rows_that_it_watches()
    {
        using var match = TestMatch.OpenStory($"{Yard.Replace('x', '.')}\nplace:\n"
            + "  - { tile: Secret, at: [5, 1], columnToDestroy: 5, betweenY: true, minY: 1, maxY: 2 }");
        var secret = match.Board.secretsTiles.Single();
        int Records() => Persistence.instance.CurrentStageData.Count(record => record.typeId == TileElement.TileType.Secret);

        match.Walk(Direction.Right, 3);
        Assert.Equal((new Vec2(5, 3), false), (match.Hero.GetCurrentPosition(), secret.once));

        match.Walk(Direction.Up).Walk(Direction.Down).Walk(Direction.Up);
        Assert.Equal((true, 1), (secret.once, Records()));
    }

    [Fact]
    public void A_special_spent_on_a_checkpoint_can_be_laid_again()
    {
        using var match = OpenWith("{ tile: Checkpoint }");

        match.Press("Special").Run(2).Walk(Direction.Up).Press("Special").Run(0.5f);

        Assert.Equal(new Vec2(3, 3), Persistence.instance.checkpointPos);
        Assert.NotNull(match.BombOn(2, 1));
    }

    [Fact]
    public void A_cut_scene_met_at_the_end_of_a_step_can_play_a_clip_on_the_bird()
    {
        using var match = OpenWith("""
            { tile: Animation, AnimationManager: { animationsList: [
                { animationType: Dunko_Animation, animationName: startled }, { animationType: Dunko_Dance }] } }
            """);

        // So fast that the whole step takes one frame, and the tile is first noticed on arrival.
        match.Hero.currentSpeed = 4000;
        match.Hero.OnKeyPressed(Direction.Right);
        match.Hero.OnKeyReleased(new InputEvent("Right", 0));

        match.RunUntilIn<PlayerState_Dance>(match.Hero, seconds: 2);
    }

    [Fact]
    public void Confirming_before_the_game_over_card_is_ready_does_not_deafen_it()
    {
        using var match = OpenWith("{ tile: Decor }");
        match.Hero.ReceiveDamage(3, removeAllLives: true);
        match.RunUntilIn<PlayerState_Input>(match.Hero);
        Assert.False(StartAnimationHandler.instance.inputEnabled);

        match.Press("accept").RunUntil(() => StartAnimationHandler.instance.inputEnabled);

        Assert.True(match.Hero.IsCurrentState<PlayerState_Input>());
        Assert.True(match.Press("accept").Hero.IsCurrentState<PlayerState_Transition>());
    }

    /// <summary>The hero stands on (2, 3), facing this tile on (3, 3).</summary>
    private static TestMatch OpenWith(string tile, params string[] otherRooms) =>
        TestMatch.OpenStory([$"{Yard}\nlegend:\n  x: {tile}", .. otherRooms]);
}
