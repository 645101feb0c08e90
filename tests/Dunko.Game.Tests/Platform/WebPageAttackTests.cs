/*
 * Sends hand-written HTTP requests to a real service, as a foreign page, a rebound host name or a
 * plain program would cause them, and checks the status, the headers and the account file
 * afterwards. Ask builds the authorize parameters, PageToken fetches the form token that belongs
 * to them, and Post wraps a body into a request. The literal text {host} in a request stands for
 * the service's own name; a Host header passed to Post replaces that line, and a bare "Host:"
 * leaves it out altogether. Browser plays the honest page for comparison. The service runs with
 * tight limits, on which the expected waits and counts depend.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Dunko.Game.Tests;

/// <summary>
/// The service inside the game against a web page open in the player's browser: what the page can make the browser send,
/// byte for byte, and what comes back.
/// </summary>
public sealed partial class WebPageAttackTests : IDisposable
{
    private const string Form = "application/x-www-form-urlencoded";
    /// <summary>
    /// Another loopback address is still another origin: being on the same computer does not make a
    /// page the service's own.
    /// </summary>
    private const string Elsewhere = "http://127.0.0.2:8000";
    private const string Rebound = "rebind.evil.example";
    /// <summary>
    /// A password grant with a wrong password. Reaching the password check would give 401, so a
    /// 403, 415, 421 or 400 shows that the request was stopped before it.
    /// </summary>
    private const string Grant = "grant_type=password&username=ann%40example.com&password=wrong+guess&client_id=dunko-desktop"
        + "&client_secret=dunko-desktop-local&scope=offline_access%2Caccount%3Aread";

    /// <summary>
    /// Sets the pace of new accounts once the first three are used up. The Retry-After of 2 and the
    /// waits in the flood test follow from it.
    /// </summary>
    private static readonly TimeSpan CreationEvery = TimeSpan.FromSeconds(2);

    /// <summary>
    /// One second for a whole request keeps the 408 case short. The creation limits let three
    /// accounts through at once and then one every two seconds.
    /// </summary>
    private readonly ServiceUnderTest service = new(new ServiceLimits
    {
        Server = new ServerLimits { RequestTime = TimeSpan.FromSeconds(1) },
        CreationsAtOnce = 3,
        CreationEvery = CreationEvery,
    });

    private readonly Browser browser = new();

    public void Dispose()
    {
        browser.Dispose();
        service.Dispose();
    }

    /// <summary>
    /// The 43 letters have the length of a SHA-256 hash in Base64Url without padding, so the
    /// challenge passes as well formed. No code is exchanged in these tests, so no verifier has to
    /// match it. The redirect is escaped, so line ends in it reach the service as %0D and %0A and
    /// not as breaks in the request.
    /// </summary>
    private static string Ask(string prompt = "", string redirect = "http://127.0.0.1:9/callback/") =>
        "response_type=code&client_id=dunko-desktop&redirect_uri=" + Uri.EscapeDataString(redirect)
        + "&scope=offline_access%2Caccount%3Aread&state=the+state&code_challenge=" + new string('C', 43)
        + "&code_challenge_method=S256&prompt=" + prompt;

    private string Own => "http://" + service.Host;

    /// <summary>
    /// Reads the account file afresh at each use, so two readings can be compared to show that
    /// nothing was written between them.
    /// </summary>
    private string Book => File.ReadAllText(Path.Combine(service.DataFolder, LocalAccountBook.FileName));

    /// <summary>A POST as a browser or a program sends it, to the service's own name unless another is given.</summary>
    private static string Post(string path, string type, string body, params string[] headers) =>
        $"POST /{path} HTTP/1.1\r\n"
        + (headers.Any(h => h.StartsWith("Host", StringComparison.Ordinal)) ? "" : "Host: {host}\r\n")
        + string.Concat(headers.Where(h => h != "Host:").Select(h => h + "\r\n"))
        + $"Content-Type: {type}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    /// <summary>
    /// The token belongs to the parameters it was fetched with, so pass the same ask that the form
    /// will be posted with. If the pattern finds nothing the result is an empty string, and the
    /// failure shows up only at the later post.
    /// </summary>
    private async Task<string> PageToken(string ask)
    {
        var page = await browser.Get(service.Address + "authorize?" + ask);
        Assert.Equal(200, page.Status);
        return TokenRegex().Match(page.Body).Groups[1].Value;
    }

    /// <summary>
    /// Takes the lines between the status line and the first blank line and cuts each at its first
    /// colon. A header smuggled in by a line end would appear here as a name of its own.
    /// </summary>
    private static string[] HeaderNames(string answer) =>
        [.. answer[..answer.IndexOf("\r\n\r\n", StringComparison.Ordinal)].Split("\r\n").Skip(1)
            .Select(line => line.Split(':')[0])];

    [Fact]
    public async Task A_cross_site_page_and_a_rebound_name_create_lock_and_change_nothing()
    {
        await service.CreateEmailAccount();
        // A valid token goes with the creation requests, so their refusal cannot be put down to a
        // lack of authorization.
        string bearer = await service.AnonymousToken();
        // This form is right in all its parts, including its page token. What gets it refused
        // below is the origin, the fetch metadata or the host name alone.
        string make = Ask("register") + "&page_token=" + await PageToken(Ask("register"))
            + "&email=mallory%40example.com&password=a+good+password";
        string guess = Ask() + "&page_token=" + await PageToken(Ask()) + "&email=ann%40example.com&password=wrong+guess";
        // Puts the token of a sign-in page into a registration form, to show that a token does not
        // carry over to other parameters.
        string forged = Ask("register") + "&page_token=" + await PageToken(Ask())
            + "&email=mallory%40example.com&password=a+good+password";
        const string Json = "{\"email\":\"mallory@example.com\",\"password\":\"a good password\",\"maturity_rating\":\"M2\"}";
        // Keeps the service's real port, so only the name in the Host header is wrong.
        string rebound = $"{Rebound}:{new Uri(service.Address).Port}";
        // Read after the account and the tokens are made, so the later comparison covers only the
        // refused requests.
        string before = Book;

        (string Name, int Status, string Request)[] attacks =
        [
            ("a form from another site", 403, Post(
                "authorize", Form, make, "Origin: " + Elsewhere, "Sec-Fetch-Site: cross-site")),
            ("a form with its origin alone", 403, Post("authorize", Form, make, "Origin: " + Elsewhere)),
            ("a form from a sandboxed frame", 403, Post("authorize", Form, make, "Origin: null", "Sec-Fetch-Site: cross-site")),
            ("a form with fetch metadata alone", 403, Post("authorize", Form, make, "Sec-Fetch-Site: cross-site")),
            ("a form from another port", 403, Post(
                "authorize", Form, make, "Origin: http://127.0.0.1:9", "Sec-Fetch-Site: same-site")),
            ("a guess on the page", 403, Post("authorize", Form, guess, "Origin: " + Elsewhere, "Sec-Fetch-Site: cross-site")),
            ("a grant from another site", 403, Post("auth/v1/token", Form, Grant, "Origin: " + Elsewhere)),
            ("a text grant from another site", 403, Post(
                "auth/v1/token", "text/plain;charset=UTF-8", Grant, "Origin: " + Elsewhere, "Sec-Fetch-Site: cross-site")),
            ("a text grant", 415, Post("auth/v1/token", "text/plain", Grant)),
            ("a text creation", 415, Post("accounts/v1", "text/plain", Json, "Authorization: " + bearer)),
            ("a form of a rebound name", 421, Post(
                "authorize", Form, make, "Host: " + rebound, "Origin: http://" + rebound, "Sec-Fetch-Site: same-origin")),
            ("a grant to a rebound name", 421, Post("auth/v1/token", Form, Grant, "Host: " + rebound)),
            ("a creation to a rebound name", 421, Post("accounts/v1", "application/json", Json, "Host: " + rebound,
                "Authorization: " + bearer)),
            ("a grant without a name", 400, Post("auth/v1/token", Form, Grant, "Host:")),
            ("a form with another page's token", 403, Post("authorize", Form, forged, "Origin: " + Own)),
            ("a form made up without a token", 403, Post(
                "authorize", Form, Ask("register") + "&email=mallory%40example.com&password=a+good+password", "Origin: " + Own)),
        ];

        // Each more often than the free password tries: none of them counts as one.
        foreach (var (name, status, request) in attacks)
        {
            // The name is part of the compared pair so that a failure tells which request it was.
            for (int i = 0; i < 6; i++)
                Assert.Equal((name, status), (name, await service.Raw(request)));
        }

        Assert.Equal(before, Book);
        // Ann can still sign in, so the repeated guesses did not lock her out, and 401 for mallory
        // confirms that no such account came about.
        Assert.Equal(200, (await service.SignIn()).Status);
        Assert.Equal(401, (await service.SignIn("mallory@example.com")).Status);

        // The page's own form, with its origin, is taken as ever.
        var page = await browser.Get(service.Address + "authorize?" + Ask());
        var sent = await browser.Submit(page, ("email", ServiceUnderTest.Email), ("password", ServiceUnderTest.Password));
        Assert.StartsWith("http://127.0.0.1:9/callback/?code=", sent.Location);
    }

    /// <summary>
    /// A navigation is let through from any site as long as it has no foreign Origin. The same
    /// cross-site request in no-cors or cors mode, as a script or an embedded element makes it,
    /// gets 403, and so does a navigation that names another origin.
    /// </summary>
    [Theory]
    [InlineData(200, "Sec-Fetch-Site: none", "Sec-Fetch-Mode: navigate")]
    [InlineData(200, "Sec-Fetch-Site: cross-site", "Sec-Fetch-Mode: navigate")]
    [InlineData(200, "Sec-Fetch-Site: same-site", "Sec-Fetch-Mode: navigate")]
    [InlineData(403, "Sec-Fetch-Site: cross-site", "Sec-Fetch-Mode: no-cors")]
    [InlineData(403, "Sec-Fetch-Site: cross-site", "Sec-Fetch-Mode: cors")]
    [InlineData(403, "Sec-Fetch-Site: same-site", "Sec-Fetch-Mode: navigate", "Origin: http://127.0.0.1:9")]
    [InlineData(403, "Sec-Fetch-Site: cross-site", "Sec-Fetch-Mode: cors", "Origin: " + Elsewhere)]
    public async Task Only_a_visit_to_the_page_may_come_from_another_site(int status, params string[] headers)
    {
        // A page of the data folder, or a link anywhere, may send the browser to the page: it reads nothing back.
        string request = $"GET /authorize?{Ask()} HTTP/1.1\r\nHost: {{host}}\r\n"
            + string.Concat(headers.Select(h => h + "\r\n"));
        Assert.Equal(status, await service.Raw(request + "\r\n"));
    }

    /// <summary>
    /// The cases cover CR LF, a lone LF, a lone CR and a zero character. The second has no address
    /// at all and tries to end the headers and begin a body.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1/cb\r\nSet-Cookie: x=1")]
    [InlineData("\r\nSet-Cookie: x=1\r\n\r\n<script>alert(1)</script>")]
    [InlineData("http://127.0.0.1:9/cb\nSet-Cookie: x=1")]
    [InlineData("http://127.0.0.1:9/cb\rSet-Cookie: x=1")]
    [InlineData("http://127.0.0.1:9/cb\0Set-Cookie: x=1")]
    public async Task A_redirect_uri_with_line_ends_is_refused_and_sends_no_header_of_its_own(string redirect)
    {
        string ask = Ask("", redirect);
        // The same redirect is tried by a visit, by a cancelled form and by a form with a
        // password, since each of them could lead to a Location header. The forms have no page
        // token, which alone would give 403, so the 400 shows that the redirect is judged first.
        foreach (string request in new[]
        {
            $"GET /authorize?{ask} HTTP/1.1\r\nHost: {{host}}\r\n\r\n",
            Post("authorize", Form, ask + "&cancel=1", "Origin: " + Own),
            Post("authorize", Form, ask + "&email=ann%40example.com&password=a+good+password", "Origin: " + Own),
        })
        {
            string answer = await service.RawAnswer(request);
            Assert.Equal(400, ServiceClient.Status(answer));
            Assert.DoesNotContain("Set-Cookie", HeaderNames(answer));
            Assert.DoesNotContain("Location", HeaderNames(answer));
        }
    }

    [Fact]
    public async Task A_redirect_is_written_anew_from_the_parts_of_its_address()
    {
        // A redirect that is odd but allowed: capitals in the host, escaped line ends in the path,
        // an escaped line end and quote in the query, and a plus for a space.
        const string Odd = "http://LOCALHOST:9/cb%0D%0ASet-Cookie:%20x=1/?next=%0A%22+1";
        string ask = Ask("", Odd) + "&page_token=" + await PageToken(Ask("", Odd)) + "&cancel=1";
        string answer = await service.RawAnswer(Post("authorize", Form, ask, "Origin: " + Own, "Sec-Fetch-Site: same-origin"));

        Assert.Equal(303, ServiceClient.Status(answer));
        string[] names =
        [
            "Content-Type", "Content-Length", "Connection", "Cache-Control", "Content-Security-Policy", "X-Content-Type-Options",
            "X-Frame-Options", "Referrer-Policy", "Location",
        ];
        // The exact list in its order: a Set-Cookie made from the path would add a name and fail
        // here.
        Assert.Equal(names, HeaderNames(answer));
        // The host comes out in small letters, the escaped line ends stay escaped, the colon and
        // equals sign in the path become %3A and %3D, and the plus becomes %20. The query was
        // there already, so the error is joined to it with an ampersand.
        Assert.Contains(
            "\r\nLocation: http://localhost:9/cb%0D%0ASet-Cookie%3A%20x%3D1/?next=%0A%22%201&error=access_denied&"
            + "error_description=The%20sign-in%20was%20cancelled.&state=the%20state\r\n",
            answer);
    }

    /// <summary>
    /// Pairs each status with a request that brings it about, early failures included. The 413 case
    /// only announces 629145600 bytes and sends none, so the length alone is judged. The 408 case
    /// announces 40 bytes and sends 5, so the service waits out its limit of one second.
    /// </summary>
    public static TheoryData<int, string> Replies => new()
    {
        { 200, $"GET /authorize?{Ask()} HTTP/1.1\r\nHost: {{host}}\r\n\r\n" },
        { 400, "GET /authorize?client_id=x HTTP/1.1\r\nHost: {host}\r\n\r\n" },
        { 404, "GET /nothing HTTP/1.1\r\nHost: {host}\r\n\r\n" },
        { 400, "HELLO\r\n\r\n" },
        { 401, Post("auth/v1/token", Form, "grant_type=client_id") },
        { 403, Post("auth/v1/token", Form, Grant, "Origin: null") },
        { 411, "POST /auth/v1/token HTTP/1.1\r\nHost: {host}\r\nTransfer-Encoding: chunked\r\n\r\n" },
        { 413, "POST /auth/v1/token HTTP/1.1\r\nHost: {host}\r\nContent-Length: 629145600\r\n\r\n" },
        { 415, Post("auth/v1/token", "text/plain", Grant) },
        { 421, $"GET /authorize?{Ask()} HTTP/1.1\r\nHost: {Rebound}\r\n\r\n" },
        { 431, "GET / HTTP/1.1\r\nHost: {host}\r\nX-Padding: " + new string('a', 20_000) + "\r\n\r\n" },
        { 408, "POST /auth/v1/token HTTP/1.1\r\nHost: {host}\r\nContent-Length: 40\r\n\r\ngrant" },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public async Task Every_reply_carries_the_pages_content_policy(int status, string request)
    {
        string answer = await service.RawAnswer(request);
        Assert.Equal(status, ServiceClient.Status(answer));
        // The text stops after 'self' without a closing semicolon or line end, because the sign-in
        // page goes on there with the origin of its redirect.
        Assert.Contains(
            "\r\nContent-Security-Policy: default-src 'none'; style-src 'unsafe-inline'; font-src 'self'; base-uri 'none'; "
            + "frame-ancestors 'none'; form-action 'self'", answer);
        Assert.Contains("\r\nX-Content-Type-Options: nosniff\r\n", answer);
        Assert.Contains("\r\nX-Frame-Options: DENY\r\n", answer);
        Assert.Contains("\r\nReferrer-Policy: same-origin\r\n", answer);
    }

    [Fact]
    public async Task A_flood_of_creations_is_slowed_and_the_player_makes_an_account_once_it_ends()
    {
        string bearer = await service.AnonymousToken();
        string Creation(int i) => Post("accounts/v1", "application/json",
            $"{{\"email\":\"flood{i}@example.com\",\"password\":\"a good password\",\"maturity_rating\":\"M2\"}}",
            "Authorization: " + bearer);
        // WhenAll runs through the whole sequence first, so all 20 requests are under way before
        // the first answer is awaited. Three use up the allowance and 17 are turned away.
        var answers = await Task.WhenAll(Enumerable.Range(0, 20).Select(i => service.RawAnswer(Creation(i))));

        Assert.Equal(3, answers.Count(answer => ServiceClient.Status(answer) == 201));
        Assert.All(answers.Where(answer => ServiceClient.Status(answer) != 201), answer =>
        {
            Assert.Equal(429, ServiceClient.Status(answer));
            // The wait given is the whole interval between two creations, in seconds.
            Assert.Contains("\r\nRetry-After: 2\r\n", answer);
        });

        // The page and the phone are held to the same pace, and a phone's code is not spent by the wait.
        var page = await browser.Submit(
            await browser.Get(service.Address + "authorize?" + Ask("register")), ("email", "page@example.com"),
            ("password", ServiceUnderTest.Password));
        Assert.Equal((429, TimeSpan.FromSeconds(2)), (page.Status, page.RetryAfter));
        Assert.Contains("Too many accounts have been made on this computer just now.", page.Body);
        await service.Json(
            "accounts/v1/phone/verify", $"{{\"phone_number\":\"{ServiceUnderTest.Phone}\",\"channel\":\"sms\"}}", bearer);
        // The code is taken straight from the service, as no message is really sent. The same body
        // is posted again after the wait, and its success then proves that the 429 did not use the
        // code up.
        string code = service.Service.CodeFor(ServiceUnderTest.Phone)!;
        string phone = $"{{\"phone_number\":\"{ServiceUnderTest.Phone}\",\"verification_code\":\"{code}\"}}";
        Assert.Equal(429, (await service.Json("accounts/v2", phone, bearer)).Status);

        // The game's own requests are not held to the pace of others, so no flood keeps the player from an account.
        string own = await service.RawAnswer(Post("accounts/v1", "application/json",
            "{\"email\":\"own@example.com\",\"password\":\"a good password\",\"maturity_rating\":\"M2\"}",
            "Authorization: " + bearer, $"{LocalAccountService.GameHeader}: {service.Service.GameKey}"));
        // Succeeds while the others are still being held back, because the request carries the key
        // of the game in its own header.
        Assert.Equal(201, ServiceClient.Status(own));

        // Each wait of 2.1 seconds earns one creation. The phone account uses the first, so the
        // page needs a second wait of its own.
        await Task.Delay(CreationEvery + TimeSpan.FromMilliseconds(100));
        Assert.Equal(201, (await service.Json("accounts/v2", phone, bearer)).Status);
        await Task.Delay(CreationEvery + TimeSpan.FromMilliseconds(100));
        var made = await browser.Submit(
            await browser.Get(service.Address + "authorize?" + Ask("register")), ("email", "page@example.com"),
            ("password", ServiceUnderTest.Password));
        Assert.Equal(303, made.Status);
        // Seven accounts: three from the flood, one by the game's own request, two after the
        // waits, and one that does not come from these creations. The refused requests must have
        // left none behind.
        Assert.Equal(1 + 3 + 1 + 2, JsonNode.Parse(Book)!["accounts"]!.AsArray().Count);
    }

    /// <summary>
    /// Captures what stands between the quotes of the value, and relies on the page writing the
    /// name attribute directly before the value attribute.
    /// </summary>
    [GeneratedRegex("name=\"page_token\" value=\"([^\"]*)\"")]
    private static partial Regex TokenRegex();
}
