/*
 * Keeps one watcher at a time, made by Initialize if none exists. Losing focus reports the event
 * and saves what is pending; regaining it checks for an app update, reports the opening and then
 * looks for a cached sign-in. Without one it loads the sign-in scene, unless IgnoreNextFocus was
 * called before.
 */
namespace Dunko.Game.Platform;

/// <summary>
/// Made when the game is entered: reports the app's focus changes, and sends the player back to the sign-in when the
/// cached sign-in has gone. It ends itself then.
/// </summary>
public sealed class AppLifecycleWatcher : Component
{
    public const string SignInScene = DunkoGame.FirstScene;

    private static AppLifecycleWatcher? _instance;
    /// <summary>
    /// Used up only by a return to focus without a cached sign-in; a return with one leaves it set.
    /// </summary>
    private static bool _ignoreNextFocus;

    static AppLifecycleWatcher() => Statics.OnReset(() => _ignoreNextFocus = false);

    public static AppLifecycleWatcher? Current => _instance.Exists() ? _instance : null;

    public static void Initialize()
    {
        if (Current == null)
            new GameObject(nameof(AppLifecycleWatcher)).AddComponent<AppLifecycleWatcher>();
    }

    public static void IgnoreNextFocus() => _ignoreNextFocus = true;

    public static bool IsIgnoringNextFocus => _ignoreNextFocus;

    public static void ReturnToLoginScene()
    {
        Current?.GameObject.Destroy();
        // Cleared at once so that Current is null and a later Initialize can make a new watcher.
        _instance = null;
        SceneManager.Load(SignInScene);
    }

    protected override void OnCreate() => this.ServeAcrossScenes(ref _instance);

    protected override void OnFocusChanged(bool focused)
    {
        if (_instance != this)
            return;
        if (!focused)
        {
            AnalyticsAPI.TrackLostFocus();
            // Saved now, since an app in the background may be ended without reaching OnQuit.
            AnalyticsAPI.Instance?.SaveOfflineEvents();
            Prefs.Save();
            return;
        }

        // Runs on the analytics component, so the check can finish even if this watcher is
        // destroyed below.
        AnalyticsAPI.Instance?.StartTask(AnalyticsAPI.CheckForApplicationUpdate());
        AnalyticsAPI.TrackOpened();
        if (UserDataCache.HasCache)
            return;
        if (_ignoreNextFocus)
        {
            _ignoreNextFocus = false;
            return;
        }

        Log.Error("No user cache found upon returning to app");
        AnalyticsAPI.TrackLostCachedCredentials();
        ReturnToLoginScene();
    }

    protected override void OnQuit()
    {
        // Only the registered watcher reports, which keeps the closing event single.
        if (_instance == this)
            AnalyticsAPI.TrackQuit();
    }
}
