/*
 * Checks how a versus match turns knock-outs or an expired clock into places, which are read back
 * from the results in Persistence in order of player id. Players who fall in the same frame share
 * a place, and so do those with equal scores.
 */
namespace Dunko.Game.Tests;

public class VersusEndTests
{
    internal const string FourCorners = """
        ###########
        #P.......Q#
        #.........#
        #.........#
        #P.......Q#
        ###########
        """;

    private static Persistence Saved => Persistence.instance;

    private static IEnumerable<int> PlacesById =>
        Saved.resultData.OrderBy(result => result.playerID).Select(result => result.position);

    /// <summary>
    /// Places count down from 4, one for each frame with a knock-out, and a lone survivor gets 1.
    /// With { -1, 1, 1, 2 } two players share 4, the next gets 3 and the survivor 1, so nobody is
    /// second.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, -1 }, new[] { 4, 3, 2, 1 })]
    [InlineData(new[] { -1, 1, 1, 2 }, new[] { 1, 4, 4, 3 })]
    [InlineData(new[] { 1, 2, 3, 3 }, new[] { 4, 3, 2, 2 })] // the last two fall together: nobody wins
    public void Knock_outs_are_ranked_by_their_frame(int[] knockedOutInFrame, int[] places)
    {
        using var match = TestMatch.Open(FourCorners);

        for (var frame = 1; frame <= 3; frame++)
        {
            foreach (var player in match.Players.Where(player => knockedOutInFrame[player.playerId] == frame))
                match.KnockOut(player);
            match.Step();
        }

        Assert.Equal(places, PlacesById);
        Assert.Equal(places.Min(), places[Saved.deadPlayers[^1]]);
        match.RunUntil(() => Saved.sceneToLoad == "screen_results", seconds: 4);
    }

    /// <summary>
    /// A shared place leaves no gap after it: lives of 2, 3, 1, 3 give places 2, 1, 3, 1. In Paint,
    /// ids 0 and 1 total 9 against 10, so both come second.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Normal, new[] { 2, 3, 1, 3 }, new[] { 2, 1, 3, 1 })]
    [InlineData(GameMode.Coins, new[] { 7, 3, 7, 0 }, new[] { 1, 2, 1, 3 })]
    [InlineData(GameMode.Paint, new[] { 9, 0, 5, 5 }, new[] { 2, 2, 1, 1 })] // by the team's total
    public void When_time_is_up_the_survivors_are_ranked_by_the_score_of_the_mode(GameMode mode, int[] scores, int[] places)
    {
        using var match = TestMatch.Open(FourCorners, mode: mode);
        Assert.Equal(mode == GameMode.Normal ? 240 : 180, match.Game.timer, tolerance: 0.1);
        foreach (var player in match.Players)
            Score(player, mode, scores[player.playerId]);

        // Coins and Paint have sudden death switched on here and must still end without it; Normal
        // has it off, so its clock can run out.
        match.Board.levelConfig.hasSuddenDeath = mode != GameMode.Normal;
        match.Game.timer = 1;
        match.RunUntilState<GameManagerState_End>(seconds: 1.1f);

        Assert.Equal(places, PlacesById);
        Assert.Equal("0:00", HudManager.instance.timer_txt.Value);
        Assert.False(match.Game.isSuddenDeath);
        if (mode == GameMode.Coins)
            Assert.Equal([7, 7, 3, 0], Saved.coinsCollected);
    }

    [Fact]
    public void A_knock_out_in_the_last_frame_of_the_clock_ranks_everyone_once()
    {
        using var match = TestMatch.Open(heroAt: new Vec2(2, 3), rivalAt: new Vec2(4, 3));
        match.Rival.SetLives(1, true);
        match.Rival.SetHealth(1);
        match.Press("Bomb").Run(1);

        match.Game.EndBombsTimer();
        // Half a frame left on the clock makes it expire in the same step as the blast; two
        // results in all show that nobody was ranked twice.
        match.Game.timer = Time.Delta / 2;
        match.Step(3);

        Assert.True(match.Rival.isDead);
        Assert.Equal([1, 2], PlacesById);
    }

    private static void Score(Player player, GameMode mode, int score)
    {
        if (mode == GameMode.Normal)
            player.SetLives(score, true);
        player.coinsCollected = mode == GameMode.Coins ? score : 0;
        for (var i = 0; mode == GameMode.Paint && i < score; i++)
            MatchData.instance.SetPaintedTile(player.teamColor, player.playerId);
    }
}
