namespace Dunko.Game.Tests;

/// <summary>The account service inside the game, end to end over loopback HTTP.</summary>
public sealed class LocalServiceTests : IDisposable
{
    private readonly SignInGame signIn = new();

    public void Dispose() => signIn.Dispose();

    [Fact]
    public void A_first_start_signs_in_by_itself_and_the_next_start_uses_the_cache()
    {
        signIn.Launch().Settle(() => SignInGame.InGame);
        Assert.True(UserDataCache.HasCache);
        Assert.True(AppLifecycleWatcher.Current != null);
        string[] events = File.ReadAllLines(Path.Combine(signIn.DataFolder, AnalyticsFileClient.FileName));
        Assert.Contains(events, line => line.Contains("\"Login Succeeded\"", StringComparison.Ordinal));
        Assert.Contains(events, line => line.Contains("\"Game Started\"", StringComparison.Ordinal));
        if (!OperatingSystem.IsWindows())
        {
            foreach (string file in new[] { AnalyticsFileClient.FileName, LocalAccountBook.FileName, Prefs.FileName })
            {
                var mode = File.GetUnixFileMode(Path.Combine(signIn.DataFolder, file));
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
            }
        }

        signIn.Game.Restart();
        signIn.Launch().Settle(() => SignInGame.InGame);
        Assert.True(UserDataCache.HasCache);
    }

    [Theory]
    [InlineData("[null]")]
    [InlineData("""[{ "ActionKey": "Heart Beat", "PropertiesString": "null" }]""")]
    public void A_damaged_queue_of_offline_events_is_dropped_and_the_game_starts(string queue)
    {
        var store = new PrefsStore(Path.Combine(signIn.DataFolder, Prefs.FileName));
        store.Set(nameof(DataKeys.OfflineEventQueue), Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(queue)));
        store.Save();

        signIn.Launch().Settle(() => SignInGame.InGame);

