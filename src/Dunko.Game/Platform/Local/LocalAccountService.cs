using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using PhoneNumbers;

namespace Dunko.Game.Platform;

/// <summary>
/// The account service inside the game, on a free loopback port. It answers every request that the client makes, and the
/// web sign-in page, checks the client's credentials, passwords, codes and bearer tokens, and, as it can send no message, has
/// its one-time codes shown on screen. Every process of the computer can reach it, so it takes every request as hostile:
/// each is answered, guesses are limited, a password hash waits only in a short queue, and the game's own requests have
/// places that no other caller can take.
/// </summary>
public sealed partial class LocalAccountService : IDisposable
{
    private static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(30);

    private readonly LoopbackServer server;
    private readonly LocalAccountBook book;
    private readonly LVTrovakAPIConfig client;
    private readonly ServiceLimits limits;
    private readonly PhoneCodes codes;
    private readonly PasswordTries passwordTries;
    private readonly Creations creations;
    private readonly HashLane strangersHashes;
    private readonly HashLane gameHashes;

    // Guards the accounts and the tables, for moments only: never over a password hash or any wait.
    private readonly Lock state = new();

    static LocalAccountService() => Statics.OnReset(() =>
    {
        Running?.Dispose();
        Limits = new ServiceLimits();
    });

    private LocalAccountService(string folder, LVTrovakAPIConfig client, ServiceLimits limits)
    {
        this.client = client;
        this.limits = limits;
        codes = new PhoneCodes(limits);
        passwordTries = new PasswordTries(limits);
        creations = new Creations(limits);
        signInCodes = new BoundedTable<SignInGrant>(limits.TableSize, (grant, now) => now >= grant.Expires);
        strangersHashes = new HashLane(limits.HashesAtOnce, limits.HashesWaiting);
        gameHashes = new HashLane(1, limits.HashesWaiting);
        book = LocalAccountBook.Open(folder);
        server = new LoopbackServer(Answer, limits.Server);
    }

    public static LocalAccountService? Running { get; private set; }

    /// <summary>The limits of the next service started; the shipped ones unless a test sets smaller ones.</summary>
    public static ServiceLimits Limits { get; set; } = new();

    /// <summary>The base address, ending in "/".</summary>
    public string Address => server.Address;

    public int OpenConnections => server.OpenConnections;

    public string ProfileRefreshToken => book.profileRefreshToken;

    /// <summary>
    /// The header by which the game's own client makes itself known, with a key made afresh for each run and held in memory
    /// only: its requests have places of their own that no other caller can take.
    /// </summary>
    public const string GameHeader = "X-Dunko-Game";

    public string GameKey { get; } = LocalAccountBook.NewSecret();

    /// <summary>The region that phone numbers are read in when they have no country code.</summary>
    public static string Region
    {
        get
        {
            string region = RegionInfo.CurrentRegion.TwoLetterISORegionName;
            return PhoneNumberUtil.GetInstance().GetSupportedRegions().Contains(region) ? region : "US";
        }
    }

    /// <summary>Starts the service for this run's data folder and returns its address.</summary>
    public static string Start(LVTrovakAPIConfig client)
    {
        Running?.Dispose();
        Running = new LocalAccountService(Runtime.DataFolder, client, Limits);
        Log.Info($"The local account service listens on {Running.Address}");
        return Running.Address;
    }

    /// <summary>The service inside the game when it is the one at this base address; none for any other service.</summary>
    public static LocalAccountService? At(string apiUri) => Running is { } service && apiUri == service.Address ? service : null;

    /// <summary>The code last sent to this number, shown on screen in place of a message.</summary>
    public string? CodeFor(string e164PhoneNumber)
    {
        lock (state)
            return codes.Current(e164PhoneNumber, DateTime.UtcNow);
    }

    public void Dispose()
    {
        if (Running == this)
            Running = null;
        server.Dispose();
    }

