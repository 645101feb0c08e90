/*
 * Checks what Persistence stores in Prefs and what it keeps in memory for one visit to a level.
 * GameDriver is created before the Persistence copy, since field initialisers run in the order
 * they are written, and is disposed after each test. Several tests write raw values to Prefs
 * first, to see how the getters deal with content that the game would not have saved itself.
 */
using Dunko.Tools;

namespace Dunko.Game.Tests;

public sealed class PersistenceTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly Persistence saved = Resources.Instantiate<Persistence>("Persistence");

    [Fact]
    public void A_fresh_install_counts_from_nothing()
    {
        Assert.Equal((0, -1, 1), (saved.FeathersCount, saved.LoadHighestLevelForWorld(2), saved.GetNumSession(false)));
        // The first call answers true and also uses the answer up, so the order within the tuple
        // matters.
        Assert.Equal((true, false), (saved.GetFirstTimeStory(), saved.GetFirstTimeStory()));
        // Passing true counts a session and passing false just reads: the earlier read gave 1, and
        // the first counted session is still 1.
        Assert.Equal((1, 2), (saved.GetNumSession(true), saved.GetNumSession(true)));

        saved.SaveHighestLevelForWorld(2, 3);
        saved.FeatherCollected();
        Assert.Equal((3, 1), (Prefs.GetInt("dunko_world_2_best"), Prefs.GetInt("dunko_feathers")));
    }

    /// <summary>
    /// Stored as a percentage: 35 becomes 0.35, while 900 and -5 are held at the ends, 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(35, 0.35f)]
    [InlineData(900, 1)]
    [InlineData(-5, 0)]
    public void A_stored_volume_is_kept_within_its_range(int stored, float volume)
    {
        Prefs.SetInt("musicVol", stored);
        saved.SetSoundValues();
        Assert.Equal(volume, saved.musicVol);
    }

    [Fact]
    public void Stored_counts_of_the_wrong_kind_or_beyond_reach_are_set_aside_with_a_log_line()
    {
        Prefs.SetString("dunko_world_1_best", "three");
        Prefs.SetInt("dunko_world_2_best", 99);
        Prefs.SetInt("dunko_feathers", int.MaxValue);
        Prefs.SetInt("dunko_num_session", -7);
        var lines = new List<string>();
        Log.Written += (_, line) => lines.Add(line);

        // The stored count is already the largest int, so adding one must not wrap round to a
        // negative number.
        saved.FeatherCollected();
        var read = (
            saved.LoadHighestLevelForWorld(1), saved.LoadHighestLevelForWorld(2), saved.FeathersCount, saved.GetNumSession(false));

        // Text falls back to -1 as if nothing were stored, 99 is lowered to 3, the feathers stop
        // one below the largest int, and session -7 reads as 1.
        Assert.Equal((-1, 3, int.MaxValue - 1, 1), read);
        Assert.Contains(lines, line => line.Contains("dunko_world_1_best") && line.Contains("three"));
        // Four spoilt values give four lines, although the feathers are read twice.
        Assert.Equal(4, lines.Count(line => line.Contains("dunko_")));
    }

    [Fact]
    public void Signs_and_dropped_keys_are_remembered_by_room_and_only_for_one_visit()
    {
        var cell = new Vec2(3, 3);
        saved.MarkSignRead(cell);
        saved.keyPosition = cell;
        saved.bossesKilled.Add("Level1_4_2");

        // Another stage is another room: the same cell there has no read sign and no key, and
        // going back brings both into view again.
        saved.currentStage = 2;
        Assert.Equal((false, null), (saved.SignWasRead(cell), saved.keyPosition));
        saved.currentStage = 1;
        Assert.Equal((true, cell), (saved.SignWasRead(cell), saved.keyPosition));

        saved.ClearLevelVisit();
        Assert.Equal((false, null, 0), (saved.SignWasRead(cell), saved.keyPosition, saved.bossesKilled.Count));
    }

    [Fact]
    public void A_second_copy_gives_way_to_the_first()
    {
        var second = Resources.Instantiate<Persistence>("Persistence");
        // The surplus copy is gone after a step of the game, and the first one stays the instance.
        game.Step();
        Assert.Equal((saved, false), (Persistence.instance, second.Exists()));
    }

    public void Dispose() => game.Dispose();
}
