namespace Dunko.Game.Menus;

/// <summary>The menu screens; each has a list of its components under IntegrationScene/.</summary>
public enum ScreensUIID
{
    screen_map,
    screen_preloader,
    screen_singleplayer_mode,
    screen_splash,
    screen_template,
    screen_mode_select,
    screen_multiplayer_mode,
    scren_world_select,
    screen_results,
}
