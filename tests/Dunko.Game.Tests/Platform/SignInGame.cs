using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Dunko.Tools;

namespace Dunko.Game.Tests;

/// <summary>The real game from its first scene, with settings of the test's own, waiting on the network in real time.</summary>
public sealed class SignInGame : IDisposable
{
    public const string BasicHeader = "Basic ZHVua28tZGVza3RvcDpkdW5rby1kZXNrdG9wLWxvY2Fs";

    public SignInGame(JsonObject? settings = null, string? dataFolder = null)
    {
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("dunko-signin-").FullName;
        if (settings != null)
            File.WriteAllText(Path.Combine(DataFolder, Configuration.FileName), settings.ToJsonString());
        Game = new GameDriver(dataFolder: DataFolder);
    }

    public GameDriver Game { get; }
    public string DataFolder { get; }
    public static Controller Controller => GameObject.FindComponent<Controller>()!;
    public static bool InGame =>
        SceneManager.Find(ScreenManager.PRELOADER_SINGLE_SCENE) != null || SceneManager.Find("splash") != null;

    /// <summary>An access token of the shape the service gives, for an account and its analytics id.</summary>
    public static string Token(string accountId, string zqwId)
    {
        static string Part(string json) => Loopback.Base64Url(Encoding.UTF8.GetBytes(json));
        string payload = $"{{\"scopes\":{{\"lv\":{{\"acc_id\":\"{zqwId}\",\"ext_id\":\"{accountId}\"}}}}}}";
        return Part("{\"alg\":\"none\"}") + "." + Part(payload) + ".sig";
    }

    public static string TokenAnswer(string accountId, string zqwId) =>
        $"{{\"access_token\":\"{Token(accountId, zqwId)}\",\"country\":\"GB\"}}";

    public SignInGame Launch()
    {
        Game.Launch();
        return this;
    }

    /// <summary>Steps until the condition holds, within a limit of real time, as the network takes that.</summary>
    public SignInGame Settle(Func<bool> condition, double seconds = 20)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                throw new TimeoutException("The sign-in did not get there in time.");
            Game.Step();
        }

        return this;
    }

    public SignInGame SettleOn(ViewIds view) => Settle(() => SceneManager.Find(DunkoGame.FirstScene) != null
        && GameObject.FindComponent<Controller>() is { } controller && controller.CurrentViewId == view);

    /// <summary>Gets into the game, signing in first if need be, and logs out from the cog menu.</summary>
    public SignInGame LogOut()
    {
        if (SceneManager.Find(DunkoGame.FirstScene) == null && !InGame)
            Launch();
        Settle(() => InGame && GameObject.FindComponent<CogMenu>() != null);
        GameObject.FindComponent<CogMenu>()!.LogOut();
        return SettleOn(ViewIds.Login);
    }

    /// <summary>Lets every request in flight come back.</summary>
    public SignInGame Quiet() => Settle(() => LVTrovakAPI.RequestsInFlight == 0).Step(2);

    public SignInGame Step(int frames = 1)
    {
        Game.Step(frames);
        return this;
    }

    /// <summary>The error lines that a view shows, joined.</summary>
    public static string ErrorText(ViewIds view)
    {
        string field = view switch { ViewIds.Login => "LoginView", ViewIds.Loading => "LoadingView", _ => view.ToString() };
        var root = (GameObject)typeof(Controller).GetField(field)!.GetValue(Controller)!;
        return string.Join("|", root.GetComponent<View>()!.errorTexts.Where(t => t.GameObject.ActiveSelf).Select(t => t.Value));
    }

    /// <summary>
    /// Fills the first row of a code view, digit by digit, after emptying it as a player would: a full row is sent at every
    /// change, and each wrong code sent uses up one of the code's tries.
    /// </summary>
    public static void TypeCode(PhoneOTPView view, string code)
    {
        foreach (var field in view.Rows[0])
            field.Value = "";
        foreach (var (field, digit) in view.Rows[0].Zip(code))
            field.Value = digit.ToString();
    }

    public static T ViewOf<T>() where T : Component => GameObject.FindComponent<T>(includeInactive: true)!;

    public static JsonObject Settings(string apiUri, string ssoUri = "") =>
        new() { ["lvTrovakApiConfig"] = new JsonObject { ["apiUri"] = apiUri, ["ssoUri"] = ssoUri } };

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
