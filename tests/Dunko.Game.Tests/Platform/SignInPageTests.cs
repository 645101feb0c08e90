/*
 * Plays a browser against the authorize page of a real service and trades the codes it hands out
 * at the token endpoint. Link builds the address of the page, CodeFromPage signs in there and
 * reads the code from the redirect, and Exchange posts that code with the verifier. All three draw
 * on the one random verifier of the test instance, whose hash goes into the link, so a code and
 * its exchange match unless a test passes something else. Codes live for 600 milliseconds here, so
 * an exchange meant to succeed has to follow its sign-in closely.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Dunko.Game.Tests;

/// <summary>The web sign-in page that the service inside the game serves, played by a browser.</summary>
public sealed class SignInPageTests : IDisposable
{
    private const string Redirect = "http://127.0.0.1:9/callback/";
    /// <summary>
    /// Short enough to wait out in a test, yet long enough for a sign-in and its exchange. A slow
    /// step put between the two would let the code expire and turn an expected 200 into 400.
    /// </summary>
    private static readonly TimeSpan CodeLife = TimeSpan.FromMilliseconds(600);

    private readonly ServiceUnderTest service = new(new ServiceLimits { SignInCodeLifetime = CodeLife });
    private readonly Browser browser = new();
    private readonly string verifier = Loopback.Base64Url(RandomNumberGenerator.GetBytes(32));

    public void Dispose()
    {
        browser.Dispose();
        service.Dispose();
    }

    /// <summary>
    /// The S256 challenge hashes the ASCII text of the verifier, not the random bytes it was made
    /// from.
    /// </summary>
    private string Challenge => Loopback.Base64Url(SHA256.HashData(Encoding.ASCII.GetBytes(verifier)));

    /// <summary>
    /// The plus in "the+state" is a form-encoded space, so the state comes back as "the state".
    /// Each argument can be spoiled on its own while the others stay valid.
    /// </summary>
    private string Link(string prompt = "", string redirect = Redirect, string client = "dunko-desktop", string? challenge = null) =>
        service.Address + "authorize?response_type=code&client_id=" + client + "&redirect_uri=" + Uri.EscapeDataString(redirect)
        + "&scope=offline_access%2Caccount%3Aread&state=the+state&code_challenge=" + (challenge ?? Challenge)
        + "&code_challenge_method=S256" + (prompt.Length > 0 ? "&prompt=" + prompt : "");

    /// <summary>
    /// Nothing has to listen on the redirect's port, because the code is read from the Location of
    /// the answer.
    /// </summary>
    private async Task<string> CodeFromPage(string prompt = "")
    {
        var page = await browser.Get(Link(prompt));
        var sent = await browser.Submit(page, ("email", ServiceUnderTest.Email), ("password", ServiceUnderTest.Password));
        Assert.StartsWith(Redirect + "?code=", sent.Location);
        Assert.Equal("the state", sent.Sent("state"));
        return sent.Sent("code");
    }

    private Task<(int Status, string Body)> Exchange(string code, string? withVerifier = null, string redirect = Redirect) =>
        service.Form("auth/v1/token", "grant_type=authorization_code&code=" + Uri.EscapeDataString(code)
            + "&redirect_uri=" + Uri.EscapeDataString(redirect) + "&client_id=dunko-desktop&code_verifier="
            + (withVerifier ?? verifier));

    [Fact]
    public async Task The_page_makes_an_account_and_signs_in_with_codes_used_once_for_their_redirect_and_verifier()
    {
        var page = await browser.Get(Link("register"));
        Assert.Equal(200, page.Status);
        Assert.Contains("<h1>Create an account</h1>", page.Body);
        Assert.Contains("form-action 'self' http://127.0.0.1:9", page.ContentPolicy);
        // Five characters fall under the minimum of eight. The refusal holds the form again, so
        // the next submission is made from the refused page, as a player would do it.
        var refused = await browser.Submit(page, ("email", ServiceUnderTest.Email), ("password", "short"));
        Assert.Equal(400, refused.Status);
        Assert.Contains("The password needs at least 8 characters.", refused.Body);
        var made = await browser.Submit(refused, ("email", ServiceUnderTest.Email), ("password", ServiceUnderTest.Password));
        string code = made.Sent("code");

        // The code is good once, for its verifier.
        Assert.Equal(400, (await Exchange(code, withVerifier: Loopback.Base64Url(RandomNumberGenerator.GetBytes(32)))).Status);
        // The right verifier is refused too, because the try with a wrong one has already spent
        // the code.
        Assert.Equal(400, (await Exchange(code)).Status);

        var wrong = await browser.Submit(await browser.Get(Link()), ("email", ServiceUnderTest.Email), ("password", "not it"));
        Assert.Equal((401, null), (wrong.Status, wrong.Location));
        Assert.Contains("The e-mail address or the password is wrong.", wrong.Body);

        // Uses a fresh code, so only the differing redirect can be the cause of the refusal.
        Assert.Equal(400, (await Exchange(await CodeFromPage(), redirect: "http://127.0.0.1:9/elsewhere/")).Status);
        code = await CodeFromPage();
        var (status, body) = await Exchange(code);
        Assert.Equal(200, status);
        // The exchange that succeeded has used the code up, so the same request now fails.
        Assert.Equal(400, (await Exchange(code)).Status);
        var signedIn = Jwt.ExtractPayload<JwtPayload>((string)JsonNode.Parse(body)!["access_token"]!);
        var byPassword = await service.SignIn();
        var samePerson = Jwt.ExtractPayload<JwtPayload>((string)JsonNode.Parse(byPassword.Body)!["access_token"]!);
        // The web sign-in and the password grant must lead to the same account, which is compared
        // by the ext_id inside both tokens.
        Assert.Equal(samePerson.scopes!.lv!.ext_id, signedIn.scopes!.lv!.ext_id);

        code = await CodeFromPage();
        // Waits 700 milliseconds against a lifetime of 600, so the code is past its end though it
        // was not used before.
        await Task.Delay(CodeLife + TimeSpan.FromMilliseconds(100));
        Assert.Equal(400, (await Exchange(code)).Status);

        // Cancelling still goes back to the redirect, with an error in place of a code and with
        // the state, so the game can tell which sign-in ended.
        var cancelled = await browser.Submit(await browser.Get(Link()), ("cancel", "1"));
        Assert.Equal(("access_denied", "the state"), (cancelled.Sent("error"), cancelled.Sent("state")));
    }

    /// <summary>
    /// Each case spoils one thing: a host that is not this computer, the https scheme, an unknown
    /// client, or a challenge that is too short. A null challenge means the valid one.
    /// </summary>
    [Theory]
    [InlineData("http://example.com/callback/", "dunko-desktop", null)]
    [InlineData("https://127.0.0.1:9/callback/", "dunko-desktop", null)]
    [InlineData(Redirect, "another-game", null)]
    [InlineData(Redirect, "dunko-desktop", "short")]
    public async Task The_page_sends_nobody_back_to_a_link_that_is_not_the_games(string redirect, string client, string? challenge)
    {
        await service.CreateEmailAccount();
        var page = await browser.Get(Link(redirect: redirect, client: client, challenge: challenge));
        Assert.Equal(400, page.Status);
        Assert.DoesNotContain("<form", page.Body);

        // Nor when the form is made up by hand.
        string query = new Uri(Link(redirect: redirect, client: client, challenge: challenge)).Query.TrimStart('?');
        // Uri.Query keeps its escapes, so the query of the link can serve as the start of a form
        // body. This post skips the page, which shows that the checks are made again on
        // submission.
        var posted = await service.Form("authorize", query + "&email=ann%40example.com&password=a+good+password", null);
        Assert.Equal(400, posted.Status);
    }
}
