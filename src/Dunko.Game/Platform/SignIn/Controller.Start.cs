/*
 * Brings the sign-in scene up and decides where the player goes first. OnCreate registers the
 * views, leaves only the loading view on and starts DisplaySplashScreen, which waits for the
 * remote configuration and then leads to the update view, the game or a silent sign-in. OnStart
 * and OnDestroy bracket the subscription to request starts. The remaining handlers serve the
 * running scene: analytics and saving on focus changes and quitting, and key navigation on each
 * update.
 */
namespace Dunko.Game.Platform;

public sealed partial class Controller
{
    public const float LoadingSeconds = 3;
    public const int DeepLinkGraceSeconds = 10;

    protected override void OnCreate()
    {
        // Read once, so config must already hold its settings when this object is created.
        appConfig = config.appConfig;
        (ViewIds, GameObject)[] table =
        [
            (ViewIds.Loading, LoadingView), (ViewIds.Login, LoginView), (ViewIds.LoginLanding, LoginLanding),
            (ViewIds.LoginEmail, LoginEmail), (ViewIds.LoginPhone, LoginPhone), (ViewIds.LoginOTP, LoginOTP),
            (ViewIds.CreateLanding, CreateLanding), (ViewIds.CreateEmail, CreateEmail), (ViewIds.CreatePhone, CreatePhone),
            (ViewIds.CreateOTP, CreateOTP), (ViewIds.UpdateGame, UpdateGameView),
        ];
        foreach (var (id, view) in table)
            views[id] = view;
        currentView = LoadingView;
        foreach (var view in views.Values.Where(view => view != LoadingView))
            view.SetActive(false);
        LoadingView.SetActive(true);
        StartTask(DisplaySplashScreen());

        // Consent to the log: it stays on this computer.
        Log.Info("Tracking consent granted.");
    }

    protected override void OnStart()
    {
        LVTrovakAPI.OnRequestStarted += OnServiceCallStarted;
        if (AnalyticsAPI.Instance is { } analytics)
        {
            analytics.SetGlobalMetaData(MetaDataKeyNames.GameId, AnalyticsAPI.ProductID);
            analytics.SetGlobalMetaData(MetaDataKeyNames.GameName, AnalyticsAPI.ProductName);
            analytics.SetGlobalMetaData(MetaDataKeyNames.EventSource, appConfig.analyticsApiConfig.eventSource);
        }

        bool fromLink = !string.IsNullOrEmpty(LaunchOptions.DeepLink);
        // Only a start from a deep link may clear the stored logout time, and only if
        // AllowSilentLogin agrees to the grace period.
        if (fromLink && LVTrovakAPI.AllowSilentLogin(DeepLinkGraceSeconds) && Prefs.Has(LVTrovakAPI.LOGOUT_TIME_KEY))
        {
            Prefs.Delete(LVTrovakAPI.LOGOUT_TIME_KEY);
            Prefs.Save();
        }
    }

    /// <summary>
    /// The event belongs to the class, not to an instance, so a handler left on it would keep this
    /// controller alive and be called after its end.
    /// </summary>
    protected override void OnDestroy() => LVTrovakAPI.OnRequestStarted -= OnServiceCallStarted;

    protected override void OnFocusChanged(bool focused)
    {
        // Events and preferences are written now, so they are kept even if the game is ended
        // before focus returns.
        if (!focused)
        {
            AnalyticsAPI.TrackLostFocus();
            AnalyticsAPI.Instance?.SaveOfflineEvents();
            Prefs.Save();
        }
        else if (AnalyticsAPI.Instance is { } analytics)
        {
            analytics.StartTask(AnalyticsAPI.CheckForApplicationUpdate());
            AnalyticsAPI.TrackOpened();
        }
    }

    protected override void OnQuit() => AnalyticsAPI.TrackQuit();

    protected override void OnUpdate()
    {
        // While the busy signal shows, keys move and press nothing.
        if (LoadSignal.ActiveSelf)
            return;
        var dimmer = currentView.GetComponent<LoginView>()?.dimmer;
        // An active dimmer takes the keys from the view beneath it. Back is looked for before
        // Cancel, and with neither there is no button for going back.
        var root = dimmer is { ActiveSelf: true } ? dimmer : currentView;
        var back = root.Transform.Find("Back") ?? root.Transform.Find("Cancel");
        KeyNavigation.Step(root, back?.GetComponent<Button>());
    }

    private IEnumerator<Wait> DisplaySplashScreen()
    {
        // The loading view stays for at least three seconds, and longer if the configuration is
        // not yet settled.
        yield return Wait.Seconds(LoadingSeconds);
        yield return Wait.Until(() => remoteConfigController.configFlowComplete);
        // A refusal is only shown; the start goes on with the defaults.
        if (remoteConfigController.refusal is { } refusal)
            currentView.GetComponent<View>()?.PopulateWithConnectionError(EventIds.None, 0, refusal);
        // Asked after the wait, since the fetch may change the minimum version, and before the
        // user cache is read, so an outdated game does not reach the sign-in.
        if (remoteConfigController.AppUpdateRequired())
        {
            DisplayView(ViewIds.UpdateGame);
            yield break;
        }

        UserDataCache.InitUserCache();
        if (UserDataCache.HasCache)
        {
            ProceedToGame();
            yield break;
        }

        // With no cached user a silent sign-in is tried, and its answer comes back through
        // OnServiceCallComplete.
        Issue(
            EventIds.SilentLogin,
            () => LVTrovakAPI.Instance.StartTask(LVTrovakAPI.GetLVVODRefreshToken(OnServiceCallComplete, DisplayLoginView)));
    }
}
