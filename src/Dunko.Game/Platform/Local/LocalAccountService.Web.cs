using System.Security.Cryptography;

namespace Dunko.Game.Platform;

/// <summary>The web sign-in page, at the service's own address and the settings' authorisation path.</summary>
public sealed partial class LocalAccountService
{
    private static byte[]? font;

    private readonly BoundedTable<SignInGrant> signInCodes;

    // Marks the pages of this run, so that only a form that came from one of them is taken.
    private readonly byte[] pageKey = RandomNumberGenerator.GetBytes(32);

    private string PagePath => client.authorizeEndPoint.TrimStart('/');

    private LoopbackReply ShowSignInPage(LoopbackRequest request)
    {
        var (ask, problem) = SignInAsk.Read(FormFields.Parse(request.Query), client.androidClientId);
        return ask == null ? Page(400, SignInPage.Refused(problem), null) : Form(200, ask, "", null);
    }

    /// <summary>The form sent: the player is signed in, or a new account made, and sent back to the game with a code.</summary>
    private async Task<LoopbackReply> SignInOnPage(LoopbackRequest request, CancellationToken stop)
    {
        var form = request.Form();
        var (ask, problem) = SignInAsk.Read(form, client.androidClientId);
        if (ask == null)
            return Page(400, SignInPage.Refused(problem), null);
        if (!Secret.Equal(form.GetValueOrDefault(SignInPage.TokenField, ""), ask.PageToken(pageKey)))
            return Page(403, SignInPage.Refused("This sign-in page has expired. Start the sign-in again from the game."), null);
        if (form.ContainsKey("cancel"))
            return Redirect(ask.Back(("error", "access_denied"), ("error_description", "The sign-in was cancelled.")));

        string email = form.GetValueOrDefault("email", "").Trim();
        string password = form.GetValueOrDefault("password", "");
        // The browser cannot carry the game's key: the page's hashes share the places of every other caller.
        var (account, refusal) = ask.Register
            ? await NewEmailAccount(email, password, fromTheGame: false, stop)
            : await CheckPassword(email, password, fromTheGame: false, stop);

        if (account == null)
            return Form(refusal!.Status, ask, email, refusal.Message) with { Headers = refusal.Headers };

        string code = LocalAccountBook.NewSecret();
        var grant = new SignInGrant(
            account.id, ask.ClientId, ask.RedirectUri, ask.Challenge, DateTime.UtcNow + limits.SignInCodeLifetime);
        lock (state)
            signInCodes.Set(code, grant, DateTime.UtcNow);
        return Redirect(ask.Back(("code", code)));
    }

    private LoopbackReply Form(int status, SignInAsk ask, string email, string? message) =>
        Page(status, SignInPage.Form(ask, PagePath, ask.PageToken(pageKey), email, message), ask);

    /// <summary>A page, whose form may lead to the game's redirect besides the page itself.</summary>
    private static LoopbackReply Page(int status, string page, SignInAsk? ask) =>
        LoopbackReply.Html(status, page) with { FormTarget = ask?.Redirect.Origin };

    private static LoopbackReply Redirect(string address) =>
        LoopbackReply.Html(303, WebPage.Render("Sign in", "<p><a href=\"" + WebPage.Encode(address) + "\">Back to Dunko</a></p>"))
        with
        {
            Headers = [new("Location", address)],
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
