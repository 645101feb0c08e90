using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>The story's last level, played through its rooms, ends with the credits.</summary>
public sealed class CampaignEndTests
{
    [Fact]
    public void The_biker_beaten_the_credits_roll_and_the_map_comes_back_with_the_story_won()
    {
        var log = new StringWriter();
        using var pilot = new Pilot(new PlaythroughOptions(Output: log));

        new Flight(pilot).Fly("6-1");

        Assert.Contains("the credits rolled", log.ToString());
        Assert.Equal(0, Persistence.instance.LoadHighestLevelForWorld(6));
        Assert.True(MapScreenManager.instance.Exists());
    }
}
