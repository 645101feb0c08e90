/*
 * Holds the names that menus pass to LoadScene and LoadOldScene. Most come from nameof, so each
 * string follows the spelling of its ScreensUIID member, "scren_world_select" included, and
 * renaming a member changes the name that gets loaded.
 */
namespace Dunko.Game.Menus;

/// <summary>The scenes and screens that the menus change to.</summary>
public static class SceneNames
{
    public const string Game = "game";
    public const string Empty = "empty_scene";
    public const string Preloader = nameof(ScreensUIID.screen_preloader);
    public const string Splash = nameof(ScreensUIID.screen_splash);
    public const string CharacterSelect = nameof(ScreensUIID.screen_singleplayer_mode);
    public const string Map = nameof(ScreensUIID.screen_map);
    public const string ModeSelect = nameof(ScreensUIID.screen_mode_select);
    public const string PlayerSelect = nameof(ScreensUIID.screen_multiplayer_mode);
    public const string StageSelect = nameof(ScreensUIID.scren_world_select);
    public const string Results = nameof(ScreensUIID.screen_results);
}
