/*
 * Checks what the match display shows for time, coins, paint and stamina, and the health given to
 * a created enemy. Most tests set the game's values by hand, call the one method that refreshes
 * the display and read the widgets back, so no real play is needed to reach a score. The stamina
 * test runs frames instead, since its balls change as the match goes on.
 */
namespace Dunko.Game.Tests;

public class HudTests
{
    private static HudManager Hud => HudManager.instance;

    [Fact]
    public void The_clock_shows_whole_seconds_and_nothing_below_zero()
    {
        using var match = TestMatch.Open();

        // Part seconds are dropped, not rounded: 59.9 gives 0:59. Two minutes and seven seconds,
        // 127, shows the padding of the seconds.
        foreach (var (seconds, text) in new[] { (600f, "10:00"), (59.9f, "0:59"), (-3f, "0:00"), (127f, "2:07") })
        {
            Hud.SetTimerText(seconds);
            Assert.Equal(text, Hud.timer_txt.Value);
        }
    }

    /// <summary>
    /// The second figure is the slot that wears the crown; -1, which FindIndex gives when nothing
    /// matches, means nobody. A shared lead of 5 and 5 crowns no one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, -1)]
    [InlineData(new[] { 3, 3, 5, 1 }, 2)]
    [InlineData(new[] { 5, 3, 1, 5 }, -1)]
    public void Only_a_sole_leader_wears_the_crown(int[] coins, int crowned)
    {
        using var match = TestMatch.Open(VersusEndTests.FourCorners, mode: GameMode.Coins);
        // With the crowns switched on beforehand, the refresh has to hide those that are not
        // earned.
        Hud.SetCrownVisibleForAll(true);

        foreach (var player in match.Players)
            player.coinsCollected = coins[player.playerId];
        // One slot is refreshed, and that must settle the crown for all four players.
        Hud.playerHUDs[0].SetCoinsInHud(coins[0]);

        Assert.Equal(crowned, Array.FindIndex(Hud.playerHUDs, slot => slot.crownImg.GameObject.ActiveSelf));
    }

    /// <summary>
    /// An amount of 23 is shared by ten coins: each gets 2, and the 3 left over go one each to the
    /// first three. Three coins' worth makes three coins of 1, and nothing lost makes none.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(3, new[] { 1, 1, 1 })]
    [InlineData(23, new[] { 3, 3, 3, 2, 2, 2, 2, 2, 2, 2 })]
    public void Scattered_coins_are_worth_what_was_lost(int amount, int[] values)
    {
        using var match = TestMatch.Open(mode: GameMode.Coins);

        match.Game.CreateCoin(new Vec2(6, 4), amount);

        var coins = ObjectPool.instance.pooledCoins.Where(coin => coin.GameObject.ActiveSelf);
        Assert.Equal(values, coins.Select(coin => coin.coinValue));
    }

    [Fact]
    public void The_paint_bar_is_level_until_something_is_painted()
    {
        using var match = TestMatch.Open(VersusEndTests.FourCorners, mode: GameMode.Paint);
        match.Board.paintTilesAmount = 8;

        Hud.RefreshPaintBar();
        Assert.Equal(0.5f, Hud.paintBar.team1Bar.Fill);

        foreach (var painter in new[] { 0, 2, 2, 2 })
            MatchData.instance.SetPaintedTile(match.Players[painter].teamColor, painter);
        Hud.RefreshPaintBar();
        // The bar divides the painted tiles, 1 against 3, and ignores the unpainted ones.
        Assert.Equal((0.25f, 0.75f), (Hud.paintBar.team1Bar.Fill, Hud.paintBar.team2Bar.Fill));
        // The counters go by all 8 tiles: 1 is 12.5% and 3 are 37.5%. The halves go to the even
        // number, hence 12 and 38.
        Assert.Equal(["12%", "0%", "38%", "0%"], Hud.playerHUDs.Select(slot => slot.playerTileCounter_txt.Value));
    }

    [Fact]
    public void Stamina_shows_when_it_runs_out_follows_its_refill_and_goes_again()
    {
        using var match = TestMatch.Open();
        var balls = match.Hero.staminaManager.staminaImgs;
        (int Filled, bool Shown) Balls() => (balls.Count(ball => ball.fillImg.Enabled), balls[0].borderImg.Enabled);

        match.Run(4).Hero.SetStamina(0);
        // Setting the stamina shows nothing by itself; the balls appear with the next frame.
        Assert.Equal((0, false), Balls());
        match.Step();
        Assert.Equal((0, true), Balls());
        // Just above 1.2 the second ball has begun to fill, and a begun ball counts as filled
        // here.
        match.RunUntil(() => match.Hero.stamina > 1.2f).Step();
        Assert.Equal((2, true), Balls());
        match.Run(7);
        // The stamina was refilling, so the zero comes from the fill images being switched off
        // along with the borders.
        Assert.Equal((0, false), Balls());
    }

    [Fact]
    public void The_health_of_an_enemy_is_not_capped_like_a_players()
    {
        using var match = TestMatch.OpenStory(StoryRooms.Hall);
        // The enemy's prefab has to be defined before CreateEnemy asks for it; an Enemy component
        // is all this test needs.
        Resources.Define("Enemy/Robot", "components: [Enemy]");

        match.Game.CreateEnemy(new Vec2(5, 4), EnemyType.Robot, Direction.Left, 9, null, 0, 0);

        Assert.Equal(9, GameObject.FindComponent<Enemy>()!.health);
    }
}
