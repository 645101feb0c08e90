/*
 * Drives the game's sign-in views against a recording server and compares the raw requests, and
 * the text the views then show, with literals. A test usually launches the game, settles on the
 * login view, acts through a view or the controller, waits with Settle or Quiet, and only then
 * reads what the server recorded. Replacing server.Answer midway changes what later requests get,
 * so tests first let earlier requests finish, except where an overlap is the point. The log-in and
 * create choices on the login view send an anonymous grant before anything else, and the expected
 * request counts include it. The server and the game belong to one test, but the time-out, the log
 * event and the caches are static.
 */
namespace Dunko.Game.Tests;

/// <summary>What the client sends, byte for byte, to a service at the settings' address, and what it does with answers.</summary>
public sealed class AccountRequestTests : IDisposable
{
    /// <summary>
    /// Kept in its encoded form, with %2C for the comma and %3A for the colon, because bodies are
    /// compared as raw text and a change of escaping has to fail.
    /// </summary>
    private const string Scope = "scope=offline_access%2Caccount%3Aread";
    private const string AnonymousAnswer = "{\"access_token\":\"anon\",\"country\":\"GB\"}";

    private readonly RecordingServer server = new();
    private readonly SignInGame signIn;

    public AccountRequestTests()
    {
        signIn = new SignInGame(SignInGame.Settings(server.Address));
        // An answer is a status, a body and a delay in milliseconds. The same path serves both
        // kinds of grant, so the body decides between the anonymous token and one that carries an
        // account.
        server.Answer = request => IsAnonymous(request)
            ? (200, AnonymousAnswer, 0)
            : (200, SignInGame.TokenAnswer("acc-1", "zqw-1"), 0);
    }

    private static bool IsAnonymous(RecordingServer.Recorded request) =>
        request.Body.StartsWith("grant_type=client_id", StringComparison.Ordinal);

