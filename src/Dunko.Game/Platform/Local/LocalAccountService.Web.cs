namespace Dunko.Game.Platform;

/// <summary>The web sign-in page, at the service's own address and the settings' authorisation path.</summary>
public sealed partial class LocalAccountService
{
    private static byte[]? font;

    private readonly BoundedTable<SignInGrant> signInCodes;

    private string PagePath => client.authorizeEndPoint.TrimStart('/');

    private LoopbackReply ShowSignInPage(LoopbackRequest request)
    {
        var (ask, problem) = SignInAsk.Read(FormFields.Parse(request.Query), client.androidClientId);
        return ask == null
            ? Page(400, SignInPage.Refused(problem), null)
            : Page(200, SignInPage.Form(ask, PagePath, "", null), ask);
    }

    /// <summary>The form sent: the player is signed in, or a new account made, and sent back to the game with a code.</summary>
    private async Task<LoopbackReply> SignInOnPage(LoopbackRequest request, CancellationToken stop)
    {
        var form = FormFields.Parse(request.Text);
        var (ask, problem) = SignInAsk.Read(form, client.androidClientId);
        if (ask == null)
            return Page(400, SignInPage.Refused(problem), null);
        if (form.ContainsKey("cancel"))
            return Redirect(ask.Back(("error", "access_denied"), ("error_description", "The sign-in was cancelled.")));

        string email = form.GetValueOrDefault("email", "").Trim();
        string password = form.GetValueOrDefault("password", "");
        // The browser cannot carry the game's key: the page's hashes share the places of every other caller.
        var (account, refusal) = ask.Register
            ? await NewEmailAccount(email, password, fromTheGame: false, stop)
            : await CheckPassword(email, password, fromTheGame: false, stop);

        if (account == null)
            return Page(refusal!.Status, SignInPage.Form(ask, PagePath, email, refusal.Message), ask);

        string code = LocalAccountBook.NewSecret();
        var grant = new SignInGrant(
            account.id, ask.ClientId, ask.RedirectUri, ask.Challenge, DateTime.UtcNow + limits.SignInCodeLifetime);
        lock (state)
            signInCodes.Set(code, grant, DateTime.UtcNow);
        return Redirect(ask.Back(("code", code)));
    }

    private static LoopbackReply Page(int status, string page, SignInAsk? ask) => LoopbackReply.Html(status, page) with
    {
        Headers =
        [
            new("Content-Security-Policy",
                "default-src 'none'; style-src 'unsafe-inline'; font-src 'self'; base-uri 'none'; frame-ancestors 'none'; "
                + $"form-action 'self' {ask?.RedirectOrigin}".TrimEnd()),
            new("X-Frame-Options", "DENY"),
            new("Referrer-Policy", "no-referrer"),
        ],
    };

    private static LoopbackReply Redirect(string address) =>
        LoopbackReply.Html(303, WebPage.Render("Sign in", "<p><a href=\"" + WebPage.Encode(address) + "\">Back to Dunko</a></p>"))
        with
        {
            Headers = [new("Location", address), new("Referrer-Policy", "no-referrer")],
        };

    private static LoopbackReply Font()
    {
        try
        {
            font ??= File.ReadAllBytes(Resources.FilePath("Fonts/Nunito-ExtraBold.ttf"));
            return new LoopbackReply(200, "font/ttf", font);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Refuse(404, "not_found", "There is nothing here.");
        }
    }

    private sealed record SignInGrant(string AccountId, string ClientId, string RedirectUri, string Challenge, DateTime Expires);
}
