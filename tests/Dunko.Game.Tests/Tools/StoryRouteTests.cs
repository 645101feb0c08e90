using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>The pilot plays the first world's ordinary levels through input alone, from a fresh store and the title on.</summary>
public sealed class StoryRouteTests
{
    [Theory]
    [InlineData(BombType.Remote)]
    [InlineData(BombType.Drill)]
    public void The_tutorial_and_levels_1_2_and_1_3_are_won_and_stored(BombType egg)
    {
        var log = new StringWriter();
        using var pilot = new Pilot(new PlaythroughOptions(Egg: egg, Output: log));

        new Flight(pilot).Fly(null, through: "1-3");

        Assert.Equal(2, Persistence.instance.LoadHighestLevelForWorld(1));
        foreach (string taken in new[] { "map", "feather", "key" })
            Assert.Equal(2, log.ToString().Split('\n').Count(line => line.Contains($"the {taken} is taken")));
        Assert.DoesNotContain("hurt", log.ToString());
    }
}
