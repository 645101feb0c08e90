/*
 * Signs a player in through the system browser and exchanges the returned code for tokens.
 * StartFlow checks the settings, starts a loopback server and opens a local page that leads to the
 * sign-in address; Run then waits for Callback to receive the matching redirect and posts the code
 * to the token address. Await brings Run's result back to the component, cleans up and raises
 * TokenReceived or AuthError. The cancel field is shared by all of these: it carries the time
 * limit, stops the run and marks it as running. Configure has to come before StartFlow, which
 * reads the settings it stores.
 */
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;

namespace Dunko.Game.Platform;

/// <summary>
/// The web sign-in on the desktop: the sign-in page in the system browser, reached through a page of the data folder so that
/// its address is on no command line; the code caught by a one-shot loopback redirect (checked against its <c>state</c>,
/// exchanged with a PKCE verifier), and one of two outcomes. It can be cancelled.
/// </summary>
public sealed class WebViewAuthFlow : Component
{
    public const string NoAddress = "The web sign-in needs the address of a sign-in service in the settings.";
    public const string Cancelled = "The web sign-in was cancelled.";
    public const string NotPrivate = "The web sign-in's addresses must begin with https, unless they are on this computer.";
    public const string CannotOpen = "The sign-in page could not be opened in a browser.";