    /// <summary>
    /// The game goes first, so the server is still there for whatever it sends while ending. The
    /// server has to bear a second Dispose, since the test of a dead service already calls it.
    /// </summary>
    public void Dispose()
    {
        signIn.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Signing_in_by_e_mail_sends_the_two_grants_and_enters_the_game_with_an_encrypted_sign_in()
    {
        var logged = new List<string>();
        signIn.Launch().SettleOn(ViewIds.Login);
        // Subscribed after the launch, so the check for secrets covers the lines written from the
        // log-in on.
        Log.Written += (_, line) => logged.Add(line);
        SignInGame.ViewOf<LoginView>().NativeLogin();
        signIn.Quiet();

        // The log-in choice left the login view while its request ran; going back finds it usable.
        SignInGame.Controller.OnBackToLoginClicked();
        Assert.True(SignInGame.ViewOf<LoginView>().GetComponentInChildren<CanvasGroup>()!.Interactable);
        // Choosing log-in again asks for another anonymous token, which is why three token
        // requests are expected: two anonymous and one with the password.
        SignInGame.ViewOf<LoginView>().NativeLogin();
        signIn.Quiet();
        // An e-mail address leads to the password view, whereas a telephone number given to the
        // same method leads to the phone view.
        SignInGame.Controller.OnLoginContinue("ann@example.com");
        Assert.Equal(ViewIds.LoginEmail, SignInGame.Controller.CurrentViewId);
        // The space and the ampersand would break a form body if sent as they are; they must
        // arrive as "pa+ss%26word".
        SignInGame.Controller.OnEmailLoginClicked("pa ss&word");
        signIn.Settle(() => SignInGame.InGame);

        var sent = server.Requests;
        Assert.Equal(["auth/v1/token", "auth/v1/token", "auth/v1/token"], sent.Select(r => r.Path));
        Assert.Equal("grant_type=client_id&" + Scope, sent[0].Body);
        Assert.Equal("grant_type=password&username=ann%40example.com&password=pa+ss%26word&" + Scope, sent[2].Body);
        Assert.All(sent, request => Assert.Equal(SignInGame.BasicHeader, request.Authorization));
        Assert.All(sent, request => Assert.Equal("application/x-www-form-urlencoded", request.ContentType));

        // The key by which the game is known to the service inside it goes to no other service.
        Assert.All(sent, request => Assert.DoesNotContain("X-Dunko-Game", request.HeaderNames, StringComparer.OrdinalIgnoreCase));
        Assert.Equal("acc-1", UserDataCache.AccountId);

        // The name of the entry may be read in the saved file, but its value must not be.
        string stored = File.ReadAllText(Path.Combine(signIn.DataFolder, Prefs.FileName));
        Assert.Contains("\"AccountId\"", stored);
        Assert.DoesNotContain("acc-1", stored);
        // Without this, the last check would pass on an empty log and prove nothing.
        Assert.NotEmpty(logged);
        // Beginnings are enough: a line that holds only the first part of the password or of the
        // token is caught as well.
        string[] secrets = ["pa ss", "anon", SignInGame.Token("acc-1", "zqw-1")[..20]];
        Assert.DoesNotContain(logged, line => secrets.Any(secret => line.Contains(secret, StringComparison.Ordinal)));
    }

    [Fact]
    public void Creating_an_account_by_phone_sends_json_with_the_anonymous_bearer_and_signs_in_with_the_same_code()
    {
        // The order of the arms matters: the anonymous grant is picked out before the general
        // token arm. Everything else, here the request for a code and the creation, succeeds with
        // an empty object.
        server.Answer = request => request.Path switch
        {
            "auth/v1/token" when IsAnonymous(request) => (200, AnonymousAnswer, 0),
            "auth/v1/token" => (200, SignInGame.TokenAnswer("acc-2", "zqw-2"), 0),
            _ => (200, "{}", 0),
        };
        signIn.Launch().SettleOn(ViewIds.Login);
        SignInGame.ViewOf<LoginView>().NativeCreate();
        signIn.Quiet();
        // The national number is sent in international form: the space and the leading 0 go and
        // +44 comes in front, giving +447700900123.
        SignInGame.Controller.OnCreateContinue("07700 900123");
        SignInGame.ViewOf<CreatePhoneView>().OnClickSendText();
        signIn.SettleOn(ViewIds.CreateOTP);
        var code = SignInGame.ViewOf<CreatePhoneOTPView>();
        // Filling in the six digits is what submits them; no button is pressed afterwards.
        SignInGame.TypeCode(code, "123456");
        signIn.Settle(() => SignInGame.InGame);

        var sent = server.Requests;
        // The one typed code is used twice, first to create the account and then as the phone
        // grant that signs in to it.
        Assert.Equal(["auth/v1/token", "accounts/v1/phone/verify", "accounts/v2", "auth/v1/token"], sent.Select(r => r.Path));
        Assert.Equal("{\"phone_number\":\"+447700900123\",\"channel\":\"sms\"}", sent[1].Body);
        Assert.Equal("{\"phone_number\":\"+447700900123\",\"verification_code\":\"123456\"}", sent[2].Body);
        // The plus has to be sent as %2B, because a bare plus in a form body is read as a space.
        Assert.Equal("grant_type=phone&" + Scope + "&phone_number=%2B447700900123&verification_code=123456", sent[3].Body);
        Assert.Equal(["Bearer anon", "Bearer anon"], sent.Skip(1).Take(2).Select(r => r.Authorization!));
        Assert.Equal("application/json", sent[1].ContentType);
    }

    [Fact]
    public void A_503_is_tried_four_times_then_shown_and_the_next_failure_has_fewer_retries()
    {
        signIn.Launch().SettleOn(ViewIds.Login);
        SignInGame.ViewOf<LoginView>().NativeLogin();
        signIn.Quiet();
        // Set only after the anonymous grant has been answered, so the failures fall on the
        // password grant alone.
        server.Answer = _ => (503, "{\"code\":\"busy\",\"message\":\"Try later.\"}", 0);
        SignInGame.Controller.OnLoginContinue("ann@example.com");
        SignInGame.Controller.OnEmailLoginClicked("secret");
        signIn.Settle(() => SignInGame.ErrorText(ViewIds.LoginEmail).Length > 0);
        // One anonymous grant and four tries of the password grant make five.
        Assert.Equal(5, server.Requests.Count);
        Assert.Equal("503: Try later.", SignInGame.ErrorText(ViewIds.LoginEmail));
        Assert.All(server.Requests.Skip(1), request => Assert.StartsWith("grant_type=password", request.Body));

        server.Answer = _ => (401, "", 0);
        SignInGame.Controller.OnEmailLoginClicked("secret");
        // Waits for the sixth request and not for a text, because the message of the 503 may still
        // stand on the view.
        signIn.Settle(() => server.Requests.Count == 6).Quiet();
        // An empty body brings no message of its own, so the general wording follows the status.
        Assert.Equal("401: Something went wrong. Please try again.", SignInGame.ErrorText(ViewIds.LoginEmail));
    }

    [Fact]
    public void A_retry_repeats_the_request_that_failed_not_the_latest_one()
    {
        int anonymousTries = 0;
        // The first anonymous grant fails after 150 ms, while the password grant, sent in the
        // meantime, is held for 300 ms. The failure thus arrives when another request is the
        // latest. The counter moves only for anonymous grants, since && stops before it for the
        // others.
        server.Answer = request => IsAnonymous(request) && ++anonymousTries == 1
            ? (503, "", 150)
            : (200, SignInGame.TokenAnswer("acc-1", "zqw-1"), 300);
        signIn.Launch().SettleOn(ViewIds.Login);
        SignInGame.ViewOf<LoginView>().NativeLogin();
        // There is no Quiet before this, as the two requests have to be under way together.
        SignInGame.Controller.OnLoginContinue("ann@example.com");
        SignInGame.Controller.OnEmailLoginClicked("secret");
        signIn.Settle(() => SignInGame.InGame);
        // Repeating the latest request instead would give two password grants and a single
        // anonymous one.
        Assert.Equal(1, server.Requests.Count(r => r.Body.StartsWith("grant_type=password", StringComparison.Ordinal)));
        Assert.Equal(2, anonymousTries);
    }

    [Fact]
    public void A_slow_service_ends_in_a_time_out_message_and_a_usable_view()
    {
        signIn.Launch().SettleOn(ViewIds.Login);
        // The limit is static and would stay at 200 ms for the tests that follow, hence the
        // finally. The answer comes after 3000 ms, far beyond it.
        LVTrovakAPI.PostTimeout = TimeSpan.FromMilliseconds(200);
        try
        {
            server.Answer = _ => (200, "{}", 3000);
            SignInGame.ViewOf<LoginView>().NativeLogin();
            signIn.Settle(() => SignInGame.ErrorText(ViewIds.LoginLanding).Length > 0);
            // The 0 stands where a status would be, as no answer arrived; a refused connection is
            // shown in the same way.
            Assert.Equal("0: Request timeout", SignInGame.ErrorText(ViewIds.LoginLanding));
            Assert.False(SignInGame.Controller.LoadSignal.ActiveSelf);
            SignInGame.Controller.OnBackToLoginClicked();
            Assert.True(SignInGame.ViewOf<LoginView>().GetComponentInChildren<CanvasGroup>()!.Interactable);
        }
        finally
        {
            LVTrovakAPI.PostTimeout = TimeSpan.FromSeconds(12);
        }
    }

    [Fact]
    public void A_failed_silent_sign_in_shows_the_views()
    {
        string tokenFile = Path.Combine(signIn.DataFolder, "token.txt");
        // Both files have to be there before the launch, which is when the silent sign-in runs.
        // The line break after the token must not reach the request, as the expected body shows.
        File.WriteAllText(tokenFile, "refresh-1\n");
        File.WriteAllText(
            Path.Combine(signIn.DataFolder, Configuration.FileName),
            $"{{\"lvTrovakApiConfig\":{{\"apiUri\":\"{server.Address}\",\"tokenFile\":\"{tokenFile}\"}}}}");
        server.Answer = _ => (401, "{\"message\":\"Expired.\"}", 0);
        signIn.Launch().SettleOn(ViewIds.Login);
        // Single also proves that the 401 was not tried again.
        Assert.Equal(
            "client_id=dunko-desktop&client_secret=dunko-desktop-local&grant_type=refresh_token&refresh_token=refresh-1",
            server.Requests.Single().Body);
        // This grant names the client in its body, so it carries no Authorization header, unlike
        // the grants sent from the views.
        Assert.Null(server.Requests.Single().Authorization);
        Assert.Equal("", SignInGame.ErrorText(ViewIds.Login));
    }

    [Fact]
    public void A_code_refused_by_a_busy_service_shows_the_status_not_the_wrong_code_look()
    {
        signIn.Launch().SettleOn(ViewIds.Login);
        SignInGame.ViewOf<LoginView>().NativeLogin();
        signIn.Quiet();
        // Asking for a code works, but the grant that uses it meets a 503, so the failure says
        // nothing about the code itself.
        server.Answer = request => request.Path == "auth/v1/phone/verify" ? (200, "{}", 0) : (503, "{\"message\":\"Busy.\"}", 0);
        SignInGame.Controller.OnLoginContinue("+44 7700 900123");
        SignInGame.ViewOf<LoginPhoneView>().OnClickSendText();
        signIn.SettleOn(ViewIds.LoginOTP);
        var view = SignInGame.ViewOf<LoginPhoneOTPView>();
        SignInGame.TypeCode(view, "123456");
        signIn.Settle(() => SignInGame.ErrorText(ViewIds.LoginOTP).Length > 0).Quiet();
        Assert.Equal("503: Busy.", SignInGame.ErrorText(ViewIds.LoginOTP));

        // A refusal shows the authored wording, even after the view was hidden with another message on it.
        server.Answer = _ => (401, "", 0);
        SignInGame.Controller.OnBackToLoginPhoneClicked();
        SignInGame.ViewOf<LoginPhoneView>().OnClickSendText();
        server.Answer = request => request.Path == "auth/v1/phone/verify" ? (200, "{}", 0) : (401, "", 0);
        signIn.SettleOn(ViewIds.LoginOTP);
        // Index 5 is the last of the six boxes, and setting it is enough to send the code again.
        view.Rows[0][5].Value = "7";
        signIn.Settle(() => SignInGame.ErrorText(ViewIds.LoginOTP).Length > 0).Quiet();
        Assert.Equal("That code is wrong. Check it and try again.", SignInGame.ErrorText(ViewIds.LoginOTP));
        // A refused code also colours the border of the boxes, besides changing the text.
        Assert.Equal(view.lvError, view.BottomOTPBorder[0].GetComponent<Image>()!.Color);
    }

    [Fact]
    public void Send_again_counts_down_and_a_view_left_mid_count_offers_it_again()
    {
        server.Answer = request => IsAnonymous(request)
            ? (200, AnonymousAnswer, 0)
            : (200, "{}", 0);
        signIn.Launch().SettleOn(ViewIds.Login);
        SignInGame.ViewOf<LoginView>().NativeLogin();
        signIn.Quiet();
        SignInGame.Controller.OnLoginContinue("+44 7700 900123");
        SignInGame.ViewOf<LoginPhoneView>().OnClickSendText();
        signIn.SettleOn(ViewIds.LoginOTP);
        var view = SignInGame.ViewOf<LoginPhoneOTPView>();
        var link = view.SendAgainCountdownText[0];
        view.ClickSendAgain();
        var trigger = link.GetComponent<Button>()!;
        // Read before another frame runs: the click itself must start the count and disable the
        // link.
        Assert.Equal(("Resend in 30", view.lvWaiting, false), (link.Value, link.Color, trigger.Interactable));
        // One second more than the count of 30, so that it has surely ended.
        signIn.Quiet().Game.Run(31);
        Assert.Equal(("Send Again", view.lvOrange, true), (link.Value, link.Color, trigger.Interactable));
        // The first sending and the one repeat; the token requests go to another path.
        Assert.Equal(2, server.Requests.Count(r => r.Path == "auth/v1/phone/verify"));

        view.ClickSendAgain();
        signIn.Quiet();
        SignInGame.Controller.OnBackToLoginPhoneClicked();
        // The view was left with its count running. Shown again, it must offer the link at once
        // and not a count that stands still.
        SignInGame.Controller.DisplayView(ViewIds.LoginOTP);
        Assert.Equal(("Send Again", true), (link.Value, trigger.Interactable));
    }

    /// <summary>
    /// A null bearer stands for the Basic header, which the last assertion puts in its place.
    /// </summary>
    [Theory]
    [InlineData(false, "auth/v1/phone/verify", null)]
    [InlineData(true, "accounts/v1/phone/verify", "Bearer anon")]
    public void Sending_the_code_again_asks_on_the_channel_chosen_before(bool create, string path, string? bearer)
    {
        server.Answer = request => IsAnonymous(request) ? (200, AnonymousAnswer, 0) : (200, "{}", 0);
        signIn.Launch().SettleOn(ViewIds.Login);
        PhoneOTPView code;
        if (create)
        {
            SignInGame.ViewOf<LoginView>().NativeCreate();
            signIn.Quiet();
            SignInGame.Controller.OnCreateContinue("07700 900123");
            // WhatsApp is chosen because a repeat that forgot the choice and used SMS would then
            // show in the body.
            SignInGame.ViewOf<CreatePhoneView>().OnClickSendWhatsApp();
            signIn.SettleOn(ViewIds.CreateOTP);
            code = SignInGame.ViewOf<CreatePhoneOTPView>();
        }
        else
        {
            SignInGame.ViewOf<LoginView>().NativeLogin();
            signIn.Quiet();
            SignInGame.Controller.OnLoginContinue("07700 900123");
            SignInGame.ViewOf<LoginPhoneView>().OnClickSendWhatsApp();
            signIn.SettleOn(ViewIds.LoginOTP);
            code = SignInGame.ViewOf<LoginPhoneOTPView>();
        }

        code.ClickSendAgain();
        signIn.Quiet();

        var asked = server.Requests.Where(r => r.Path == path).ToList();
        Assert.Equal(2, asked.Count);
        Assert.All(asked, r => Assert.Equal("{\"phone_number\":\"+447700900123\",\"channel\":\"whatsapp\"}", r.Body));
        Assert.Equal(bearer ?? SignInGame.BasicHeader, asked[1].Authorization);
    }

    [Fact]
    public void Headers_follow_the_token_and_the_header_map_and_resubmits_report_their_own_kind()
    {
        signIn.Launch().SettleOn(ViewIds.Login);
        server.Answer = _ => (200, "{}", 0);
        var kinds = new List<EventIds>();
        var api = LVTrovakAPI.Instance;
        // With no header map and an empty token, no Authorization header is sent, and a null value
        // is written as JSON null and not left out.
        api.MakeJsonPostRequest(EventIds.CreateAccount, "a", [new("k", null)], null, "", (kind, _) => kinds.Add(kind));
        // The header map and the token both give an Authorization here, and the map's must win.
        api.MakeJsonPostRequest(EventIds.CreateAccount, "b", [], [new("Authorization", "Mine")], "token", (k, _) => kinds.Add(k));
        api.PhoneLogin("+1", PhoneChannelType.WhatsApp, true, (kind, _) => kinds.Add(kind));
        api.CreateAccountPhone("t", "+1", PhoneChannelType.SMS, true, (kind, _) => kinds.Add(kind));
        signIn.Quiet();

        // The four requests run side by side and may arrive in any order, so they are sorted by
        // path or picked out by it.
        var sent = server.Requests.OrderBy(r => r.Path).ToList();
        var plain = sent.Single(r => r.Path == "a");
        Assert.Equal((null, "{\"k\":null}"), (plain.Authorization, plain.Body));
        Assert.Equal("Mine", sent.Single(r => r.Path == "b").Authorization);
        // Order sorts the kinds by their enum values, so the expected list follows the numbering
        // of EventIds and not the order of the calls.
        Assert.Equal(
            [EventIds.PhoneLoginResubmit, EventIds.CreateAccount, EventIds.CreateAccount, EventIds.CreateAccountPhoneResubmit],
            kinds.Order());
    }

    /// <summary>
    /// A day has 24 * 60 * 60 = 86,400 seconds, and the first two cases lie one second either side
    /// of it. The negative case puts the log-out a minute ahead of the clock, which must not allow
    /// the sign-in.
    /// </summary>
    [Theory]
    [InlineData(86_401, true)]
    [InlineData(86_399, false)]
    [InlineData(-60, false)]
    public void The_silent_sign_in_waits_a_whole_day_after_a_log_out(int secondsAgo, bool allowed)
    {
        signIn.Launch().SettleOn(ViewIds.Login);
        var loggedOut = DateTime.Now.AddSeconds(-secondsAgo);
        Prefs.SetString(LVTrovakAPI.LOGOUT_TIME_KEY, loggedOut.ToString("G", System.Globalization.CultureInfo.CurrentCulture));
        Assert.Equal(allowed, LVTrovakAPI.AllowSilentLogin(LVTrovakAPI.SilentLoginPauseSeconds));
    }

    [Fact]
    public void A_dead_service_and_a_page_of_nonsense_end_in_short_messages()
    {
        signIn.Launch().SettleOn(ViewIds.Login);
        // The body is no JSON and has 6 + 500 + 7 = 513 characters, so it is shown itself, after
        // the status, but cut to the limit for errors.
        server.Answer = _ => (502, "<html>" + new string('x', 500) + "</html>", 0);
        SignInGame.ViewOf<LoginView>().NativeLogin();
        signIn.Settle(() => SignInGame.ErrorText(ViewIds.LoginLanding).Length > 0).Quiet();
        Assert.StartsWith("502: <html>xxx", SignInGame.ErrorText(ViewIds.LoginLanding));
        Assert.True(SignInGame.ErrorText(ViewIds.LoginLanding).Length <= View.MaxErrorLength + 1);

        // From here on nothing listens at the address, so connecting fails without any status.
        server.Dispose();
        SignInGame.Controller.OnBackToLoginClicked();
        SignInGame.ViewOf<LoginView>().NativeLogin();
        signIn.Settle(() => SignInGame.ErrorText(ViewIds.LoginLanding).Length > 0).Quiet();
        Assert.Equal("0: Cannot connect to the account service", SignInGame.ErrorText(ViewIds.LoginLanding));
    }

    /// <summary>
    /// The answers are a token without dots, a token in three parts that yields no account, text
    /// that is not JSON, and an empty body. They must all end alike.
    /// </summary>
    [Theory]
    [InlineData("{\"access_token\":\"not-a-token\"}")]
    [InlineData("{\"access_token\":\"x.e30.y\"}")]
    [InlineData("nonsense")]
    [InlineData("")]
    public void A_success_that_says_nothing_usable_is_an_error_and_caches_nothing(string body)
    {
        signIn.Launch().SettleOn(ViewIds.Login);
        SignInGame.ViewOf<LoginView>().NativeLogin();
        signIn.Quiet();
        server.Answer = _ => (200, body, 0);
        SignInGame.Controller.OnLoginContinue("ann@example.com");
        SignInGame.Controller.OnEmailLoginClicked("secret");
        signIn.Quiet();
        Assert.False(UserDataCache.HasCache);
        // Nothing may be left half done: neither the cached account nor this entry of the saved
        // preferences may exist.
        Assert.False(Prefs.Has("IV"));
        Assert.Equal("200: The account service gave an answer that cannot be used.", SignInGame.ErrorText(ViewIds.LoginEmail));
    }
}