    private async Task<LoopbackReply> Answer(LoopbackRequest request, CancellationToken stop)
    {
        try
        {
            return (request.Method, request.Path) switch
            {
                ("POST", "auth/v1/token") => await Grant(request, stop),
                ("POST", "auth/v1/phone/verify") => WithClient(
                    request, () => SendLoginCode(JsonBody(request), FromTheGame(request))),
                ("POST", "accounts/v1") => await WithAnonymous(
                    request, () => CreateByEmail(JsonBody(request), FromTheGame(request), stop)),
                ("POST", "accounts/v1/phone/verify") => await WithAnonymous(
                    request, () => Task.FromResult(SendCreateCode(JsonBody(request), FromTheGame(request)))),
                ("POST", "accounts/v2") => await WithAnonymous(
                    request, () => Task.FromResult(CreateByPhone(JsonBody(request), FromTheGame(request)))),
                ("GET", WebPage.FontPath) => Font(),
                ("GET", var path) when path == PagePath => ShowSignInPage(request),
                ("POST", var path) when path == PagePath => await SignInOnPage(request, stop),
                _ => Refuse(404, "not_found", "There is nothing here."),
            };
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException
            or ArgumentException or DecoderFallbackException)
        {
            return Refuse(400, "bad_request", "The request could not be read.");
        }
    }

    private bool FromTheGame(LoopbackRequest request) =>
        request.Header(GameHeader) is { } key && Secret.Equal(key, GameKey);

    /// <summary>A place for a password hash: the game's own, or else one of those that every other caller shares.</summary>
    private HashLane.Place? HashPlace(bool fromTheGame) => (fromTheGame ? gameHashes : strangersHashes).TryEnter();

    private LoopbackReply WithClient(LoopbackRequest request, Func<LoopbackReply> answer) =>
        ClientIsKnown(request.Header("Authorization"), null) ? answer() : UnknownClient();

    private async Task<LoopbackReply> WithAnonymous(LoopbackRequest request, Func<Task<LoopbackReply>> answer) =>
        request.Header("Authorization") is { } header && header.StartsWith("Bearer ", StringComparison.Ordinal)
            && Verify(header[7..]) is { } payload && payload["status"] is JsonValue status
            && status.TryGetValue(out string? kind) && kind == "anonymous"
            ? await answer()
            : Refuse(401, "invalid_token", "The request needs a fresh start of the sign-in.");

    /// <summary>
    /// The game's own credentials, by the Basic header, or else by the form's client_id and client_secret, as the silent
    /// sign-in sends them.
    /// </summary>
    private bool ClientIsKnown(string? header, Dictionary<string, string>? form)
    {
        if (header != null)
            return Secret.Equal(header, "Basic " + LVTrovakAPI.Base64Encode(client.androidClientId + ":" + client.androidSecret));
        return form != null && form.TryGetValue("client_id", out string? id) && form.TryGetValue("client_secret", out string? key)
            && Secret.Equal(id, client.androidClientId) & Secret.Equal(key, client.androidSecret);
    }

    private static JsonObject JsonBody(LoopbackRequest request)
    {
        request.RequireType("application/json");
        return JsonNode.Parse(request.Body, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false })
            is JsonObject body
            ? body
            : throw new FormatException("The body is no JSON object.");
    }

    private static string Text(JsonObject body, string key) =>
        body[key] is JsonValue value && value.TryGetValue(out string? text) ? text : throw new FormatException($"No {key}.");

    private static Refusal Refuse(int status, string code, string message) => new(status, code, message);

    /// <summary>A 429 that says how long to wait, in words for the player and in seconds for programs.</summary>
    private static Refusal SlowDown(string message, TimeSpan wait)
    {
        int seconds = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds));
        string words = seconds switch
        {
            1 => "1 second",
            < 90 => $"{seconds} seconds",
            _ => $"{(int)Math.Ceiling(seconds / 60.0)} minutes",
        };
        return new Refusal(429, "slow_down", string.Format(CultureInfo.InvariantCulture, message, words), seconds);
    }

    private static Refusal Busy() =>
        new(503, "busy", "The account service is busy. Try again in a moment.", RetryAfterSeconds: 1);

    private static Refusal UnknownClient() => Refuse(401, "invalid_client", "The game is not known to the account service.");

    /// <summary>A refused request: a code for programs and a message for the player, shown on the view or the page.</summary>
    private sealed record Refusal(int Status, string Code, string Message, int RetryAfterSeconds = 0)
    {
        /// <summary>The wait, for programs, of a refusal that says how long to wait.</summary>
        public IReadOnlyList<KeyValuePair<string, string>> Headers => RetryAfterSeconds > 0
            ? [new("Retry-After", RetryAfterSeconds.ToString(CultureInfo.InvariantCulture))]
            : [];

        public static implicit operator LoopbackReply(Refusal refusal) =>
            LoopbackReply.Error(refusal.Status, refusal.Code, refusal.Message) with { Headers = refusal.Headers };
    }
}
