/*
 * Builds a table that pairs nine levels with both eggs and flies each pair through the map as a
 * case of its own. A win is read back from the stored progress, and the items from the pilot's
 * log.
 */
using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>The pilot plays the ordinary levels through input alone, entered through the map, with either egg.</summary>
public sealed class LevelRouteTests
{
    public static TheoryData<string, BombType> Levels()
    {
        var cases = new TheoryData<string, BombType>();
        // Nine levels with two eggs each make 18 cases, so a level added here is flown twice.
        foreach (string level in new[] { "2-1", "2-2", "3-1", "3-2", "4-1", "4-2", "4-3", "5-1", "5-2" })
        {
            cases.Add(level, BombType.Remote);
            cases.Add(level, BombType.Drill);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_is_won_with_its_map_feather_and_key(string level, BombType egg)
    {
        var log = new StringWriter();
        using var pilot = new Pilot(new PlaythroughOptions(Egg: egg, Output: log));

        new Flight(pilot).Fly(level);

        var (world, number) = Campaign.Parse(level);
        // Progress is stored from zero within each world: winning 5-2 must leave 1 for world 5.
        Assert.Equal(number - 1, Persistence.instance.LoadHighestLevelForWorld(world));
        // Exactly one log line per item is allowed, so taking one twice fails as well.
        foreach (string taken in new[] { "map", "feather", "key" })
            Assert.Single(log.ToString().Split('\n'), line => line.Contains($"the {taken} is taken"));
    }
}
