/*
 * Runs the game through SignInGame and checks what its services leave behind: lines in the
 * analytics events file, keys in Prefs and the cached sign-in. The constructor brings a new game
 * into play before each test, and Dispose ends it and deletes its data folder. Tests then change
 * focus, reachability or stored values and step frames by hand so that the game can react. The
 * last few tests call parsing and validation helpers directly.
 */
using System.Text.Json.Nodes;

namespace Dunko.Game.Tests;

/// <summary>The offline queue, the rate prompt and the stored sign-in, in the running sign-in scene.</summary>
public sealed class ServicesTests : IDisposable
{
    private readonly SignInGame signIn = new();

    /// <summary>
    /// Settle steps frames until the game is past sign-in and throws a TimeoutException after 20
    /// seconds, so a test body never starts on a half-launched game.
    /// </summary>
    public ServicesTests() => signIn.Launch().Settle(() => SignInGame.InGame);

    public void Dispose() => signIn.Dispose();

    /// <summary>
    /// Reads the file afresh at each use and covers the whole run, launch included. Tests that care
    /// only about later events count the lines first and skip that many.
    /// </summary>
    private string[] Events => File.ReadAllLines(AnalyticsAPI.Instance!.EventsFile!);

    private static bool Holds(string line, params string[] parts) =>
        parts.All(part => line.Contains(part, StringComparison.Ordinal));

    [Fact]
    public void Offline_events_wait_are_saved_on_focus_loss_and_go_first_in_order_once_online()
    {
        var analytics = AnalyticsAPI.Instance!;
        Reachability.Override = false;
        foreach (var name in new[] { Actions.LoginSelected, Actions.LoginFailed, Actions.Error })
            analytics.Track(name, new JsonObject { ["n"] = name.ToString() });
        Runtime.SetFocus(false);
        Assert.True(Prefs.Has("OfflineEventQueue"));
        // Counted while still offline, so the lines after it are those that going online lets out.
        int before = Events.Length;

        Reachability.Override = true;
        analytics.Track(Actions.HeartBeat);
        var sent = Events.Skip(before).Select(line => (string)JsonNode.Parse(line)!["event"]!).ToList();
        // Five names from four Track calls: the focus loss adds Application Backgrounded to the
        // queue itself. Heart Beat, tracked online, must still come after the four that waited.
        Assert.Equal(["Login Selected", "Login Failed", "Error", "Application Backgrounded", "Heart Beat"], sent);
        Assert.False(Prefs.Has("OfflineEventQueue"));
    }

    /// <summary>
    /// Globals only fill the gaps. The event's own gameName keeps its value and its place, and the
    /// later attempt to set a global gameName does not displace the first one, as the call with
    /// null shows.
    /// </summary>
    [Fact]
    public void Properties_merge_own_first_then_the_first_globals_and_the_install_is_reported_once()
    {
        var analytics = AnalyticsAPI.Instance!;
        analytics.SetGlobalMetaData(MetaDataKeyNames.GameName, "not this");
        var merged = analytics.ApplyGlobalMetaData(new JsonObject { ["gameName"] = "own", ["n"] = 1 });
        Assert.Equal(["gameName", "n", "gameId", "eventSource", "timestamp"], merged.Select(pair => pair.Key));
        Assert.Equal("own", (string)merged["gameName"]!);
        Assert.Equal("Dunko", (string)analytics.ApplyGlobalMetaData(null)["gameName"]!);

        int before = Events.Length;
        Runtime.SetFocus(true);
        signIn.Step(3);
        Runtime.SetFocus(true);
        signIn.Step(3);
        // The first two returns of focus must report neither an install nor an update. Changing
        // the stored version makes the third return report exactly one update.
        Prefs.SetString("AppVersion", "0.9");
        Runtime.SetFocus(true);
        signIn.Step(3);
        string[] reported = [.. Events.Skip(before).Where(line => line.Contains("\"Application ", StringComparison.Ordinal))
            .Select(line => (string)JsonNode.Parse(line)!["event"]!).Where(name => name is not "Application Opened")];
        Assert.Equal(["Application Updated"], reported);
        var opened = JsonNode.Parse(Events.Last(line => line.Contains("Opened", StringComparison.Ordinal)))!;
        Assert.True((bool)opened["properties"]!["fromBackground"]!);
    }

    /// <summary>
    /// The test causes no focus loss of its own, so it is the quit within Restart that has to save
    /// the queue.
    /// </summary>
    [Fact]
    public void The_offline_queue_survives_a_quit()
    {
        Reachability.Override = false;
        AnalyticsAPI.Instance!.Track(Actions.LoginSelected);
        signIn.Game.Restart();
        Assert.True(Prefs.Has("OfflineEventQueue"));
    }

