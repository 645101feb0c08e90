using System.Net.Http.Headers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Dunko.Game.Platform;

/// <summary>
/// The one client of the account service: builds each request, sends it with its time limit and hands back the answer.
/// </summary>
public sealed partial class LVTrovakAPI : Component
{
    public const string LOGOUT_TIME_KEY = "LogoutTime";
    public const string Scope = "offline_access,account:read";
    public const string NoAddress = "The account service has no usable address in the settings";
    public const string NotPrivate = "The account service's address must begin with https, unless it is on this computer";

    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static readonly HttpRequestOptionsKey<string> Refusal = new(nameof(Refusal));

    private static LVTrovakAPI? instance;

    static LVTrovakAPI() => Statics.OnReset(() => (OnRequestStarted, RequestsInFlight) = (null, 0));

    public Configuration? config;
    public DemoAppConfig appConfig = null!;

    /// <summary>Raised as each request is about to be sent.</summary>
    public static event Action? OnRequestStarted;

    /// <summary>Requests sent and not yet answered, for drivers that must wait on the network.</summary>
    public static int RequestsInFlight { get; private set; }

    internal static void BeginWaiting() => RequestsInFlight++;

    internal static void EndWaiting() => RequestsInFlight--;

    public static TimeSpan PostTimeout { get; set; } = TimeSpan.FromSeconds(12);
    public static TimeSpan GetTimeout { get; set; } = TimeSpan.FromSeconds(8);

    public static LVTrovakAPI Instance
    {
        get
        {
            if (!instance.Exists())
                new GameObject(nameof(LVTrovakAPI)).AddComponent<LVTrovakAPI>();
            return instance!;
        }
    }

    private LVTrovakAPIConfig Settings => appConfig.lvTrovakApiConfig;

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public string GetClientIDAuthorizationHeader() =>
        "Basic " + Base64Encode(Settings.androidClientId + ":" + Settings.androidSecret);

    public void AnonymousToken(Action<EventIds, FinishedRequest> callback) => MakePostRequest(
        EventIds.AnonymousToken, "auth/v1/token", [new("grant_type", "client_id"), new("scope", Scope)], BasicHeader(), null,
        callback);

    public void NativeLogin(string email, string password, Action<EventIds, FinishedRequest> callback) => MakePostRequest(
        EventIds.NativeLogin, "auth/v1/token",
        [new("grant_type", "password"), new("username", email), new("password", password), new("scope", Scope)],
        BasicHeader(), null, callback);

    public void VerifyPhoneLoginOTP(
        string e164PhoneNumber, string verificationCode, Action<EventIds, FinishedRequest> callback) => MakePostRequest(
        EventIds.VerifyPhoneLoginOTP, "auth/v1/token",
        [
            new("grant_type", "phone"), new("scope", Scope), new("phone_number", e164PhoneNumber),
            new("verification_code", verificationCode),
        ],
        BasicHeader(), null, callback);

    public void RefreshAccessToken(string refreshToken, Action<EventIds, FinishedRequest> callback) => MakePostRequest(
        EventIds.RefreshAccessToken, "auth/v1/token",
        [
            new("grant_type", "refresh_token"), new("refresh_token", refreshToken), new("scope", Scope),
            new("client_id", Settings.androidClientId),
        ],
        null, null, callback);

    public void PhoneLogin(
        string e164PhoneNumber, PhoneChannelType channel, bool resubmit, Action<EventIds, FinishedRequest> callback)
    {
        List<KeyValuePair<string, string?>> body = [new("phone_number", e164PhoneNumber), new("channel", channel.ToApiString())];
        var kind = resubmit ? EventIds.PhoneLoginResubmit : EventIds.PhoneLogin;
        MakeJsonPostRequest(kind, "auth/v1/phone/verify", body, BasicHeader(), null, callback);
    }

    public void CreateAccount(string accessToken, string email, string password, Action<EventIds, FinishedRequest> callback) =>
        MakeJsonPostRequest(
            EventIds.CreateAccount, "accounts/v1",
            [new("email", email), new("password", password), new("maturity_rating", "M2")], null, accessToken, callback);

    public void CreateAccountPhone(
        string accessToken, string e164PhoneNumber, PhoneChannelType channel, bool resubmit,
        Action<EventIds, FinishedRequest> callback)
    {
        List<KeyValuePair<string, string?>> body = [new("phone_number", e164PhoneNumber), new("channel", channel.ToApiString())];
        var kind = resubmit ? EventIds.CreateAccountPhoneResubmit : EventIds.CreateAccountPhone;
        MakeJsonPostRequest(kind, "accounts/v1/phone/verify", body, null, accessToken, callback);
    }

    public void VerifyCreateAccountPhoneOTP(
        string accessToken, string e164PhoneNumber, string verificationCode, Action<EventIds, FinishedRequest> callback) =>
        MakeJsonPostRequest(
            EventIds.VerifyCreateAccountPhoneOTP, "accounts/v2",
            [new("phone_number", e164PhoneNumber), new("verification_code", verificationCode)], null, accessToken, callback);

    /// <summary>An url-encoded form, fields in the order given.</summary>
    public void MakePostRequest(
        EventIds kind, string endpoint, IReadOnlyList<KeyValuePair<string, string?>> postData,
        IReadOnlyList<KeyValuePair<string, string>>? headers, string? accessToken, Action<EventIds, FinishedRequest>? callback)
    {
        var message = Message(HttpMethod.Post, endpoint);
        message.Content = new FormUrlEncodedContent(
            postData.Select(field => new KeyValuePair<string, string>(field.Key, field.Value ?? "")));
        StartTask(Send(kind, message, PostTimeout, headers, accessToken, callback));
    }

