/*
 * Checks how a hit turns into lost health, a lost life or death, and which state the player
 * enters. Two kinds of match are used: the open one, where health decides, and the story, where
 * lives are lost as well. Each test opens its own match, deals the damage directly through the
 * hero or its rival, and reads the result at once or after the match has run on.
 */
namespace Dunko.Game.Tests;

public sealed class DamageTests
{
    /// <summary>
    /// A closed room without obstacles, holding just the hero, at cell (1, 1).
    /// </summary>
    private const string StoryRoom = """
        #######
        #P....#
        #.....#
        #.....#
        #######
        """;

    /// <summary>
    /// The hero begins with 3 health. A hit of 5 leaves 0 and not -2, and a hit of 0 still leads to
    /// the hit state.
    /// </summary>
    [Theory]
    [InlineData(1, "", 2, typeof(PlayerState_Hit))]
    [InlineData(0, "", 3, typeof(PlayerState_Hit))]
    [InlineData(1, "ice", 2, typeof(PlayerState_Frozen))]
    [InlineData(1, "drill", 2, typeof(PlayerState_Idle))]
    [InlineData(1, "shielded", 3, typeof(PlayerState_ShieldBreak))]
    [InlineData(1, "shielded piercing", 2, typeof(PlayerState_ShieldBreak))]
    [InlineData(3, "invulnerable", 3, typeof(PlayerState_Idle))]
    [InlineData(5, "", 0, typeof(PlayerState_Respawn))]
    [InlineData(3, "final", 0, typeof(PlayerState_Die))]
    public void A_hit_decides_the_health_and_the_next_state(int damage, string how, int health, Type state)
    {
        using var match = TestMatch.Open();
        match.Hero.invulnerable = how == "invulnerable";
        // The shield state must be reached before the hit. Contains is used so that the piercing
        // row raises the shield too.
        if (how.Contains("shielded"))
            match.Hold("Shield").RunUntil(() => match.Hero.IsCurrentState<PlayerState_Shield>());

        match.Hero.ReceiveDamage(damage, how == "final", how == "ice", how == "drill", ignoreShield: how.Contains("piercing"));

        Assert.Equal((health, state), (match.Hero.health, match.Hero.GetCurrentState()!.GetType()));
    }

    [Theory]
    [InlineData(false, typeof(PlayerState_Hit))]
    [InlineData(true, typeof(PlayerState_Frozen))]
    public void The_story_player_loses_a_life_where_it_stands(bool ice, Type state)
    {
        using var match = TestMatch.OpenStory(StoryRoom);
        var hero = match.Hero;

        hero.ReceiveDamage(3, freezePlayer: ice);

        // Three points use up the health, so one of three lives goes and the health is back at 3.
        // A frozen hero is not made invulnerable, one that was merely hit is.
        Assert.Equal((2, 3, !ice, state), (hero.lives, hero.health, hero.invulnerable, hero.GetCurrentState()!.GetType()));
    }

    [Fact]
    public void A_blow_of_a_boss_takes_the_last_life_through_invulnerability()
    {
        using var match = TestMatch.OpenStory(StoryRoom);
        match.Hero.ReceiveDamageBossLevel(2);
        // Two of three lives are gone, and the hero is now invulnerable, which the next blow has
        // to ignore.
        Assert.True(match.Hero is { lives: 1, invulnerable: true });

        match.Hero.ReceiveDamageBossLevel(1);

        Assert.True(match.Hero.isDead);
        match.RunUntilState<GameManagerState_SinglePlayerEnd>();
    }

    [Fact]
    public void An_id_can_die_twice_as_the_bots_of_two_lessons_do()
    {
        using var match = TestMatch.Open();
        // An entry for this id exists before the death, so recording it must overwrite the value;
        // adding the same key again would throw.
        match.Game.playerDeathFrameDictionary[match.Rival.playerId] = 1;

        match.Rival.ReceiveDamage(3, removeAllLives: true);

        Assert.Equal(Time.Frame, match.Game.playerDeathFrameDictionary[match.Rival.playerId]);
    }

    [Fact]
    public void Poison_leaves_no_key_its_own_direction()
    {
        using var match = TestMatch.Open();
        var keys = Utils.Directions.ToArray();
        // Repeated thirty times, since a single shuffle could meet the rule by chance.
        for (int i = 0; i < 30; i++)
        {
            match.Hero.Poison(directHit: true);
            // Sorted, the mapped directions must equal the keys: no direction is lost or doubled.
            // Together with the next check this is a permutation that leaves nothing in place.
            Assert.Equal(keys, keys.Select(match.Hero.GetPoisonDir).Order());
            Assert.All(keys, key => Assert.NotEqual(key, match.Hero.GetPoisonDir(key)));
        }
    }
}
