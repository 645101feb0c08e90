using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;

namespace Dunko.Game.Platform;

/// <summary>
/// The web sign-in on the desktop: the sign-in page in the system browser, the code caught by a one-shot loopback redirect
/// (checked against its <c>state</c>, exchanged with a PKCE verifier), and one of two outcomes. It can be cancelled.
/// </summary>
public sealed class WebViewAuthFlow : Component
{
    public const string NoAddress = "The web sign-in needs the address of a sign-in service in the settings.";
    public const string Cancelled = "The web sign-in was cancelled.";

    private static readonly HttpClient Http =
        new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Timeout.InfiniteTimeSpan };
    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(5);

    private LVTrovakAPIConfig settings = new();
    private CancellationTokenSource? cancel;

    public string prompt = "";
    public string clientId = "";
    public string redirectUri = "";

    public event Action<RefreshTokenResponse>? TokenReceived;
    public event Action<long, string>? AuthError;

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

        var listener = new HttpListener();
        string redirect = $"http://127.0.0.1:{Loopback.FreePort()}/callback/";
        listener.Prefixes.Add(redirect);
        listener.Start();
        string state = RandomText();
        string verifier = RandomText();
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

        cancel = new CancellationTokenSource(TimeLimit);
        if (!Runtime.Host.OpenUrl(url))
        {
            listener.Close();
            Finish(0, "The browser could not be opened.");
            return;
        }

        StartTask(Await(Run(listener, redirect, state, verifier, cancel.Token)));
    }

    /// <summary>Ends a waiting sign-in as an error, so that the view is usable again.</summary>
    public void Cancel()
    {
        if (cancel == null)
            return;
        cancel.Cancel();
    }

    protected override void OnDestroy() => cancel?.Cancel();

    private IEnumerator<Wait> Await(Task<(RefreshTokenResponse? Token, long Code, string Error)> flow)
    {
        yield return Wait.For(flow);
        var (token, code, error) = flow.Result;
        cancel?.Dispose();
        cancel = null;
        if (token != null)
            TokenReceived?.Invoke(token);
        else
            AuthError?.Invoke(code, error);
    }

    private void Finish(long code, string message)
    {
        cancel?.Dispose();
        cancel = null;
        AuthError?.Invoke(code, message);
    }

    private async Task<(RefreshTokenResponse?, long, string)> Run(
        HttpListener listener, string redirect, string state, string verifier, CancellationToken token)
    {
        string? code;
        using (listener)
        {
            try
            {
                var context = await listener.GetContextAsync().WaitAsync(token).ConfigureAwait(false);
                var answer = context.Request.QueryString;
                bool matches = answer["state"] == state;
                code = matches ? answer["code"] : null;
                string page = code != null
                    ? "You are signed in. You can go back to Dunko."
                    : "The sign-in did not complete. You can go back to Dunko.";
                byte[] body = Encoding.UTF8.GetBytes($"<!doctype html><meta charset=utf-8><title>Dunko</title><p>{page}</p>");
                context.Response.ContentType = "text/html; charset=utf-8";
                context.Response.OutputStream.Write(body);
                context.Response.Close();
                if (!matches)
                    return (null, 400, "The sign-in page answered a different request.");
                if (code == null)
                    return (null, 401, answer["error_description"] ?? answer["error"] ?? "The sign-in was refused.");
            }
            catch (OperationCanceledException)
            {
                return (null, 0, Cancelled);
            }
        }

        var exchange = new HttpRequestMessage(HttpMethod.Post, settings.tokenURL)
        {
            Content = new FormUrlEncodedContent(
            [
                new("grant_type", "authorization_code"), new("code", code), new("redirect_uri", redirect),
                new("client_id", settings.clientId), new("code_verifier", verifier),
            ]),
        };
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

            return LenientJson.Read<RefreshTokenResponse>(text) is { access_token.Length: > 0 } answer
                ? (answer, 200, "")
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

    private static string RandomText() => Loopback.Base64Url(RandomNumberGenerator.GetBytes(32));
}
