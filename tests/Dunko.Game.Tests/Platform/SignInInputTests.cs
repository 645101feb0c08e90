/*
 * Drives the sign-in views of a running game with awkward input and checks the fields, the error
 * line and the current view afterwards. The constructor points a game at a recording server that
 * grants a token only to client_id requests, so the game reaches its sign-in views while other
 * token grants get 401. A test launches the game, settles on a view, then calls the view's methods
 * or types through the game. The signIn field holds whichever game is current, and Dispose ends
 * that one before the server it talks to.
 */
namespace Dunko.Game.Tests;

/// <summary>The sign-in views under odd input: long text, text that is no address, Backspace in the code.</summary>
public sealed class SignInInputTests : IDisposable
{
    private const string AnonymousAnswer = "{\"access_token\":\"anon\",\"country\":\"GB\"}";

    private readonly RecordingServer server = new();
    private SignInGame signIn;

    public SignInInputTests()
    {
        signIn = new SignInGame(SignInGame.Settings(server.Address));
        // The guarded arm must stand before the plain one for the same path, or the anonymous
        // grant would get 401 too.
        server.Answer = request => request.Path switch
        {
            "auth/v1/token" when request.Body.StartsWith("grant_type=client_id", StringComparison.Ordinal) =>
                (200, AnonymousAnswer, 0),
            "auth/v1/token" => (401, "", 0),
            _ => (200, "{}", 0),
        };
    }

    public void Dispose()
    {
        signIn.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_note_that_the_account_is_local_shows_for_the_service_inside_the_game_alone()
    {
        signIn.Launch().SettleOn(ViewIds.Login);
        Assert.False(LocalNote(SignInGame.Controller.LoginView));

        // The field is about to be overwritten, and Dispose only reaches the game it holds at the
        // end, so the first game has to be ended here.
        signIn.Dispose();
        signIn = new SignInGame();
        signIn.LogOut();
        Assert.True(LocalNote(SignInGame.Controller.LoginView));
    }

    [Theory]
    [InlineData("hello there", null)]
    [InlineData("12ab!", null)]
    [InlineData("ann@", null)]
    [InlineData("+44 7700 900123", ViewIds.LoginPhone)]
    [InlineData("07700 900123", ViewIds.LoginPhone)]
    [InlineData("ann@example.com", ViewIds.LoginEmail)]
    public void Text_that_is_neither_an_address_nor_a_number_is_refused_on_the_first_view(string typed, ViewIds? next)
    {
        OpenLanding();

        SignInGame.ViewOf<LoginLandingView>().inputFields[0].Value = typed;
        SignInGame.ViewOf<LoginLandingView>().OnNextClicked();

        Assert.Equal(next ?? ViewIds.LoginLanding, SignInGame.Controller.CurrentViewId);
        // A null next stands for a refusal: the landing view stays and carries the error.
        // Otherwise the view changes and the error line stays empty.
        Assert.Equal(next == null ? Controller.NeitherEmailNorPhone : "", SignInGame.ErrorText(ViewIds.LoginLanding));
    }

    [Fact]
    public void A_long_entry_is_capped_and_stays_on_one_line_at_its_full_size()
    {
        OpenLanding();
        var field = SignInGame.ViewOf<LoginLandingView>().inputFields[0];

        signIn.Game.Type(new string('a', 3000) + "@example.com");

        var label = field.Label!;
        // Of the 3012 characters typed the first 254 are kept, which is why the label ends in
        // "aaaa" and not in ".com". The height check allows one line at the label's own size, so
        // neither wrapping nor shrinking the text would pass.
        Assert.Equal(254, field.Value.Length);
        Assert.InRange(label.Extent.Y, 0, label.Size * 1.01f);
        Assert.InRange(label.Extent.X, label.Transform.Size.X * 0.8f, label.Transform.Size.X);
        Assert.EndsWith("aaaa", label.Value);
    }

    [Fact]
    public void Backspace_in_an_empty_digit_erases_the_one_before_and_after_a_refused_code_corrects_the_code()
    {
        OpenLanding();
        SignInGame.Controller.OnLoginContinue("+44 7700 900123");
        SignInGame.ViewOf<LoginPhoneView>().OnClickSendText();
        signIn.SettleOn(ViewIds.LoginOTP);
        var row = SignInGame.ViewOf<LoginPhoneOTPView>().Rows[0];

        // Typing "123" moves the focus on to the empty fourth digit. Backspace there clears the
        // third and takes the focus back to row[2].
        signIn.Game.Type("123").PressKey("Backspace");
        Assert.Equal(["1", "2", "", "", "", ""], row.Select(field => field.Value));
        Assert.Same(row[2], UiFocus.Editing);

        // These four digits fill row[2] to row[5], and the full code 123456 goes off without a
        // click. Once the refusal shows, two Backspaces take away 6 and 5 and leave 1234.
        signIn.Game.Type("3456");
        signIn.Settle(() => SignInGame.ErrorText(ViewIds.LoginOTP).Length > 0).Quiet();
        signIn.Game.PressKey("Backspace").PressKey("Backspace");

        Assert.Equal(ViewIds.LoginOTP, SignInGame.Controller.CurrentViewId);
        Assert.Equal(["1", "2", "3", "4", "", ""], row.Select(field => field.Value));
    }

    private static bool LocalNote(GameObject view) => view.Transform.Find(View.LocalNote)!.GameObject.ActiveSelf;

    /// <summary>
    /// Leaves the landing view open with its first field ready for typed keys, so callers can type
    /// without choosing a field.
    /// </summary>
    private void OpenLanding()
    {
        signIn.Launch().SettleOn(ViewIds.Login);
        SignInGame.ViewOf<LoginView>().NativeLogin();
        signIn.Quiet();
    }
}
