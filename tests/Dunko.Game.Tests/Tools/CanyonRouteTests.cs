/*
 * Flies levels 4-1 to 4-3 once with each egg, then judges the flight from two sides: the progress
 * the game has stored and the text log the pilot wrote on the way.
 */
using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>The pilot plays the canyon's ordinary levels through input alone, entered through the map, with either egg.</summary>
public sealed class CanyonRouteTests
{
    [Theory]
    [InlineData("4-1", BombType.Remote)]
    [InlineData("4-1", BombType.Drill)]
    [InlineData("4-2", BombType.Remote)]
    [InlineData("4-2", BombType.Drill)]
    [InlineData("4-3", BombType.Remote)]
    [InlineData("4-3", BombType.Drill)]
    public void Each_level_is_won_with_its_map_feather_and_key(string level, BombType egg)
    {
        var log = new StringWriter();
        using var pilot = new Pilot(new PlaythroughOptions(Egg: egg, Output: log));

        new Flight(pilot).Fly(level);

        var (world, number) = Campaign.Parse(level);
        // The stored level counts from zero: a won 4-3 must leave 2 for world 4.
        Assert.Equal(number - 1, Persistence.instance.LoadHighestLevelForWorld(world));
        // An item missing from the log fails here, and so does one logged twice.
        foreach (string taken in new[] { "map", "feather", "key" })
            Assert.Single(log.ToString().Split('\n'), line => line.Contains($"the {taken} is taken"));
    }
}
