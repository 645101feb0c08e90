namespace Dunko.Game.Tests;

/// <summary>What the client sends, byte for byte, to a service at the settings' address, and what it makes of the answers.</summary>
public sealed class AccountRequestTests : IDisposable
{
    private const string Scope = "scope=offline_access%2Caccount%3Aread";

    private readonly RecordingServer server = new();
    private readonly SignInGame signIn;

    public AccountRequestTests()
    {
        signIn = new SignInGame(SignInGame.Settings(server.Address));
        server.Answer = request => request.Body.StartsWith("grant_type=client_id", StringComparison.Ordinal)
            ? (200, "{\"access_token\":\"anon\",\"country\":\"GB\"}", 0)
            : (200, SignInGame.TokenAnswer("acc-1", "zqw-1"), 0);
    }

    public void Dispose()
    {
        signIn.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Signing_in_by_e_mail_sends_the_two_grants_and_enters_the_game_with_an_encrypted_sign_in()
    {
        signIn.Launch().SettleOn(ViewIds.Login);
        SignInGame.ViewOf<LoginView>().NativeLogin();
        signIn.Quiet();
        SignInGame.Controller.OnLoginContinue("ann@example.com");
        Assert.Equal(ViewIds.LoginEmail, SignInGame.Controller.CurrentViewId);
        SignInGame.Controller.OnEmailLoginClicked("pa ss&word");
        signIn.Settle(() => SignInGame.InGame);

        var sent = server.Requests;
        Assert.Equal(["auth/v1/token", "auth/v1/token"], sent.Select(r => r.Path));
        Assert.Equal("grant_type=client_id&" + Scope, sent[0].Body);
        Assert.Equal("grant_type=password&username=ann%40example.com&password=pa+ss%26word&" + Scope, sent[1].Body);
        Assert.All(sent, request => Assert.Equal(SignInGame.BasicHeader, request.Authorization));
        Assert.All(sent, request => Assert.Equal("application/x-www-form-urlencoded", request.ContentType));
        Assert.Equal("acc-1", UserDataCache.AccountId);

        string stored = File.ReadAllText(Path.Combine(signIn.DataFolder, Prefs.FileName));
        Assert.Contains("\"AccountId\"", stored);
        Assert.DoesNotContain("acc-1", stored);
        Assert.DoesNotContain("pa ss", File.ReadAllText(LocalLog.FilePath));
    }

    [Fact]
    public void Creating_an_account_by_phone_sends_json_with_the_anonymous_bearer_and_signs_in_with_the_same_code()
    {
        server.Answer = request => request.Path switch
        {
            "auth/v1/token" when request.Body.StartsWith("grant_type=client_id", StringComparison.Ordinal) => (200, "{\"access_token\":\"anon\",\"country\":\"GB\"}", 0),
            "auth/v1/token" => (200, SignInGame.TokenAnswer("acc-2", "zqw-2"), 0),
            _ => (200, "{}", 0),
        };
        signIn.Launch().SettleOn(ViewIds.Login);
        SignInGame.ViewOf<LoginView>().NativeCreate();
        signIn.Quiet();
        SignInGame.Controller.OnCreateContinue("07700 900123");
        SignInGame.ViewOf<CreatePhoneView>().OnClickSendText();
        signIn.SettleOn(ViewIds.CreateOTP);
        var code = SignInGame.ViewOf<CreatePhoneOTPView>();
        foreach (var (field, digit) in code.Rows[0].Zip("123456"))
            field.Value = digit.ToString();
        signIn.Settle(() => SignInGame.InGame);

        var sent = server.Requests;
        Assert.Equal(["auth/v1/token", "accounts/v1/phone/verify", "accounts/v2", "auth/v1/token"], sent.Select(r => r.Path));
        Assert.Equal("{\"phone_number\":\"+447700900123\",\"channel\":\"sms\"}", sent[1].Body);
        Assert.Equal("{\"phone_number\":\"+447700900123\",\"verification_code\":\"123456\"}", sent[2].Body);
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
        server.Answer = _ => (503, "{\"code\":\"busy\",\"message\":\"Try later.\"}", 0);
        SignInGame.Controller.OnLoginContinue("ann@example.com");
        SignInGame.Controller.OnEmailLoginClicked("secret");
        signIn.Settle(() => SignInGame.ErrorText(ViewIds.LoginEmail).Length > 0);
        Assert.Equal(5, server.Requests.Count);
        Assert.Equal("503: Try later.", SignInGame.ErrorText(ViewIds.LoginEmail));
        Assert.All(server.Requests.Skip(1), request => Assert.StartsWith("grant_type=password", request.Body, StringComparison.Ordinal));

        server.Answer = _ => (401, "", 0);
        SignInGame.Controller.OnEmailLoginClicked("secret");
        signIn.Settle(() => server.Requests.Count == 6).Quiet();
        Assert.Equal("401: Something went wrong. Please try again.", SignInGame.ErrorText(ViewIds.LoginEmail));
    }

    [Fact]
    public void A_retry_repeats_the_request_that_failed_not_the_latest_one()
    {
        int anonymousTries = 0;
        server.Answer = request => request.Body.StartsWith("grant_type=client_id", StringComparison.Ordinal) && ++anonymousTries == 1
            ? (503, "", 150)
            : (200, SignInGame.TokenAnswer("acc-1", "zqw-1"), 300);
        signIn.Launch().SettleOn(ViewIds.Login);
        SignInGame.ViewOf<LoginView>().NativeLogin();
        SignInGame.Controller.OnLoginContinue("ann@example.com");
        SignInGame.Controller.OnEmailLoginClicked("secret");
        signIn.Settle(() => SignInGame.InGame);
        Assert.Equal(1, server.Requests.Count(r => r.Body.StartsWith("grant_type=password", StringComparison.Ordinal)));
        Assert.Equal(2, anonymousTries);
    }

    [Fact]
    public void A_slow_service_ends_in_a_time_out_message_and_a_usable_view()
    {
        signIn.Launch().SettleOn(ViewIds.Login);
        LVTrovakAPI.PostTimeout = TimeSpan.FromMilliseconds(200);
        try
        {
            server.Answer = _ => (200, "{}", 3000);
            SignInGame.ViewOf<LoginView>().NativeLogin();
            signIn.Settle(() => SignInGame.ErrorText(ViewIds.LoginLanding).Length > 0);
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

    [Theory]
    [InlineData("{\"access_token\":\"not-a-token\"}")]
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
        Assert.False(Prefs.Has("IV"));
        Assert.Equal("200: The account service gave an answer that cannot be used.", SignInGame.ErrorText(ViewIds.LoginEmail));
    }
}
