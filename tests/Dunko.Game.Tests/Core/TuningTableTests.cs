using System.Reflection;
using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>The match plays by the tuning table's values; the scene may set only the values listed here apart.</summary>
public sealed class TuningTableTests : IDisposable
{
    private const string MatchScene = SceneManager.Folder + "game";

    /// <summary>
    /// Each value that the match scene sets apart from the table, and why. Balance and taste are no reason: a value
    /// joins only where the table's own makes a fault (a hang, a crash, a fight that cannot be won), and then its reason
    /// names the test that fails at the table's value, as the comment beside it in the scene does.
    /// </summary>
    private static readonly Dictionary<string, string> SetApart = new()
    {
        [nameof(GameConfig.DUNKO_SHIELD_CAN_PUSH)] = "the stun lesson is won by shoving a bot",
        [nameof(GameConfig.DUNKO_CAN_DASH)] = "the dash has a button, clips and a stamina cost",
        [nameof(GameConfig.FOREST_DART_SPEED)] = "at the table's 4 units a second a dart hangs in the air",
        [nameof(GameConfig.SHOW_STAMINA_OVER_DUNKO)] = "only changes what is shown",
        [nameof(GameConfig.POWER_UP_FX_ENABLED)] = "only changes what is shown",
        [nameof(GameConfig.HEIGHT_FOR_ALPHA_BARS)] = "only changes what is shown",
    };

    private readonly GameDriver game = new();

    [Fact]
    public void The_match_scene_sets_no_value_apart_from_the_table_but_the_listed_ones()
    {
        var scene = Resources.Inspect(MatchScene).RequireInChildren<GameConfig>(includeInactive: true);
        var table = new GameConfig();

        var setApart = typeof(GameConfig).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !Equals(field.GetValue(scene), field.GetValue(table)))
            .ToDictionary(field => field.Name, field => $"{field.Name}: {field.GetValue(scene)}, the table's {field.GetValue(table)}");

        AssertNone("Set apart with no reason listed", setApart.Where(value => !SetApart.ContainsKey(value.Key)).Select(value => value.Value));
        AssertNone("Listed, but back at the table's value", SetApart.Keys.Where(name => !setApart.ContainsKey(name)));
    }

    [Fact]
    public void The_shipped_settings_keep_the_developer_keys_off() => Assert.False(S.IngameSettings.debugEnabled);

    public void Dispose() => game.Dispose();

    private static void AssertNone(string what, IEnumerable<string> values)
    {
        var found = values.ToList();
        Assert.True(found.Count == 0, $"{what}:\n{string.Join("\n", found)}");
    }
}
