/*
 * Turns the views' clicks into account requests and changes of view. A landing view's input goes
 * to Continue, which stores it as email or phone and shows the matching view; that view then calls
 * a method here that copies the values it needs and hands the request to Issue. Issue files the
 * request under its EventIds and runs it, and the answer comes back through OnServiceCallComplete.
 * The steps share email, phone, phoneChannel and anonymousToken, so the landing step has to come
 * before the password or code step.
 */
using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

/// <summary>
/// The sign-in scene: shows one view at a time, runs the start-up (configuration, forced update, cached and silent sign-in),
/// issues every account request for the views, handles every answer with its retries, and enters the game once signed in.
/// </summary>
public sealed partial class Controller : Component
{
    public Configuration config = null!;
    public GameObject LoadingView = null!;
    public GameObject LoginView = null!;
    public GameObject LoginLanding = null!;
    public GameObject LoginEmail = null!;
    public GameObject LoginPhone = null!;
    public GameObject LoginOTP = null!;
    public GameObject CreateLanding = null!;
    public GameObject CreateEmail = null!;
    public GameObject CreatePhone = null!;
    public GameObject CreateOTP = null!;
    public GameObject LoadSignal = null!;
    public GameObject UpdateGameView = null!;
    public RemoteConfigController remoteConfigController = null!;
    public float retry1WaitDurMs = 200;
    public float retry2WaitDurMs = 400;
    public float retry3WaitDurMs = 800;

    /// <summary>
    /// DisplayView looks a view up by id and throws for an id that is not in here; CurrentViewId
    /// searches the other way, by object.
    /// </summary>
    private readonly Dictionary<ViewIds, GameObject> views = [];

    // Each kind keeps its own way to be sent again, so that a retry repeats the request that failed.
    private readonly Dictionary<EventIds, Action> serviceCalls = [];

    private DemoAppConfig appConfig = null!;
    /// <summary>
    /// Must be set before the first DisplayView, which switches this object off without a null
    /// check.
    /// </summary>
    private GameObject currentView = null!;
    /// <summary>
    /// The view that was shown when the busy signal first went up; null while no request holds a
    /// view disabled.
    /// </summary>
    private GameObject? disabledView;
    private string password = "";
    /// <summary>
    /// Kept as typed, not normalised: E164() and the code views parse it again at each use, in the
    /// region held by country.
    /// </summary>
    private string phone = "";
    private string otp = "";
    private PhoneChannelType phoneChannel;
    private string anonymousToken = "";
    private string country = "";
    private int serviceCallAttempts;
    private bool isLeaving;

    public const string NeitherEmailNorPhone = "That is neither an e-mail address nor a phone number, such as +44 7700 900123.";

    /// <summary>
    /// PasswordView copies this into its address fields on each showing, so it has to be set before
    /// an e-mail view is displayed.
    /// </summary>
    public string email { get; set; } = "DEFAULT";

    public string AccountId => UserDataCache.AccountId;
    public string ZQWAccountId => UserDataCache.ZQWAccountId;
    public DemoAppConfig demoAppConfig => config.appConfig;
    public ViewIds CurrentViewId => views.First(pair => pair.Value == currentView).Key;

    /// <summary>Whether the account service is the one inside the game, which the views say.</summary>
    public static bool IsLocal => LocalAccountService.At(Configuration.Current.lvTrovakApiConfig.apiUri) != null;

    public void DisplayLoginView() => DisplayView(ViewIds.Login);
    public void DisplayLoginLandingView() => DisplayView(ViewIds.LoginLanding);
    public void DisplayLoginEmailView() => DisplayView(ViewIds.LoginEmail);
    public void DisplayLoginPhoneView() => DisplayView(ViewIds.LoginPhone);
    public void DisplayCreateLandingView() => DisplayView(ViewIds.CreateLanding);
    public void DisplayCreateEmailView() => DisplayView(ViewIds.CreateEmail);
    public void DisplayCreatePhoneView() => DisplayView(ViewIds.CreatePhone);

    /// <summary>
    /// Drops the cached account and what was typed before the first view returns, so that the next
    /// attempt does not start from them.
    /// </summary>
    public void OnBackToLoginClicked()
    {
        UserDataCache.ClearCache();
        email = phone = password = "";
        DisplayView(ViewIds.Login);
    }

    public void OnBackToLoginLandingViewClicked() => DisplayView(ViewIds.LoginLanding);
    public void OnBackToCreateLandingViewClicked() => DisplayView(ViewIds.CreateLanding);
    public void OnBackToCreatePhoneClicked() => DisplayView(ViewIds.CreatePhone);
    public void OnBackToLoginPhoneClicked() => DisplayView(ViewIds.LoginPhone);

    public void OnLoginContinue(string input) => Continue(input, ViewIds.LoginEmail, ViewIds.LoginPhone);