    /// <summary>One JSON object of strings, keys in the order given, without white space.</summary>
    public void MakeJsonPostRequest(
        EventIds kind, string endpoint, IReadOnlyList<KeyValuePair<string, string?>> postData,
        IReadOnlyList<KeyValuePair<string, string>>? headers, string? accessToken, Action<EventIds, FinishedRequest>? callback)
    {
        var content = new ByteArrayContent(WriteJson(postData));
        content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        var message = Message(HttpMethod.Post, endpoint);
        message.Content = content;
        StartTask(Send(kind, message, PostTimeout, headers, accessToken, callback));
    }

    public void MakeGetRequest(
        EventIds kind, string endpoint, Action<EventIds, FinishedRequest> callback, string? accessToken = null)
    {
        var message = Message(HttpMethod.Get, endpoint);
        StartTask(Send(kind, message, GetTimeout, null, accessToken, callback));
    }

    internal static byte[] WriteJson(IReadOnlyList<KeyValuePair<string, string?>> fields)
    {
        using var buffer = new MemoryStream();
        // Written as they stand: a phone number's plus sign is no "\u002B".
        var options = new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in fields)
            {
                if (value == null)
                    writer.WriteNull(key);
                else
                    writer.WriteString(key, value);
            }

            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    protected override void OnCreate()
    {
        if (!this.ServeAcrossScenes(ref instance))
            return;

        appConfig = config?.appConfig ?? Configuration.Current;
    }

    /// <summary>
    /// A request to the service, or, when the settings give no web address or one that would send passwords and the client
    /// secret in the clear over the network, one without an address that ends as a connection error saying why.
    /// </summary>
    private HttpRequestMessage Message(HttpMethod method, string endpoint)
    {
        string url = Settings.apiUri + endpoint;
        if (!Pages.IsWeb(url) || !Loopback.MayCarrySecrets(url))
        {
            var refused = new HttpRequestMessage(method, (Uri?)null);
            refused.Options.Set(Refusal, Pages.IsWeb(url) ? NotPrivate : NoAddress);
            return refused;
        }

        var message = new HttpRequestMessage(method, url);

        // The game's key goes to the service inside the game only: a real service hears the requests as they are.
        if (LocalAccountService.At(Settings.apiUri) is { } local)
            message.Headers.TryAddWithoutValidation(LocalAccountService.GameHeader, local.GameKey);
        return message;
    }

    private List<KeyValuePair<string, string>> BasicHeader() => [new("Authorization", GetClientIDAuthorizationHeader())];

    private IEnumerator<Wait> Send(
        EventIds kind, HttpRequestMessage message, TimeSpan timeout, IReadOnlyList<KeyValuePair<string, string>>? headers,
        string? accessToken, Action<EventIds, FinishedRequest>? callback)
    {
        if (!string.IsNullOrEmpty(accessToken))
            message.Headers.TryAddWithoutValidation("Authorization", "Bearer " + accessToken);
        foreach (var (name, value) in headers ?? [])
        {
            message.Headers.Remove(name);
            message.Headers.TryAddWithoutValidation(name, value);
        }

        OnRequestStarted?.Invoke();
        BeginWaiting();
        var exchange = Exchange(message, timeout);
        try
        {
            yield return Wait.For(exchange);
        }
        finally
        {
            EndWaiting();
        }

        using var finished = exchange.Result;

        // The body can hold tokens, and the request passwords: only the outcome is logged.
        Log.Info($"Account request {kind}: {finished.result} {finished.responseCode}");
        callback?.Invoke(kind, finished);
    }

    private static string Describe(HttpRequestError error) => error switch
    {
        HttpRequestError.ConnectionError => "Cannot connect to the account service",
        HttpRequestError.NameResolutionError => "Cannot find the account service",
        HttpRequestError.SecureConnectionError => "Cannot connect to the account service securely",
        _ => "The account service did not answer properly",
    };

    private static async Task<FinishedRequest> Exchange(HttpRequestMessage message, TimeSpan timeout)
    {
        using var limit = new CancellationTokenSource(timeout);
        using (message)
        {
            if (message.RequestUri == null)
            {
                string why = message.Options.TryGetValue(Refusal, out string? refusal) ? refusal : NoAddress;
                return new FinishedRequest(RequestResult.ConnectionError, 0, null, why);
            }

            HttpResponseMessage response;
            try
            {
                response = await Http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token)
                    .ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return new FinishedRequest(RequestResult.ConnectionError, 0, null, "Request timeout");
            }
            catch (HttpRequestException error)
            {
                return new FinishedRequest(RequestResult.ConnectionError, 0, null, Describe(error.HttpRequestError));
            }

            using (response)
            {
                long code = (long)response.StatusCode;
                try
                {
                    string body = await response.Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false);
                    var result = response.IsSuccessStatusCode ? RequestResult.Success : RequestResult.ProtocolError;
                    string? error = result == RequestResult.Success ? null : $"HTTP/1.1 {code} {response.ReasonPhrase}";
                    return new FinishedRequest(result, code, body, error);
                }
                catch (OperationCanceledException)
                {
                    return new FinishedRequest(RequestResult.ConnectionError, code, null, "Request timeout");
                }
                catch (Exception error) when (error is HttpRequestException or IOException or DecoderFallbackException)
                {
                    return new FinishedRequest(RequestResult.DataProcessingError, code, null, "Unable to complete the download");
                }
            }
        }
    }
}