        Assert.Empty(AnalyticsAPI.Instance!.OfflineQueue);
    }

    [Fact]
    public void Logging_out_shows_the_views_and_a_new_e_mail_account_signs_in_and_plays_on()
    {
        signIn.LogOut();
        Assert.False(Prefs.Has("AccessToken"));
        Assert.True(Prefs.Has(LVTrovakAPI.LOGOUT_TIME_KEY));
        var services = (Count<RateMeManager>(), Count<LVTrovakAPI>(), Count<AnalyticsAPI>(), Count<AppLifecycleWatcher>());
        Assert.Equal((1, 1, 1, 1), services);

        SignInGame.ViewOf<LoginView>().NativeCreate();
        signIn.Quiet();
        SignInGame.Controller.OnCreateContinue("bea@example.com");
        var create = SignInGame.ViewOf<CreateEmailView>();
        create.inputFields[0].Value = "short";
        create.OnCreateClicked();
        signIn.Quiet();
        Assert.Equal("400: The password needs at least 8 characters.", SignInGame.ErrorText(ViewIds.CreateEmail));

        create.inputFields[0].Value = "a good password";
        create.OnCreateClicked();
        signIn.Settle(() => SignInGame.InGame);
        string account = UserDataCache.AccountId;

        // Signing in again with the same address and password finds the same account.
        signIn.Game.Restart();
        Prefs.Delete("IV");
        signIn.Launch().SettleOn(ViewIds.Login);
        SignInGame.ViewOf<LoginView>().NativeLogin();
        signIn.Quiet();
        SignInGame.Controller.OnLoginContinue("bea@example.com");
        SignInGame.Controller.OnEmailLoginClicked("a wrong password");
        signIn.Quiet();
        Assert.Equal("401: The e-mail address or the password is wrong.", SignInGame.ErrorText(ViewIds.LoginEmail));
        SignInGame.Controller.OnEmailLoginClicked("a good password");
        signIn.Settle(() => SignInGame.InGame);
        Assert.Equal(account, UserDataCache.AccountId);
        Assert.DoesNotContain("good password", File.ReadAllText(Path.Combine(signIn.DataFolder, LocalAccountBook.FileName)));
    }

    [Fact]
    public async Task The_web_sign_in_as_shipped_makes_an_account_on_the_services_own_page_and_signs_in_with_it()
    {
        signIn.LogOut();
        using var browser = new Browser();
        SignInGame.ViewOf<LoginView>().OpenCreateAccountURL();
        Assert.StartsWith(
            LocalAccountService.Running!.Address + "authorize?", Browser.Forwarded(signIn.Game.Host.OpenedUrls.Single()));
        var made = await WebSignIn(browser, "cat@example.com");
        string account = UserDataCache.AccountId;
        Assert.Contains("You are signed in.", made.Body);

        signIn.LogOut();
        SignInGame.ViewOf<LoginView>().DisplayLoginWebView();
        await WebSignIn(browser, "cat@example.com");
        Assert.Equal(account, UserDataCache.AccountId);
    }

    /// <summary>The browser fills in the page that the game opened and follows it back to the game, which signs in.</summary>
    private async Task<Browser.Page> WebSignIn(Browser browser, string email)
    {
        var page = await browser.Get(signIn.Game.Host.OpenedUrls[^1]);
        var sent = await browser.Submit(page, ("email", email), ("password", "a good password"));
        var back = browser.Follow(sent);
        signIn.Settle(() => SignInGame.InGame && back.IsCompleted);
        return await back;
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(5, false)]
    public void A_link_more_than_ten_seconds_after_a_log_out_allows_the_silent_sign_in_again(int secondsAgo, bool silent)
    {
        var loggedOut = DateTime.Now.AddSeconds(-secondsAgo);
        Prefs.SetString(LVTrovakAPI.LOGOUT_TIME_KEY, loggedOut.ToString("G", System.Globalization.CultureInfo.CurrentCulture));
        LaunchOptions.DeepLink = "dunko://open";
        signIn.Launch().Settle(() => SignInGame.InGame || SignInGame.Controller.CurrentViewId == ViewIds.Login);
        Assert.Equal(silent, SignInGame.InGame);
        Assert.Equal(silent, !Prefs.Has(LVTrovakAPI.LOGOUT_TIME_KEY));
    }

    private static int Count<T>() where T : class => GameObject.FindComponents<T>(includeInactive: true).Count;

    [Fact]
    public void A_phone_account_is_made_and_signed_in_with_the_code_shown_on_screen()
    {
        signIn.LogOut();
        SignInGame.ViewOf<LoginView>().NativeCreate();
        signIn.Quiet();
        SignInGame.Controller.OnCreateContinue("+44 7700 900456");
        SignInGame.ViewOf<CreatePhoneView>().OnClickSendWhatsApp();
        signIn.SettleOn(ViewIds.CreateOTP).Step(2);
        var view = SignInGame.ViewOf<CreatePhoneOTPView>();
        string shown = view.localCode!.Value;
        Assert.True(view.localCode.GameObject.ActiveSelf);
        string code = shown[^6..];

        SignInGame.TypeCode(view, "000000");
        signIn.Quiet();
        Assert.Equal("401: The code is wrong or has expired.", SignInGame.ErrorText(ViewIds.CreateOTP));

        SignInGame.TypeCode(view, code);
        signIn.Settle(() => SignInGame.InGame);
        string account = UserDataCache.AccountId;

        signIn.LogOut();
        SignInGame.ViewOf<LoginView>().NativeLogin();
        signIn.Quiet();
        SignInGame.Controller.OnLoginContinue("+44 7700 900456");
        SignInGame.ViewOf<LoginPhoneView>().OnClickSendText();
        signIn.SettleOn(ViewIds.LoginOTP).Step(2);
        var login = SignInGame.ViewOf<LoginPhoneOTPView>();
        SignInGame.TypeCode(login, login.localCode!.Value[^6..]);
        signIn.Settle(() => SignInGame.InGame);
        Assert.Equal(account, UserDataCache.AccountId);
    }
}