    public void OnCreateContinue(string input) => Continue(input, ViewIds.CreateEmail, ViewIds.CreatePhone);

    /// <summary>
    /// LoginView calls this when the player chooses to sign in or register in the game, ahead of
    /// the create requests, which pass anonymousToken along.
    /// </summary>
    public void FetchAnonymousToken() =>
        Issue(EventIds.AnonymousToken, () => LVTrovakAPI.Instance.AnonymousToken(OnServiceCallComplete));

    public void OnEmailLoginClicked(string userInputPassword)
    {
        // Copied because the stored call can run again later: a repeat must use the address of
        // this click, even if email has changed since.
        string address = email;
        Issue(EventIds.NativeLogin, () => LVTrovakAPI.Instance.NativeLogin(address, userInputPassword, OnServiceCallComplete));
        // The stored call holds the typed password through its own parameter, so clearing the
        // field takes nothing from the request.
        password = "";
    }

    public void OnEmailCreateClicked(string userInputPassword)
    {
        // Stays in the field after the request is issued, unlike in OnEmailLoginClicked.
        password = userInputPassword;
        (string token, string address, string secret) = (anonymousToken, email, password);
        Issue(EventIds.CreateAccount, () => LVTrovakAPI.Instance.CreateAccount(token, address, secret, OnServiceCallComplete));
    }

    public void OnPhoneLoginClicked(PhoneChannelType channel)
    {
        // Remembered because a resend is given no channel and uses the one chosen here.
        phoneChannel = channel;
        SendLoginCode(resubmit: false);
    }

    public void ResubmitPhoneLogin() => SendLoginCode(resubmit: true);

    public void OnOTPLoginClicked(string code)
    {
        // A number that does not parse gives null, and then no request is issued.
        if (E164() is { } number)
            IssuePhoneGrant(number, code);
    }

    public void OnPhoneCreateClicked(PhoneChannelType channel)
    {
        phoneChannel = channel;
        SendCreateCode(resubmit: false);
    }

    public void ResubmitPhoneCreate() => SendCreateCode(resubmit: true);

    public void OnOTPCreateClicked(string code)
    {
        otp = code;
        // Copied at the click, so that a repeat of the stored call sends the same token, number
        // and code together.
        string token = anonymousToken;
        if (E164() is { } number)
        {
            Issue(
                EventIds.VerifyCreateAccountPhoneOTP,
                () => LVTrovakAPI.Instance.VerifyCreateAccountPhoneOTP(token, number, code, OnServiceCallComplete));
        }
    }

    /// <summary>A log-out inside the sign-in scene. The cache is kept, and nothing binds this today.</summary>
    public void OnLogoutClicked()
    {
        LVTrovakAPI.StoreLogoutTime();
        DisplayView(ViewIds.Login);
        AnalyticsAPI.Instance?.Track(Actions.AccountLoggedOut, new JsonObject { ["logOutCode"] = "0" });
    }

    /// <summary>
    /// Switches the old view off before the new one on, so two views are not active together.
    /// Asking for the view already shown switches it off and on again.
    /// </summary>
    public void DisplayView(ViewIds id)
    {
        if (id == ViewIds.Login)
            AnalyticsAPI.Instance?.Screen(Actions.LoginSelected);
        currentView.SetActive(false);
        // Set before the activation, so that code run by it already finds the new view through
        // CurrentView and CurrentViewId.
        currentView = views[id];
        currentView.SetActive(true);
    }

    public void ProceedToGame()
    {
        // More than one path can ask to enter the game, such as LoginView when offline with a
        // cache; only the first call loads the scene.
        if (isLeaving)
            return;
        isLeaving = true;
        AnalyticsAPI.Instance?.Track(Actions.GameStarted);
        AppLifecycleWatcher.Initialize();
        SceneManager.Load(appConfig.gameSceneName);
    }

    /// <summary>
    /// The token has to pass TryCache first; the sign-in is completed only when that returns true.
    /// </summary>
    public void OAuth2LogPlayerIn<T>(string accessToken) where T : JwtPayload
    {
        if (!TryCache<T>(accessToken, EventIds.Login))
            return;
        CompleteSignIn();
    }

    /// <summary>
    /// Puts an error of the web sign-in into the form of a service error, so that the current view
    /// shows it as it does the others. A code of 401 becomes "401" in every culture.
    /// </summary>
    public void OAuth2LoginError(long errorCode, string errorMessage)
    {
        string code = errorCode.ToString(System.Globalization.CultureInfo.InvariantCulture);
        CurrentView?.PopulateWithError(EventIds.Login, errorCode, new ErrorResponse { code = code, message = errorMessage });
        AnalyticsAPI.Instance?.Track(Actions.LoginFailed, new JsonObject { ["failureReason"] = errorMessage });
    }

    public void OnServiceCallStarted() => DisplayBusySignal();