    /// <summary>
    /// Goes through three prompts: one closed by its button, one rated before the test sets a store
    /// page, and one rated with a store page, which opens the address and waits for focus to
    /// return.
    /// </summary>
    [Fact]
    public void The_rate_prompt_reports_each_step_and_closes_on_the_first_return_of_focus()
    {
        RateMeManager.Instance.ShowPopup();
        signIn.Step();
        var prompt = GameObject.FindComponent<RateMeView>()!;
        prompt.OnClosePopupClick();
        signIn.Step(2);
        Assert.Null(GameObject.FindComponent<RateMeView>());

        RateMeManager.Instance.ShowPopup();
        signIn.Step();
        GameObject.FindComponent<RateMeView>()!.LeaveRating();
        signIn.Step(3);
        Assert.Null(GameObject.FindComponent<RateMeView>());
        Assert.Contains(Events, line => Holds(line, "\"InGame Review Clicked\"", "\"Close\""));
        Assert.DoesNotContain(Events, line => Holds(line, "\"InGame Review Viewed\"", "Native"));

        Configuration.Current.pages.store = "https://example.com/dunko";
        RateMeManager.Instance.ShowPopup();
        signIn.Step();
        GameObject.FindComponent<RateMeView>()!.LeaveRating();
        signIn.Step(3);
        Assert.Equal("https://example.com/dunko", signIn.Game.Host.OpenedUrls.Last());
        Runtime.SetFocus(true);
        // The second return comes before any frame is stepped, when the prompt may still exist,
        // and must not report again. The single Submitted line is counted over the whole file, so
        // the two earlier prompts must not have written one either.
        Runtime.SetFocus(true);
        signIn.Step(2);
        Assert.Null(GameObject.FindComponent<RateMeView>());
        Assert.Single(Events, line => line.Contains("\"InGame Review Submitted\"", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_or_unreadable_store_means_signed_out_and_keeps_progress()
    {
        Prefs.SetInt("dunko_feathers", 7);
        Prefs.SetString("AccessToken", "not base 64!");
        UserDataCache.InitUserCache();
        Assert.False(UserDataCache.HasCache);
        Assert.Equal(7, Prefs.GetInt("dunko_feathers"));

        Prefs.DeleteAll();
        // DeleteAll took the progress as well, so it is put back before the second case.
        Prefs.SetInt("dunko_feathers", 7);
        UserDataCache.UpdateCache<JwtPayload>(SignInGame.Token("acc-7", "zqw-7"));
        UserDataCache.InitUserCache();
        Assert.Equal("acc-7", UserDataCache.AccountId);
        // The sign-in was saved and read back before this key was set. Reading it again must now
        // end signed out, without an exception and without touching the feathers.
        Configuration.Current.cipherKey = "0000000000000000";
        UserDataCache.InitUserCache();
        Assert.False(UserDataCache.HasCache);
        Assert.Equal(7, Prefs.GetInt("dunko_feathers"));

        Prefs.SetString(LVTrovakAPI.LOGOUT_TIME_KEY, "the day before yesterday");
        // A log-out time that cannot be read must not hold back the silent login.
        Assert.True(LVTrovakAPI.AllowSilentLogin(LVTrovakAPI.SilentLoginPauseSeconds));
    }

    [Fact]
    public void Two_saves_of_one_sign_in_differ_and_a_log_out_keeps_only_the_version()
    {
        UserDataCache.UpdateStoredKeys();
        string first = Prefs.GetString("AccessToken");
        UserDataCache.UpdateStoredKeys();
        // The same sign-in is saved twice, so the stored text has to vary by itself. The lines
        // below reload the second save to show that it still reads back.
        Assert.NotEqual(first, Prefs.GetString("AccessToken"));
        // Holds the account id, not a token.
        string token = UserDataCache.AccountId;
        UserDataCache.InitUserCache();
        Assert.Equal(token, UserDataCache.AccountId);

        Prefs.SetString("OfflineEventQueue", "x");
        UserDataCache.ClearStoredKeys();
        Assert.True(Prefs.Has("AppVersion"));
        Assert.False(Prefs.Has("OfflineEventQueue") || Prefs.Has("IV"));
    }

    /// <summary>
    /// A JSON body supplies its own code and message, so 401 with code c gives c and not 401.
    /// Otherwise the status becomes the code and the body the message, with null read as empty.
    /// </summary>
    [Theory]
    [InlineData(503, "Service down", "503", "Service down")]
    [InlineData(401, "{\"code\":\"c\",\"message\":\"m\"}", "c", "m")]
    [InlineData(500, "", "500", "")]
    [InlineData(500, null, "500", "")]
    public void Error_bodies_are_read_whatever_they_hold(long status, string? body, string code, string message)
    {
        var error = ErrorResponse.ParseResponseForErrorInfo(status, body);
        Assert.Equal((code, message), (error.code, error.message));
    }

    /// <summary>
    /// A display name or a leading space is refused, not stripped, so the input must be the address
    /// and nothing else.
    /// </summary>
    [Theory]
    [InlineData("ann@example.com", true)]
    [InlineData("Ann <ann@example.com>", false)]
    [InlineData(" ann@example.com", false)]
    [InlineData("07700900123", false)]
    public void Only_a_bare_address_is_an_e_mail(string input, bool isEmail) =>
        Assert.Equal(isEmail, ValidateInput.IsEmail(input));

    [Fact]
    public void Token_payloads_are_base64url_and_a_length_of_4k_plus_1_is_refused()
    {
        Assert.Equal("acc", Jwt.GetLVAccountId<JwtPayload>(SignInGame.Token("acc", "z")));
        // The payload abcde has 5 characters, 4 + 1. A base64 character carries 6 bits, so the one
        // left over cannot make a byte and no padding can complete it.
        var error = Assert.Throws<FormatException>(() => Jwt.ExtractPayload<JwtPayload>("a.abcde.c"));
        Assert.Equal("JWT payload not a base 64 string.", error.Message);
        // A cast to an enum is not checked, so ToApiString itself has to refuse a value it does
        // not know.
        Assert.Throws<ArgumentOutOfRangeException>(() => ((PhoneChannelType)2).ToApiString());
    }
}
