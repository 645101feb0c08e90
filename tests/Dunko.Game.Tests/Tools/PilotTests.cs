using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>The pilot plays the real game through input alone, from a fresh store and the title screen on.</summary>
public sealed class PilotTests
{
    private static readonly string[] Bosses = ["1-4", "2-3", "2-4", "3-3", "3-4", "4-3", "4-4", "5-3", "5-4", "6-1"];

    public static TheoryData<string> BossLevels => new(Bosses);

    [Fact]
    public void Every_level_has_one_route_through_its_rooms()
    {
        var roomRoutes = Implementations.Of<IRoute>().Where(route => !route.FromAntechamber).ToLookup(route => route.Level);

        foreach (var (world, number) in Campaign.Levels())
        {
            string level = $"{world}-{number}";
            Assert.True(roomRoutes[level].Count() == 1, $"{level} has {roomRoutes[level].Count()} routes");
        }
    }

    [Fact]
    public void The_tutorial_is_played_through_the_menus_and_stored_as_won()
    {
        using var pilot = new Pilot(new PlaythroughOptions());

        new Flight(pilot).Fly("1-1");

        Assert.Equal(0, Persistence.instance.LoadHighestLevelForWorld(1));
        Assert.True(MapScreenManager.instance.insideMap);
        Assert.Equal(1, MapScreenManager.instance.currentLevel);
    }

    /// <summary>Every boss with the remote egg; the snapdragons, fought with plain eggs without it, with the drill egg too.</summary>
    public static TheoryData<string, BombType> BossFights()
    {
        var fights = new TheoryData<string, BombType>();
        foreach (string level in Bosses)
            fights.Add(level, BombType.Remote);
        fights.Add("2-4", BombType.Drill);
        fights.Add("3-3", BombType.Drill);
        return fights;
    }

    /// <summary>The flight itself fails unless every phase was played, with the story's lives.</summary>
    [Theory]
    [MemberData(nameof(BossFights))]
    public void Each_boss_is_beaten_and_the_level_won_or_its_key_taken(string level, BombType egg)
    {
        using var pilot = new Pilot(new PlaythroughOptions(Egg: egg));

        new Flight(pilot).Fly(level);

        var (world, number) = Campaign.Parse(level);
        bool keyTaken = GameConfig.instance.Exists() && GameConfig.instance.HAS_KEY;
        Assert.True(keyTaken || Persistence.instance.LoadHighestLevelForWorld(world) == number - 1);
    }

    /// <summary>
    /// The machine's ring rolls faster than the bird walks, so each chase must be left in time; seed 8 once boxed the
    /// bird in until it lost.
    /// </summary>
    [Theory]
    [InlineData(8, BombType.Drill)]
    [InlineData(18, BombType.Drill)]
    [InlineData(11, BombType.Remote)]
    public void The_machine_is_beaten_without_a_hurt_from_other_seeds(int seed, BombType egg)
    {
        var log = new StringWriter();
        using var pilot = new Pilot(new PlaythroughOptions(Seed: seed, Egg: egg, Output: log));

        new Flight(pilot).Fly("4-3");

        Assert.Contains("BossLaser beaten", log.ToString());
        Assert.DoesNotContain("while the boss was in", log.ToString());
    }

    [Theory]
    [MemberData(nameof(BossLevels))]
    public void A_bird_that_only_stands_there_or_only_shields_beats_no_boss(string level)
    {
        foreach (bool shields in new[] { false, true })
        {
            using var pilot = new Pilot(new PlaythroughOptions());
            new Flight(pilot).Enter(level);
            BossRoute.EnterFight(pilot);
            var boss = (Boss)GameManager.instance.enemies[0];
            if (shields)
                pilot.Hold("Shield");

            pilot.Within(45, () => boss.isDead || GameManager.instance.GetCurrentState() is GameManagerState_SinglePlayerEnd);

            Assert.False(boss.isDead);
            Assert.Equal(100, boss.health);
        }
    }
}