    /// <summary>
    /// The client has no time limit of its own, so an exchange ends only through the token passed
    /// to SendAsync.
    /// </summary>
    private static readonly HttpClient Http =
        new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Timeout.InfiniteTimeSpan };
    /// <summary>
    /// One limit covers the browser wait and the exchange together: four minutes spent in the
    /// browser leave one for the exchange.
    /// </summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(5);
    private static readonly ServerLimits CallbackLimits = new() { MaxConnections = 16, MaxBodyBytes = 0 };

    private LVTrovakAPIConfig settings = new();
    private CancellationTokenSource? cancel;

    public string prompt = "";
    public string clientId = "";
    public string redirectUri = "";

    public event Action<RefreshTokenResponse>? TokenReceived;
    public event Action<long, string>? AuthError;

    /// <summary>
    /// The source doubles as the running flag, so each path that ends a flow has to set it back to
    /// null, or StartFlow would ignore later calls.
    /// </summary>
    public bool IsRunning => cancel != null;

    public void Configure(LVTrovakAPIConfig account)
    {
        settings = account;
        clientId = account.clientId;
        redirectUri = account.redirectURL;
    }

    public void StartFlow()
    {
        if (IsRunning)
            return;
        if (!Pages.IsWeb(settings.ssoUri) || !Pages.IsWeb(settings.tokenURL))
        {
            AuthError?.Invoke(0, NoAddress);
            return;
        }

        if (!Loopback.MayCarrySecrets(settings.loginURL) || !Loopback.MayCarrySecrets(settings.tokenURL))
        {
            AuthError?.Invoke(0, NotPrivate);
            return;
        }

        // Both values are fresh for each flow. The state goes out through the browser and must
        // come back unchanged; the verifier stays here until the exchange.
        string state = RandomText();
        string verifier = RandomText();
        var callback = new Callback(state);
        var server = new LoopbackServer(callback.Answer, CallbackLimits);
        // The exchange has to repeat this exact address, so Run gets the same string.
        string redirect = server.Address + "callback/";
        // The browser sees only this hash. The service later hashes the verifier sent with the
        // code and compares, so a code alone is not enough to get a token.
        string challenge = Loopback.Base64Url(SHA256.HashData(Encoding.ASCII.GetBytes(verifier)));
        var query = new List<KeyValuePair<string, string>>
        {
            new("response_type", "code"), new("client_id", settings.clientId), new("redirect_uri", redirect),
            new("scope", LVTrovakAPI.Scope), new("state", state), new("code_challenge", challenge),
            new("code_challenge_method", "S256"),
        };
        if (prompt.Length > 0)
            query.Add(new("prompt", prompt));
        string url = settings.loginURL + "?"
            + string.Join("&", query.Select(pair => pair.Key + "=" + Uri.EscapeDataString(pair.Value)));

        // The time limit starts to count here, before the browser opens.
        cancel = new CancellationTokenSource(TimeLimit);
        string page;
        try
        {
            page = ForwardPage.Write(url);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Run normally closes the server, but it has not started yet, so the server is
            // released here.
            server.Dispose();
            Finish(0, $"{CannotOpen} {error.Message}");
            return;
        }

        // The task is not awaited here: Run watches it beside the callback, since opening can
        // still fail later.
        var opening = Runtime.Host.OpenUrl(page);
        StartTask(Await(Run(server, callback, redirect, verifier, opening, cancel.Token)));
    }

    /// <summary>Ends a waiting sign-in as an error, so that the view is usable again.</summary>
    public void Cancel()
    {
        // This only requests the stop. Run then returns Cancelled, and Await clears the field and
        // raises AuthError, so IsRunning stays true until that has happened.
        if (cancel == null)
            return;
        cancel.Cancel();
    }

    /// <summary>A page left by a run that stopped during a sign-in goes.</summary>
    protected override void OnCreate() => ForwardPage.Remove();

    protected override void OnDestroy()
    {
        // Cancelling makes Run leave its wait and close the server; the page is removed here
        // directly instead of being left to Await.
        cancel?.Cancel();
        ForwardPage.Remove();
    }

    /// <summary>
    /// Waits as a coroutine, so Result is read only once the task has finished and does not block.
    /// The field is cleared before the events are raised, so a handler sees IsRunning as false and
    /// can start a new flow at once.
    /// </summary>
    private IEnumerator<Wait> Await(Task<(RefreshTokenResponse? Token, long Code, string Error)> flow)
    {
        yield return Wait.For(flow);
        var (token, code, error) = flow.Result;
        ForwardPage.Remove();
        cancel?.Dispose();
        cancel = null;
        if (token != null)
            TokenReceived?.Invoke(token);
        else
            AuthError?.Invoke(code, error);
    }

    /// <summary>
    /// Ends a flow that fails before Run has started, with the same clean-up and order as Await.
    /// </summary>
    private void Finish(long code, string message)
    {
        ForwardPage.Remove();
        cancel?.Dispose();
        cancel = null;
        AuthError?.Invoke(code, message);
    }

    /// <summary>
    /// Returns a token on success, otherwise null with a code and a message. The code is the
    /// service's HTTP status, 401 for a redirect that brings no code, or 0 when there is no answer
    /// to report, as after a cancellation or a network error.
    /// </summary>
    private async Task<(RefreshTokenResponse?, long, string)> Run(
        LoopbackServer server, Callback callback, string redirect, string verifier, Task<bool> opening,
        CancellationToken token)
    {
        Dictionary<string, string> answer;
        // A separate linked source lets the finally block end UntilRefused's endless delay without
        // cancelling the token that the exchange still needs.
        using var waiting = CancellationTokenSource.CreateLinkedTokenSource(token);
        try
        {
            // An opener that fails, at once or after a while, ends the wait: no browser will come back.
            var refused = UntilRefused(opening, waiting.Token);
            var first = await Task.WhenAny(callback.Arrived, refused).WaitAsync(token).ConfigureAwait(false);
            // Cancelling also ends UntilRefused through the linked token, so it may be the task
            // that finished first. Without this check, a cancellation could be reported as
            // CannotOpen.
            token.ThrowIfCancellationRequested();
            if (first == refused)
                return (null, 0, CannotOpen);
            answer = await callback.Arrived.ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return (null, 0, Cancelled);
        }
        finally
        {
            waiting.Cancel();

            // The page that tells the player to go back to the game has still to reach the browser.
            await server.Close(TimeSpan.FromSeconds(2)).ConfigureAwait(false);
        }

        // A redirect with the right state but no code is a refusal. The message is the description
        // if there is one, else the error name, else a fixed sentence.
        if (answer.GetValueOrDefault("code") is not { } code)
        {
            return (null, 401, answer.GetValueOrDefault("error_description") ?? answer.GetValueOrDefault("error")
                ?? "The sign-in was refused.");
        }

        var exchange = new HttpRequestMessage(HttpMethod.Post, settings.tokenURL)
        {
            Content = new FormUrlEncodedContent(
            [
                new("grant_type", "authorization_code"), new("code", code), new("redirect_uri", redirect),
                new("client_id", settings.clientId), new("code_verifier", verifier),
            ]),
        };
        // The client proves itself with Basic credentials, the id and secret joined by a colon, in
        // addition to the client_id in the form.
        string credentials = LVTrovakAPI.Base64Encode(settings.clientId + ":" + settings.secret);
        exchange.Headers.Authorization = new AuthenticationHeaderValue("Basic", credentials);
        try
        {
            using var response = await Http.SendAsync(exchange, token).ConfigureAwait(false);
            string text = await response.Content.ReadAsStringAsync(token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                long status = (long)response.StatusCode;
                return (null, status, ErrorResponse.ParseResponseForErrorInfo(status, text).message ?? "");
            }

            // A success status without a usable access token still counts as a failure and reaches
            // AuthError with code 200, so a handler must not take 200 to mean success.
            return LenientJson.Read<RefreshTokenResponse>(text) is { access_token.Length: > 0 } granted
                ? (granted, 200, "")
                : (null, 200, "The sign-in service gave an answer that cannot be used.");
        }
        catch (OperationCanceledException)
        {
            return (null, 0, Cancelled);
        }
        catch (Exception error) when (error is HttpRequestException or System.Text.Json.JsonException)
        {
            return (null, 0, error.Message);
        }
    }

    /// <summary>
    /// Finishes by itself only when the opener reports false or throws, and either makes Run return
    /// CannotOpen. After true it waits until cancelled, leaving the callback to win the race.
    /// </summary>
    private static async Task UntilRefused(Task<bool> opening, CancellationToken token)
    {
        if (await opening.ConfigureAwait(false))
            await Task.Delay(Timeout.Infinite, token).ConfigureAwait(false);
    }

    /// <summary>
    /// 32 bytes make 43 Base64 characters before any padding, which is the shortest verifier that
    /// PKCE allows.
    /// </summary>
    private static string RandomText() => Loopback.Base64Url(RandomNumberGenerator.GetBytes(32));

    /// <summary>
    /// The one-shot redirect. Any process of the computer can reach it, so only the callback that carries this sign-in's
    /// state ends the wait; every other request is answered "not found" and forgotten.
    /// </summary>
    private sealed class Callback(string state)
    {
        /// <summary>
        /// Continuations run elsewhere; otherwise Run could go on inside TrySetResult and begin to
        /// close the server before Answer has produced its reply.
        /// </summary>
        private readonly TaskCompletionSource<Dictionary<string, string>> arrived =
            new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task<Dictionary<string, string>> Arrived => arrived.Task;

        public Task<LoopbackReply> Answer(LoopbackRequest request, CancellationToken token)
        {
            var fields = FormFields.Parse(request.Query);
            // The slash is trimmed, so "callback" and "callback/" both match. The state must be
            // present and equal to this flow's own.
            bool ours = request.Method == "GET" && request.Path.TrimEnd('/') == "callback"
                && fields.TryGetValue("state", out string? given) && Secret.Equal(given, state);
            // TrySetResult succeeds once, so a repeat of the valid callback, such as a page
            // reload, gets 404 and cannot replace the first answer.
            if (!ours || !arrived.TrySetResult(fields))
                return Page(404, "There is nothing here.");
            return Page(200, fields.ContainsKey("code")
                ? "You are signed in. You can go back to Dunko."
                : "The sign-in did not complete. You can go back to Dunko.");
        }

        private static Task<LoopbackReply> Page(int status, string text) =>
            Task.FromResult(LoopbackReply.Html(status, WebPage.Render("Dunko", WebPage.Paragraph(text))));
    }
}
