/*
 * Offers two ways on. The native buttons fetch an anonymous token and move to a landing view; the
 * web buttons raise the dimmer and start webViewAuthFlow, which answers through TokenReceived or
 * AuthError. Both handlers lower the dimmer and pass the outcome to the controller.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

/// <summary>The first choice: sign in or create an account, here or on the web.</summary>
public sealed class LoginView : View
{
    public WebViewAuthFlow webViewAuthFlow = null!;
    public GameObject dimmer = null!;
    public Text? loginText;
    public Text? createAccountText;

    public void NativeLogin()
    {
        // Asked for before the landing view appears, so that the request is under way while the
        // player types.
        controller.FetchAnonymousToken();
        controller.DisplayView(ViewIds.LoginLanding);
    }

    public void NativeCreate()
    {
        TrackChoice(Actions.RegistrationSelected, createAccountText);
        controller.FetchAnonymousToken();
        controller.DisplayView(ViewIds.CreateLanding);
    }

    public void DisplayLoginWebView()
    {
        TrackChoice(Actions.LoginSelected, loginText);
        StartWebFlow("");
    }

    public void OpenCreateAccountURL()
    {
        TrackChoice(Actions.RegistrationSelected, createAccountText);
        StartWebFlow("register");
    }

    public void CancelWebView() => webViewAuthFlow.Cancel();

    /// <summary>
    /// Expects a response that carries an access token; the controller caches it and completes the
    /// sign-in.
    /// </summary>
    public void OnTokenReceived(RefreshTokenResponse token)
    {
        dimmer.SetActive(false);
        controller.OAuth2LogPlayerIn<JwtPayload>(token.access_token!);
    }

    public void OnAuthError(long code, string message)
    {
        dimmer.SetActive(false);
        AnalyticsAPI.Instance?.Track(Actions.ApplicationErrored, new JsonObject
        {
            ["userName"] = "",
            ["gameName"] = AnalyticsAPI.ProductName,
            ["errorId"] = code.ToString(CultureInfo.InvariantCulture),
        });
        controller.OAuth2LoginError(code, message);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        viewId = ViewIds.Login;
        dimmer.SetActive(false);
        webViewAuthFlow.TokenReceived += OnTokenReceived;
        webViewAuthFlow.AuthError += OnAuthError;
        // Without a connection a cached account is enough to enter the game. ProceedToGame returns
        // here, so the connection error is filled in with or without a cache.
        if (!Reachability.IsReachable)
        {
            if (UserDataCache.HasCache)
                controller.ProceedToGame();
            PopulateWithConnectionError(EventIds.None, 0, Controller.Offline);
        }
    }

    private void StartWebFlow(string prompt)
    {
        // Coming back from the browser is a focus change that must not send the player to a fresh sign-in.
        AppLifecycleWatcher.IgnoreNextFocus();
        // Raised before the flow starts, so that a flow that fails at once still finds it up and
        // lowers it in OnAuthError.
        dimmer.SetActive(true);
        // StartFlow takes no arguments, so the prompt must be in place first: "register" for a new
        // account, empty for a sign-in.
        webViewAuthFlow.prompt = prompt;
        webViewAuthFlow.StartFlow();
    }

    private void TrackChoice(Actions action, Text? label) => AnalyticsAPI.Instance?.Track(action, new JsonObject
    {
        ["userName"] = "",
        ["gameName"] = AnalyticsAPI.ProductName,
        ["textOfButtonOrLink"] = label?.Value ?? "",
        ["pageOrScreenName"] = "login",
    });
}
