namespace Dunko.Game.Menus;

/// <summary>The boot scene: makes the long-lived services, loads the menus beside itself and then unloads.</summary>
public sealed class SingleSceneManager : Component
{
    protected override void OnStart()
    {
        MenuServices.EnsurePersistence();
        MenuServices.EnsureTouchControls();
        StartTask(Boot(LaunchOptions.Party is { } mode ? PrepareParty(mode) : SceneNames.Preloader));
    }

    /// <summary>A party skips the preloader, so it needs the language and the music from here.</summary>
    private static string PrepareParty(GameMode mode)
    {
        Persistence.instance.gameMode = mode;
        LanguageLoader.loadSelectedLanguage();
        MenuServices.PlayMenuMusic();
        return SceneNames.PlayerSelect;
    }

    private static IEnumerator<Wait> Boot(string firstScreen)
    {
        var load = SceneManager.Load(firstScreen, additive: true);
        while (!load.IsDone)
            yield return Wait.NextFrame;

        SceneManager.Active = load.Scene!;
        SceneManager.Unload(ScreenManager.PRELOADER_SINGLE_SCENE);
    }
}
