using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Dunko.Game.Tests;

/// <summary>The web sign-in, the forced update and a bad settings file.</summary>
public sealed class WebAndStartTests : IDisposable
{
    private readonly RecordingServer server = new();
    private SignInGame? signIn;

    private static Dictionary<string, string> Pairs(string encoded) =>
        encoded.Split('&').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => Uri.UnescapeDataString(pair[1]));

    public void Dispose()
    {
        signIn?.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task The_web_sign_in_opens_the_browser_waits_for_its_own_state_and_exchanges_the_code_with_its_verifier()
    {
        server.Answer = _ => (200, SignInGame.TokenAnswer("web-1", "zqw-9"), 0);
        signIn = new SignInGame(SignInGame.Settings(server.Address, server.Address)).Launch();
        signIn.SettleOn(ViewIds.Login);
        var login = SignInGame.ViewOf<LoginView>();
        login.OpenCreateAccountURL();
        Assert.True(AppLifecycleWatcher.IsIgnoringNextFocus);
        var opened = new Uri(signIn.Game.Host.OpenedUrls.Single());
        var query = Pairs(opened.Query.TrimStart('?'));
        Assert.Equal(server.Address + "authorize", opened.GetLeftPart(UriPartial.Path));
        Assert.Equal(("code", "S256", "register"), (query["response_type"], query["code_challenge_method"], query["prompt"]));

        // Any process of the computer can reach the redirect: what is not the callback of this sign-in is turned away.
        using var browser = new HttpClient();
        string redirect = query["redirect_uri"];
        foreach (string stray in new[] { redirect.Replace("callback/", ""), redirect + "?code=stolen&state=guess", redirect })
            Assert.Equal(System.Net.HttpStatusCode.NotFound, (await browser.GetAsync(stray)).StatusCode);
        signIn.Step(10);
        Assert.True(login.webViewAuthFlow.IsRunning);
        Assert.Empty(server.Requests);

        var reply = browser.GetAsync($"{redirect}?code=the-code&state={query["state"]}");
        signIn.Settle(() => SignInGame.InGame && reply.IsCompleted);
        Assert.Equal(System.Net.HttpStatusCode.OK, (await reply).StatusCode);

        var exchange = server.Requests.Single();
        var form = Pairs(exchange.Body);
        Assert.Equal("auth/v1/token", exchange.Path);
        Assert.Equal(["grant_type", "code", "redirect_uri", "client_id", "code_verifier"], form.Keys);
        Assert.Equal(("authorization_code", "the-code"), (form["grant_type"], form["code"]));
        Assert.Equal(query["redirect_uri"], form["redirect_uri"]);
        string challenge = Loopback.Base64Url(SHA256.HashData(Encoding.ASCII.GetBytes(form["code_verifier"])));
        Assert.Equal(query["code_challenge"], challenge);
        Assert.Equal("web-1", UserDataCache.AccountId);
    }

    [Fact]
    public void A_cancelled_web_sign_in_or_one_without_an_address_ends_in_an_error_on_a_usable_view()
    {
        signIn = new SignInGame(SignInGame.Settings(server.Address, server.Address)).Launch();
        signIn.SettleOn(ViewIds.Login);
        var login = SignInGame.ViewOf<LoginView>();
        login.DisplayLoginWebView();
        Assert.True(login.dimmer.ActiveSelf);
        login.CancelWebView();
        signIn.Settle(() => !login.dimmer.ActiveSelf);
        Assert.Equal("0: " + WebViewAuthFlow.Cancelled, SignInGame.ErrorText(ViewIds.Login));

        login.webViewAuthFlow.Configure(new LVTrovakAPIConfig());
        login.DisplayLoginWebView();
        Assert.Equal("0: " + WebViewAuthFlow.NoAddress, SignInGame.ErrorText(ViewIds.Login));
        Assert.False(login.dimmer.ActiveSelf);
    }

    [Fact]
    public void An_account_address_that_is_no_web_address_ends_in_an_error_on_a_usable_view()
    {
        signIn = new SignInGame(SignInGame.Settings("accounts.example.com/", server.Address)).Launch();
        signIn.SettleOn(ViewIds.Login);
        var login = SignInGame.ViewOf<LoginView>();
        login.DisplayLoginWebView();
        Assert.Equal("0: " + WebViewAuthFlow.NoAddress, SignInGame.ErrorText(ViewIds.Login));
        Assert.False(login.dimmer.ActiveSelf);

        login.NativeLogin();
        signIn.Settle(() => SignInGame.ErrorText(ViewIds.LoginLanding).Length > 0);
        Assert.Equal("0: " + LVTrovakAPI.NoAddress, SignInGame.ErrorText(ViewIds.LoginLanding));
        Assert.False(SignInGame.Controller.LoadSignal.ActiveSelf);
    }

    [Fact]
    public void Addresses_that_would_send_secrets_in_the_clear_over_the_network_are_refused_with_a_line_on_the_view()
    {
        var settings = SignInGame.Settings("http://accounts.example.com/", server.Address);
        settings["remoteConfig"] = new JsonObject { ["source"] = "http://config.example.com/dunko.json" };
        signIn = new SignInGame(settings).Launch();
        signIn.Settle(() => SignInGame.ErrorText(ViewIds.Loading).Length > 0);
        Assert.Equal("0: " + RemoteConfigController.NotPrivate, SignInGame.ErrorText(ViewIds.Loading));
        signIn.SettleOn(ViewIds.Login);

        var login = SignInGame.ViewOf<LoginView>();
        login.NativeLogin();
        signIn.Settle(() => SignInGame.ErrorText(ViewIds.LoginLanding).Length > 0);
        Assert.Equal("0: " + LVTrovakAPI.NotPrivate, SignInGame.ErrorText(ViewIds.LoginLanding));

        SignInGame.Controller.DisplayLoginView();
        login.webViewAuthFlow.Configure(new LVTrovakAPIConfig { apiUri = server.Address, ssoUri = "http://login.example.com/" });
        login.DisplayLoginWebView();
        Assert.Equal("0: " + WebViewAuthFlow.NotPrivate, SignInGame.ErrorText(ViewIds.Login));
        Assert.Empty(signIn.Game.Host.OpenedUrls);
    }

    [Theory]
    [InlineData("{\"MinAppVersion\":\"2.0\"}", true)]
    [InlineData("{\"MinAppVersion\":\"1.0.1\",\"CountryCodes\":\"IN,BR\"}", true)]
    [InlineData("{\"MinAppVersion\":\"1.0-beta\"}", false)]
    [InlineData("not json", false)]
    public void A_fetched_minimum_above_the_version_blocks_and_anything_unreadable_does_not(string fetched, bool blocked)
    {
        signIn = new SignInGame(new JsonObject { ["remoteConfig"] = new JsonObject { ["source"] = "remote.json" } });
        File.WriteAllText(Path.Combine(signIn.DataFolder, "remote.json"), fetched);
        signIn.Launch().Settle(() => SignInGame.InGame || SignInGame.Controller.CurrentViewId == ViewIds.UpdateGame);
        Assert.Equal(blocked, !SignInGame.InGame);
        if (!blocked)
            return;
        signIn.Step(60);
        Assert.Equal(ViewIds.UpdateGame, SignInGame.Controller.CurrentViewId);
        Assert.True(File.Exists(Path.Combine(signIn.DataFolder, RemoteLoggingOptions.FileName)));
    }

    [Theory]
    [InlineData("https://example.com/details?id=", "https://example.com/details?id=com.dunko.desktop")]
    [InlineData("", null)]
    public void The_update_opens_the_store_base_with_the_app_and_not_the_review_page(string storeBase, string? opened)
    {
        signIn = new SignInGame(new JsonObject
        {
            ["remoteConfig"] = new JsonObject { ["source"] = "remote.json" },
            ["pages"] = new JsonObject { ["store"] = "https://example.com/review" },
            ["appUpdate"] = new JsonObject { ["googlePlayBaseUrl"] = storeBase },
        });
        File.WriteAllText(Path.Combine(signIn.DataFolder, "remote.json"), "{\"MinAppVersion\":\"2.0\"}");
        signIn.Launch().Settle(() => SignInGame.Controller.CurrentViewId == ViewIds.UpdateGame);

        var update = GameObject.FindComponent<UpdateGameView>()!;
        update.UpdateMyApp();

        Assert.Equal(opened, signIn.Game.Host.OpenedUrls.LastOrDefault());
        Assert.Equal(opened == null, update.unavailable!.ActiveSelf);
    }

    [Fact]
    public void A_dead_remote_configuration_address_ends_the_flow_within_its_time_limit()
    {
        server.Answer = _ => (200, "{\"MinAppVersion\":\"9\"}", 5000);
        var remote = new JsonObject { ["source"] = server.Address + "config", ["timeLimitSeconds"] = 0.3 };
        signIn = new SignInGame(new JsonObject { ["remoteConfig"] = remote });
        signIn.Launch().Settle(() => SignInGame.InGame, seconds: 4);
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{ "cipherKey": "short" }""")]
    [InlineData("""{ "cipherKey": null }""")]
    [InlineData("""{ "lvTrovakApiConfig": null }""")]
    [InlineData("""{ "analyticsApiConfig": { "flushAt": "often" } }""")]
    public void A_broken_settings_file_in_the_data_folder_is_ignored(string settings)
    {
        signIn = new SignInGame();
        File.WriteAllText(Path.Combine(signIn.DataFolder, Configuration.FileName), settings);
        signIn.Launch().Settle(() => SignInGame.InGame);
        Assert.True(UserDataCache.HasCache);
    }

    [Fact]
    public void A_timed_rate_prompt_comes_once_its_minutes_are_up()
    {
        signIn = new SignInGame(new JsonObject { ["showRateMeAfterMinutes"] = 0.5 }).Launch();
        signIn.Settle(() => SignInGame.InGame);
        signIn.Game.Run(20);
        Assert.Null(GameObject.FindComponent<RateMeView>());
        signIn.Game.Run(8);
        Assert.Single(GameObject.FindComponents<RateMeView>());
    }

    [Theory]
    [InlineData("1.2", "1.10", true)]
    [InlineData("1.0", "1.0.1", true)]
    [InlineData("2", "1.9.9", false)]
    [InlineData("1.0.0", "1.0", false)]
    public void Versions_compare_part_by_part_as_integers(string version, string minimum, bool below) =>
        Assert.Equal(below, AppVersion.IsBelow(version, minimum));
}
