using Dunko.Tools;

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

        signIn.Game.Restart();
        signIn.Launch().Settle(() => SignInGame.InGame);
        Assert.True(UserDataCache.HasCache);
    }

    [Fact]
    public void Logging_out_shows_the_views_and_a_new_e_mail_account_signs_in_and_plays_on()
    {
        signIn.Launch().Settle(() => SignInGame.InGame);
        signIn.Settle(() => GameObject.FindComponent<CogMenu>() != null);
        GameObject.FindComponent<CogMenu>()!.LogOut();
        signIn.SettleOn(ViewIds.Login);
        Assert.False(Prefs.Has("AccessToken"));
        Assert.True(Prefs.Has(LVTrovakAPI.LOGOUT_TIME_KEY));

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
    public void A_phone_account_is_made_and_signed_in_with_the_code_shown_on_screen()
    {
        LocalServiceTestsHelpers.LogOutFirst(signIn);
        SignInGame.ViewOf<LoginView>().NativeCreate();
        signIn.Quiet();
        SignInGame.Controller.OnCreateContinue("+44 7700 900456");
        SignInGame.ViewOf<CreatePhoneView>().OnClickSendWhatsApp();
        signIn.SettleOn(ViewIds.CreateOTP).Step(2);
        var view = SignInGame.ViewOf<CreatePhoneOTPView>();
        string shown = view.localCode!.Value;
        Assert.True(view.localCode.GameObject.ActiveSelf);
        string code = shown[^6..];

        foreach (var (field, digit) in view.Rows[0].Zip("000000"))
            field.Value = digit.ToString();
        signIn.Quiet();
        Assert.Equal("401: The code is wrong or has expired.", SignInGame.ErrorText(ViewIds.CreateOTP));

        foreach (var (field, digit) in view.Rows[0].Zip(code))
            field.Value = digit.ToString();
        signIn.Settle(() => SignInGame.InGame);
        string account = UserDataCache.AccountId;

        LocalServiceTestsHelpers.LogOutFirst(signIn);
        SignInGame.ViewOf<LoginView>().NativeLogin();
        signIn.Quiet();
        SignInGame.Controller.OnLoginContinue("+44 7700 900456");
        SignInGame.ViewOf<LoginPhoneView>().OnClickSendText();
        signIn.SettleOn(ViewIds.LoginOTP).Step(2);
        var login = SignInGame.ViewOf<LoginPhoneOTPView>();
        foreach (var (field, digit) in login.Rows[0].Zip(login.localCode!.Value[^6..]))
            field.Value = digit.ToString();
        signIn.Settle(() => SignInGame.InGame);
        Assert.Equal(account, UserDataCache.AccountId);
    }
}

internal static class LocalServiceTestsHelpers
{
    public static void LogOutFirst(SignInGame signIn)
    {
        if (SceneManager.Find(DunkoGame.FirstScene) == null && !SignInGame.InGame)
            signIn.Launch();
        signIn.Settle(() => SignInGame.InGame && GameObject.FindComponent<CogMenu>() != null);
        GameObject.FindComponent<CogMenu>()!.LogOut();
        signIn.SettleOn(ViewIds.Login);
    }
}
