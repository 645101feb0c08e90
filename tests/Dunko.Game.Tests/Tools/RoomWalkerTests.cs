using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>The pilot finds its own way through a level's rooms, with either egg.</summary>
public sealed class RoomWalkerTests
{
    public static TheoryData<BombType> Eggs => [BombType.Remote, BombType.Drill];

    /// <summary>
    /// 5-3 asks for most of what the walker knows: geysers that rise in turn before the map, a snow fort wider than a
    /// cell, a deathmatch, the feather behind a crate that no egg can be laid into, and a mid-boss with the key.
    /// </summary>
    [Theory]
    [MemberData(nameof(Eggs))]
    public void The_rhythm_level_is_won_with_its_map_and_its_feather(BombType egg)
    {
        var log = new StringWriter();
        using var pilot = new Pilot(new PlaythroughOptions(Egg: egg, Output: log));

        new Flight(pilot).Fly("5-3");

        Assert.Equal(2, Persistence.instance.LoadHighestLevelForWorld(5));
        Assert.Contains("took the map in Level5_3_1", log.ToString());
        Assert.Contains("took the hidden feather in Level5_3_4", log.ToString());
    }
}
