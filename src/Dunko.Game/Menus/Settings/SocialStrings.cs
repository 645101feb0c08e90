/*
 * Builds each identifier from one shared prefix and an ending of three characters, so that "b01"
 * becomes "dunko_services_b01".
 */
namespace Dunko.Game.Menus;

/// <summary>The identifiers under which a games service would know the achievements and the leaderboard.</summary>
public sealed class SocialStrings : Component
{
    /// <summary>
    /// A change here renames all the identifiers at once, and a service that knows the old ones
    /// would no longer recognise them.
    /// </summary>
    private const string Prefix = "dunko_services_";

    public static string BOSS_1_ACHIEVEMENT => Prefix + "b01";

    public static string BOSS_2_ACHIEVEMENT => Prefix + "b02";

    public static string BOSS_3_ACHIEVEMENT => Prefix + "b03";

    public static string BOSS_4_ACHIEVEMENT => Prefix + "b04";

    public static string BOSS_5_ACHIEVEMENT => Prefix + "b05";

    public static string GAME_COMPLETE_ACHIEVEMENT => Prefix + "end";

    public static string TUTOR_COMPLETE_ACHIEVEMENT => Prefix + "tut";

    /// <summary>
    /// The count is padded with a zero to keep the ending three characters long.
    /// </summary>
    public static string COLLECT_20_FEATHERS_ACHIEVEMENT => Prefix + "020";

    public static string COLLECT_100_FEATHERS_ACHIEVEMENT => Prefix + "100";

    public static string COLLECT_500_FEATHERS_ACHIEVEMENT => Prefix + "500";

    public static string LEADERBOARD_ID => Prefix + "top";
}
