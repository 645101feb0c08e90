using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Dunko.Game.Tests;

/// <summary>The web sign-in, the forced update and a bad settings file.</summary>
public sealed class WebAndStartTests : IDisposable
{
    private readonly RecordingServer server = new();
    private readonly DirectoryInfo tools = Directory.CreateTempSubdirectory("dunko-opener-");
    private SignInGame? signIn;

    /// <summary>
    /// Counts line feeds, so a last line still being written is not counted, and a file that does
    /// not exist yet gives 0. That makes it fit for polling.
    /// </summary>
    private static int LinesIn(string path) => File.Exists(path) ? File.ReadAllText(path).Count(c => c == '\n') : 0;

    /// <summary>
    /// Splits a query or form body into its pairs. A repeated key or a pair without "=" throws and
    /// so fails the test. Only percent escapes are decoded, and a plus stays a plus.
    /// </summary>
    private static Dictionary<string, string> Pairs(string encoded) =>
        encoded.Split('&').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => Uri.UnescapeDataString(pair[1]));

    public void Dispose()
    {
        // The game may be null, as some tests end without making one. It goes before the server
        // and the folder that it may still be using.
        signIn?.Dispose();
        server.Dispose();
        tools.Delete(recursive: true);
    }

    [Fact]
    public async Task The_web_sign_in_opens_the_browser_waits_for_its_own_state_and_exchanges_the_code_with_its_verifier()
    {
        // The same token answer goes to whatever is asked, so what the game really sent is judged
        // from server.Requests further down.
        server.Answer = _ => (200, SignInGame.TokenAnswer("web-1", "zqw-9"), 0);
        signIn = new SignInGame(SignInGame.Settings(server.Address, server.Address)).Launch();
        signIn.SettleOn(ViewIds.Login);
        var login = SignInGame.ViewOf<LoginView>();
        login.OpenCreateAccountURL();
        Assert.True(AppLifecycleWatcher.IsIgnoringNextFocus);
        // The host was handed the forward page and not the address itself, so the address has to
        // be read out of that page first.
        var opened = new Uri(Browser.Forwarded(signIn.Game.Host.OpenedUrls.Single()));
        var query = Pairs(opened.Query.TrimStart('?'));
        Assert.Equal(server.Address + "authorize", opened.GetLeftPart(UriPartial.Path));
        Assert.Equal(("code", "S256", "register"), (query["response_type"], query["code_challenge_method"], query["prompt"]));

        // Any process of the computer can reach the redirect: what is not the callback of this sign-in is turned away.
        using var browser = new HttpClient();
        string redirect = query["redirect_uri"];
        // Three strays: a path without callback/, the right path with a guessed state, and the
        // right path with no parameters. If one were taken for the answer, the real reply below
        // would come too late.
        foreach (string stray in new[] { redirect.Replace("callback/", ""), redirect + "?code=stolen&state=guess", redirect })
            Assert.Equal(System.Net.HttpStatusCode.NotFound, (await browser.GetAsync(stray)).StatusCode);
        // Gives the flow some steps in which to act on a stray. It must still be running and must
        // have asked the server for nothing.
        signIn.Step(10);
        Assert.True(login.webViewAuthFlow.IsRunning);
        Assert.Empty(server.Requests);

        // The request is left open while Settle steps the game. The test needs both ends: the
        // player in the game and the browser answered.
        var reply = browser.GetAsync($"{redirect}?code=the-code&state={query["state"]}");
        signIn.Settle(() => SignInGame.InGame && reply.IsCompleted);
        Assert.Equal(System.Net.HttpStatusCode.OK, (await reply).StatusCode);

        // Single also proves that neither the strays nor a repeated exchange reached the server.
        var exchange = server.Requests.Single();
        var form = Pairs(exchange.Body);
        Assert.Equal("auth/v1/token", exchange.Path);
        // Compares the names in the order they were sent, so an extra, absent or moved field
        // fails.
        Assert.Equal(["grant_type", "code", "redirect_uri", "client_id", "code_verifier"], form.Keys);
        Assert.Equal(("authorization_code", "the-code"), (form["grant_type"], form["code"]));
        Assert.Equal(query["redirect_uri"], form["redirect_uri"]);
        // Hashes the verifier that was sent and compares it with the challenge from the opened
        // address. This ties the exchange to the sign-in that began it.
        string challenge = Loopback.Base64Url(SHA256.HashData(Encoding.ASCII.GetBytes(form["code_verifier"])));
        Assert.Equal(query["code_challenge"], challenge);
        Assert.Equal("web-1", UserDataCache.AccountId);
        // The forward page holds the state and the challenge, so it must be gone once the sign-in
        // is over.
        Assert.False(File.Exists(ForwardPage.FilePath));
    }

    /// <summary>
    /// The system's opener is played by a script that writes down its command line, which any user of the computer can read,
    /// and exits as told: with an error, as the opener does when there is no browser to hand the page to.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_browser_gets_the_sign_in_address_from_a_page_that_only_the_player_can_read(int exitCode)
    {
        // The shell script and the Unix file modes below do not exist on Windows, where the test
        // passes without checking anything.
        if (OperatingSystem.IsWindows())
            return;
        string opener = Path.Combine(tools.FullName, "opener");
        // The script writes its own path and then its arguments, one to a line, to a file named
        // after itself with ".line" added. With one argument that makes two lines, which is the
        // count waited for below.
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s\\n' \"$0\" \"$@\" > \"$0.line\"\nexit {exitCode}\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        signIn = new SignInGame(SignInGame.Settings(server.Address, server.Address));
        signIn.Game.Host.Opener = [opener];
        signIn.Launch().SettleOn(ViewIds.Login);
        var login = SignInGame.ViewOf<LoginView>();

        login.DisplayLoginWebView();
        // Read and write for the owner and nothing for others. The page is looked at while the
        // sign-in is still running, as it is deleted afterwards.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(ForwardPage.FilePath));
        var query = Pairs(new Uri(Browser.Forwarded(signIn.Game.Host.OpenedUrls.Single())).Query.TrimStart('?'));
        // The file shows as soon as the shell opens it, before its lines are written.
        signIn.Settle(() => LinesIn(opener + ".line") == 2 && (exitCode == 0 || !login.dimmer.ActiveSelf));
        string line = File.ReadAllText(opener + ".line");
        // An opener that ends with 0 leaves the flow waiting for the browser, so 30 steps later
        // the page is still there and the test has to cancel. With 4 the flow ends by itself,
        // which the wait above already covered.
        if (exitCode == 0)
        {
            signIn.Step(30);
            Assert.True(login.dimmer.ActiveSelf && File.Exists(ForwardPage.FilePath));
            login.CancelWebView();
            signIn.Settle(() => !login.dimmer.ActiveSelf);
        }

        // The command line may name only the file of the page. An exact match leaves no room for
        // the address, and the two checks after it name the values that matter.
        Assert.Equal(opener + "\n" + new Uri(ForwardPage.FilePath).AbsoluteUri + "\n", line);
        Assert.DoesNotContain(query["state"], line);
        Assert.DoesNotContain(query["code_challenge"], line);
        Assert.Equal("0: " + (exitCode == 0 ? WebViewAuthFlow.Cancelled : WebViewAuthFlow.CannotOpen),
            SignInGame.ErrorText(ViewIds.Login));
        Assert.False(File.Exists(ForwardPage.FilePath));
    }

    /// <summary>
    /// The first address has ampersands that must survive. The second has quotes, a closing script
    /// tag, an entity and a refresh-like "url=", which could end the text they are written into.
    /// The third has a non-ASCII letter, a line separator and a backslash, which matter inside a
    /// script string.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1/authorize?state=a&code_challenge=b&prompt=register")]
    [InlineData("https://login.example.com/a'b\"c</script><script>alert(1)</script>&amp;?x=1;url=https://evil.example/")]
    [InlineData("https://login.example.com/\u00e9\u2028\\/")]
    public void The_forward_page_takes_the_browser_to_the_whole_address_and_makes_nothing_of_it_but_text(string address)
    {
        string file = Path.Combine(tools.FullName, ForwardPage.FileName);
        string page = ForwardPage.Render(address);
        File.WriteAllText(file, page);

        // The address must come back unchanged, and the counts show that its own tags were not
        // added to the page: one script opened, one closed, one link.
        Assert.Equal(address, Browser.Forwarded(new Uri(file).AbsoluteUri));
        Assert.Equal((1, 1, 1), (Count(page, "<script"), Count(page, "</script"), Count(page, "<a ")));
    }

    /// <summary>
    /// Splitting gives one piece more than there are matches, so "a&lt;script b" makes two pieces
    /// and counts 1.
    /// </summary>
    private static int Count(string text, string part) => text.Split(part).Length - 1;

    /// <summary>
    /// The two openers fail in different ways: the command "false" starts and exits with an error,
    /// while the other path cannot be started at all. Both must end in the same message.
    /// </summary>
    [Theory]
    [InlineData("false")]
    [InlineData("/no/such/opener")]
    public void A_page_that_the_system_cannot_open_is_said_to_be_unavailable_and_a_stale_sign_in_page_goes(string opener)
    {
        signIn = new SignInGame(new JsonObject { ["pages"] = new JsonObject { ["help"] = "https://example.com/help" } });
        // Plants a forward page as if an earlier run had ended halfway. It has to be there before
        // LogOut, after which it must be gone.
        File.WriteAllText(Path.Combine(signIn.DataFolder, ForwardPage.FileName), "left by a run that stopped");
        signIn.Game.Host.Opener = [opener];
        signIn.LogOut();
        Assert.False(File.Exists(ForwardPage.FilePath));

        SignInGame.ViewOf<LoginView>().NativeLogin();
        SignInGame.ViewOf<LoginLandingView>().OnHavingTroubleClicked();
        signIn.Settle(() => SignInGame.ErrorText(ViewIds.LoginLanding).Length > 0);

        Assert.Equal(View.Unavailable, SignInGame.ErrorText(ViewIds.LoginLanding));
        // The host notes the address even though opening it failed.
        Assert.Equal("https://example.com/help", signIn.Game.Host.OpenedUrls.Single());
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

        // With an empty configuration the flow has no address to open. The error is there as soon
        // as the call returns, so no Settle is needed, and the dimmer must not stay up over the
        // view.
        login.webViewAuthFlow.Configure(new LVTrovakAPIConfig());
        login.DisplayLoginWebView();
        Assert.Equal("0: " + WebViewAuthFlow.NoAddress, SignInGame.ErrorText(ViewIds.Login));
        Assert.False(login.dimmer.ActiveSelf);
    }

    [Fact]
    public void An_account_address_that_is_no_web_address_ends_in_an_error_on_a_usable_view()
    {
        // The first address has no scheme and the second is a good one. The web sign-in and the
        // typed sign-in must both stop, each with its own message.
        signIn = new SignInGame(SignInGame.Settings("accounts.example.com/", server.Address)).Launch();
        signIn.SettleOn(ViewIds.Login);
        var login = SignInGame.ViewOf<LoginView>();
        login.DisplayLoginWebView();
        Assert.Equal("0: " + WebViewAuthFlow.NoAddress, SignInGame.ErrorText(ViewIds.Login));
        Assert.False(login.dimmer.ActiveSelf);

        login.NativeLogin();
        signIn.Settle(() => SignInGame.ErrorText(ViewIds.LoginLanding).Length > 0);
        Assert.Equal("0: " + LVTrovakAPI.NoAddress, SignInGame.ErrorText(ViewIds.LoginLanding));
        // A load signal left on would keep the player waiting after the error.
        Assert.False(SignInGame.Controller.LoadSignal.ActiveSelf);
    }

    [Fact]
    public void Addresses_that_would_send_secrets_in_the_clear_over_the_network_are_refused_with_a_line_on_the_view()
    {
        // Three plain http addresses of named hosts are tried in turn: the configuration source,
        // the account service and the web sign-in page. Each refusal has to show on the view where
        // that address is used.
        var settings = SignInGame.Settings("http://accounts.example.com/", server.Address);
        settings["remoteConfig"] = new JsonObject { ["source"] = "http://config.example.com/dunko.json" };
        signIn = new SignInGame(settings).Launch();
        signIn.Settle(() => SignInGame.ErrorText(ViewIds.Loading).Length > 0);
        Assert.Equal("0: " + RemoteConfigController.NotPrivate, SignInGame.ErrorText(ViewIds.Loading));
        // The refused configuration source does not stop the start: the game goes on to the login
        // view.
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

    /// <summary>
    /// "1.0.1" blocks, so the running version lies below it. "1.0-beta" is valid JSON but no
    /// readable version, and like text that is no JSON it must let the player in.
    /// </summary>
    [Theory]
    [InlineData("{\"MinAppVersion\":\"2.0\"}", true)]
    [InlineData("{\"MinAppVersion\":\"1.0.1\",\"CountryCodes\":\"IN,BR\"}", true)]
    [InlineData("{\"MinAppVersion\":\"1.0-beta\"}", false)]
    [InlineData("not json", false)]
    public void A_fetched_minimum_above_the_version_blocks_and_anything_unreadable_does_not(string fetched, bool blocked)
    {
        signIn = new SignInGame(new JsonObject { ["remoteConfig"] = new JsonObject { ["source"] = "remote.json" } });
        // A source without a scheme is read from the data folder. The folder exists once the game
        // is constructed, and the file must be in it before Launch.
        File.WriteAllText(Path.Combine(signIn.DataFolder, "remote.json"), fetched);
        // Waits for either outcome, so a wrong one fails at the next assertion rather than by
        // running out of time.
        signIn.Launch().Settle(() => SignInGame.InGame || SignInGame.Controller.CurrentViewId == ViewIds.UpdateGame);
        Assert.Equal(blocked, !SignInGame.InGame);
        if (!blocked)
            return;
        // The game must not slip past the update view in the steps that follow.
        signIn.Step(60);
        Assert.Equal(ViewIds.UpdateGame, SignInGame.Controller.CurrentViewId);
        Assert.True(File.Exists(Path.Combine(signIn.DataFolder, RemoteLoggingOptions.FileName)));
    }

    /// <summary>
    /// The app's identifier is appended to the base as it stands. With an empty base nothing is
    /// opened and the view shows its unavailable note instead. The store page under "pages" is set
    /// to a different address, so that mixing up the two settings would show.
    /// </summary>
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
        // The answer takes 5 seconds, the limit is 0.3 and the test waits 4 at most, so it passes
        // only if the limit cuts the request off. Minimum version 9 would block the game if it
        // were read after all.
        server.Answer = _ => (200, "{\"MinAppVersion\":\"9\"}", 5000);
        var remote = new JsonObject { ["source"] = server.Address + "config", ["timeLimitSeconds"] = 0.3 };
        signIn = new SignInGame(new JsonObject { ["remoteConfig"] = remote });
        signIn.Launch().Settle(() => SignInGame.InGame, seconds: 4);
    }

    /// <summary>
    /// The cases are broken syntax, a key that is too short, null where a value or an object
    /// belongs, and a word where a number belongs. The last four are valid JSON and fail only when
    /// their values are used.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{ "cipherKey": "short" }""")]
    [InlineData("""{ "cipherKey": null }""")]
    [InlineData("""{ "lvTrovakApiConfig": null }""")]
    [InlineData("""{ "analyticsApiConfig": { "flushAt": "often" } }""")]
    public void A_broken_settings_file_in_the_data_folder_is_ignored(string settings)
    {
        signIn = new SignInGame();
        // Overwrites the file after construction and before Launch, so the start meets the broken
        // text.
        File.WriteAllText(Path.Combine(signIn.DataFolder, Configuration.FileName), settings);
        signIn.Launch().Settle(() => SignInGame.InGame);
        Assert.True(UserDataCache.HasCache);
    }

    [Fact]
    public void A_timed_rate_prompt_comes_once_its_minutes_are_up()
    {
        // Half a minute has to pass. The prompt must be absent after a run of 20 and there exactly
        // once after 8 more. The time spent launching and settling comes on top of both runs, so
        // changing any of these numbers can tip the result.
        signIn = new SignInGame(new JsonObject { ["showRateMeAfterMinutes"] = 0.5 }).Launch();
        signIn.Settle(() => SignInGame.InGame);
        signIn.Game.Run(20);
        Assert.Null(GameObject.FindComponent<RateMeView>());
        signIn.Game.Run(8);
        Assert.Single(GameObject.FindComponents<RateMeView>());
    }

    /// <summary>
    /// In "1.2" against "1.10" the second parts are 2 and 10, so 1.2 is below, though text order
    /// would say otherwise. An absent part counts as zero: 1.0 is below 1.0.1, and 1.0.0 is not
    /// below 1.0.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.10", true)]
    [InlineData("1.0", "1.0.1", true)]
    [InlineData("2", "1.9.9", false)]
    [InlineData("1.0.0", "1.0", false)]
    public void Versions_compare_part_by_part_as_integers(string version, string minimum, bool below) =>
        Assert.Equal(below, AppVersion.IsBelow(version, minimum));
}
