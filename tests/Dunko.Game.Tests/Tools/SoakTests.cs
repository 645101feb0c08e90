/*
 * Tests the watches that look for broken states during random play, and the seeding that makes
 * such play repeatable. One test damages a running match and expects the next frames to report it,
 * another feeds a monster to ActorWatch directly, and the last plays whole matches from a seed. In
 * the first two, a case without the fault matters too: a watch that always failed would be
 * useless.
 */
using Dunko.Tools;

namespace Dunko.Game.Tests;

public sealed class SoakTests
{
    /// <summary>
    /// Each entry holds a name for the failure text, the damage to do to an open match, and a part
    /// of the report it must cause.
    /// </summary>
    public static TheoryData<string, Action<TestMatch>, string> Faults => new()
    {
        { "a phantom egg", match => match.Board.SetTileValue(5, 5, Level.BOMB_ID, 0), "marked as a bomb, but holds none" },
        {
            "a pooled egg on the grid",
            match => match.Board.SetBombInArray(5, 5, ObjectPool.instance.pooledObjects[0], 0),
            "back in the pool"
        },
        { "a bird in a wall", match => match.Hero.SetPlayerPosition(0, 0), "inside tile 20" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_watches_notice_a_broken_board(string fault, Action<TestMatch> breakIt, string report)
    {
        using var match = TestMatch.Open();
        var hands = new Hands(match.Driver, new Random(1), humans: 0);
        // The condition is never true, so this plays a full second. It must pass without a
        // failure, which ties the one caught later to the damage done in between.
        hands.PlayUntil(() => false, Time.FramesIn(1));

        breakIt(match);
        var failure = Assert.Throws<SoakFailure>(() => hands.PlayUntil(() => false, Time.FramesIn(2)));

        Assert.True(failure.Message.Contains(report), $"{fault}: {failure.Message}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_monster_is_stuck_only_when_it_stands_in_one_state(bool walking)
    {
        using var range = new FiringRange(["oooooooo", "P.......", "oooooooo"], GameMode.SinglePlayer);
        GameManager.instance.CreateEnemy(new Vec2(4, 2), EnemyType.Robot, Direction.Left, 0, null, 0, 0);
        // The monster is looked up as the last player only after the game has taken a step.
        range.Game.Step();
        var monster = (Enemy)GameManager.instance.players[^1];
        var watch = new ActorWatch();

        void Watch()
        {
            // Runs one second past the limit, so a monster that stands still is sure to cross it.
            for (int frame = 0; frame < Time.FramesIn(ActorWatch.StuckSeconds + 1); frame++)
            {
                // Frames 0 to 19 give x = 4, frames 20 to 39 give x = 5, then 4 again. The game is
                // not stepped here, so the position is all that changes.
                if (walking)
                    monster.SetPosition(4 + frame / 20 % 2, 2);
                watch.Check([monster], frame);
            }
        }

        if (walking)
            Watch();
        else
            Assert.Throws<SoakFailure>(Watch);
    }

    [Fact]
    public void A_seed_picks_what_a_case_plays_and_how_it_ends()
    {
        string Play(int seed)
        {
            using var game = new GameDriver(seed);
            var soak = new MatchSoak(seed);
            soak.Run(game);
            return $"{soak.Describe()}: {soak.Outcome}";
        }

        // Arena, mode and outcome are compared as one text, so a difference in any part of the
        // description or the ending shows.
        Assert.Equal(Play(3), Play(3));
        // Pins what seed 11 picks. Both values are there before Run is called, so a change in the
        // order of random draws in the constructor can break this line.
        Assert.Equal((4, GameMode.Coins), (new MatchSoak(11).Arena, new MatchSoak(11).Mode));
    }
}