    public void DisplayBusySignal()
    {
        CurrentView?.ToggleUI(false);
        // Only the first signal records its view. If Login is disabled, LoginLanding is then shown
        // and a second signal disables that too, this still holds Login, and HideBusySignal
        // enables both.
        disabledView ??= currentView;
        LoadSignal.SetActive(true);
    }

    /// <summary>Makes usable again both the view shown now and the one that a request left disabled.</summary>
    public void HideBusySignal()
    {
        disabledView?.GetComponent<View>()?.ToggleUI(true);
        disabledView = null;
        CurrentView?.ToggleUI(true);
        LoadSignal.SetActive(false);
    }

    /// <summary>The phone number as typed, read in the service's region; null, silently, when it does not parse.</summary>
    public string? GetFormattedUserPhone(PhoneNumbers.PhoneNumberFormat format) => FormatPhone(phone, format);

    public int GetUsersCountryCode() => _findCountryCode(country);

    /// <summary>
    /// The lookup knows regions by upper-case code, hence the conversion: "gb" gives 44. A region
    /// it does not know gives 0.
    /// </summary>
    public static int _findCountryCode(string regionCode) =>
        PhoneNumbers.PhoneNumberUtil.GetInstance().GetCountryCodeForRegion(regionCode.ToUpperInvariant());

    /// <summary>
    /// Null when the object shown has no View component, which is why callers use a
    /// null-conditional call.
    /// </summary>
    private View? CurrentView => currentView.GetComponent<View>();

    /// <summary>
    /// The region matters only for a number typed without its country code: with "gb", "07700
    /// 900123" becomes "+447700900123" in E164, while "+44 7700 900123" gives the same in any
    /// region. Parsing tests the form of a number, not whether it is in use.
    /// </summary>
    private string? FormatPhone(string number, PhoneNumbers.PhoneNumberFormat format)
    {
        try
        {
            var util = PhoneNumbers.PhoneNumberUtil.GetInstance();
            return util.Format(util.Parse(number, country.ToUpperInvariant()), format);
        }
        catch (PhoneNumbers.NumberParseException)
        {
            return null;
        }
    }

    private string? E164() => GetFormattedUserPhone(PhoneNumbers.PhoneNumberFormat.E164);

    /// <summary>
    /// Shared by the sign-in and create landings, which differ only in the two views they pass.
    /// E-mail is tried first, then phone; empty input changes nothing and shows no error.
    /// </summary>
    private void Continue(string input, ViewIds byEmail, ViewIds byPhone)
    {
        if (string.IsNullOrEmpty(input))
            return;
        if (ValidateInput.IsEmail(input))
        {
            // Stored before the view is shown, because PasswordView reads the address as it is
            // enabled.
            email = input;
            DisplayView(byEmail);
        }
        else if (FormatPhone(input, PhoneNumbers.PhoneNumberFormat.E164) != null)
        {
            // The typed text is stored, not the formatted one; the parse above only proves that
            // later uses can format it in the same region.
            phone = input;
            DisplayView(byPhone);
        }
        else
        {
            // Else the phone view would show no number, and its buttons would do nothing.
            CurrentView?.ShowErrors(NeitherEmailNorPhone);
        }
    }

    /// <summary>Asks for a one-time code, on the channel last chosen, to sign in with the phone number.</summary>
    private void SendLoginCode(bool resubmit)
    {
        var channel = phoneChannel;
        if (E164() is { } number)
        {
            // A resend has a kind of its own, so its stored call does not replace that of the
            // first request.
            Issue(
                resubmit ? EventIds.PhoneLoginResubmit : EventIds.PhoneLogin,
                () => LVTrovakAPI.Instance.PhoneLogin(number, channel, resubmit, OnServiceCallComplete));
        }
    }

    /// <summary>Asks for a one-time code, on the channel last chosen, to make an account for the phone number.</summary>
    private void SendCreateCode(bool resubmit)
    {
        (string token, var channel) = (anonymousToken, phoneChannel);
        // The token and channel are read afresh for each click, but a repeat of the stored call
        // sends the ones copied above.
        if (E164() is { } number)
        {
            Issue(
                resubmit ? EventIds.CreateAccountPhoneResubmit : EventIds.CreateAccountPhone,
                () => LVTrovakAPI.Instance.CreateAccountPhone(token, number, channel, resubmit, OnServiceCallComplete));
        }
    }

    private void IssuePhoneGrant(string number, string code) =>
        Issue(EventIds.VerifyPhoneLoginOTP, () => LVTrovakAPI.Instance.VerifyPhoneLoginOTP(number, code, OnServiceCallComplete));

    /// <summary>
    /// Keeps one call for each kind, the latest. It is stored before it runs, so that even an
    /// answer arriving during the call finds the request it belongs to.
    /// </summary>
    private void Issue(EventIds kind, Action call)
    {
        serviceCalls[kind] = call;
        call();
    }
}
