using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using PhoneNumbers;

namespace Dunko.Game.Platform;

/// <summary>
/// The account service inside the game, on a free loopback port. It answers every request that the client makes, checks
/// the client's credentials, passwords, codes and bearer tokens, and, as it can send no message, has its one-time codes shown
/// on screen.
/// </summary>
public sealed partial class LocalAccountService : IDisposable
{
    private const int CodeLifetimeMinutes = 10;

    private static readonly TimeSpan TokenLifetime = TimeSpan.FromDays(30);

    private readonly HttpListener listener;
    private readonly LocalAccountBook book;
    private readonly string folder;
    private readonly LVTrovakAPIConfig client;
    private readonly Dictionary<string, IssuedCode> codes = [];
    private readonly Lock gate = new();

    static LocalAccountService() => Statics.OnReset(() => Running?.Dispose());

    private LocalAccountService(HttpListener listener, string folder, LVTrovakAPIConfig client)
    {
        this.listener = listener;
        this.folder = folder;
        this.client = client;
        book = LocalAccountBook.Open(folder);
        Address = listener.Prefixes.Single();
        _ = Serve();
    }

    public static LocalAccountService? Running { get; private set; }

    /// <summary>The base address, ending in "/".</summary>
    public string Address { get; }

    public string ProfileRefreshToken => book.profileRefreshToken;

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
        for (int attempt = 0; ; attempt++)
        {
            var listener = new HttpListener();
            listener.Prefixes.Add($"http://127.0.0.1:{Loopback.FreePort()}/");
            try
            {
                listener.Start();
                Running = new LocalAccountService(listener, Runtime.DataFolder, client);
                Log.Info($"The local account service listens on {Running.Address}");
                return Running.Address;
            }
            catch (HttpListenerException) when (attempt < 5)
            {
                listener.Close();
            }
        }
    }

    /// <summary>The code last sent to this number, shown on screen in place of a message.</summary>
    public string? CodeFor(string e164PhoneNumber)
    {
        lock (gate)
            return codes.TryGetValue(e164PhoneNumber, out var code) ? code.Code : null;
    }

    public void Dispose()
    {
        if (Running == this)
            Running = null;
        listener.Close();
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            _ = Task.Run(() => Answer(context));
        }
    }

    private void Answer(HttpListenerContext context)
    {
        Reply reply;
        try
        {
            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var asked = context.Request;
            var request = new Request(
                asked.HttpMethod, asked.Url!.AbsolutePath.TrimStart('/'), asked.Headers["Authorization"], asked.ContentType ?? "",
                reader.ReadToEnd());
            lock (gate)
                reply = Route(request);
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            reply = Refuse(400, "bad_request", "The request could not be read.");
        }

        try
        {
            byte[] body = Encoding.UTF8.GetBytes(reply.Body.ToJsonString());
            context.Response.StatusCode = reply.Status;
            context.Response.ContentType = "application/json";
            context.Response.ContentLength64 = body.Length;
            context.Response.OutputStream.Write(body);
            context.Response.Close();
        }
        catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or IOException)
        {
            // The game went away before the answer.
        }
    }

    private Reply Route(Request request) => (request.Method, request.Path) switch
    {
        ("POST", "auth/v1/token") => Grant(request),
        ("POST", "auth/v1/phone/verify") => WithClient(request, () => SendLoginCode(request.Json())),
        ("POST", "accounts/v1") => WithAnonymous(request, () => CreateByEmail(request.Json())),
        ("POST", "accounts/v1/phone/verify") => WithAnonymous(request, () => SendCreateCode(request.Json())),
        ("POST", "accounts/v2") => WithAnonymous(request, () => CreateByPhone(request.Json())),
        _ => Refuse(404, "not_found", "There is nothing here."),
    };

    private Reply Grant(Request request)
    {
        var form = request.Form();
        string grant = form.GetValueOrDefault("grant_type", "");
        if (grant == "refresh_token")
        {
            return form.GetValueOrDefault("refresh_token") is { } token && Secret.Equal(token, book.profileRefreshToken)
                ? Granted(Find(account => account.id == book.profileAccountId)!)
                : Refuse(401, "invalid_grant", "This computer's sign-in is no longer valid.");
        }

        if (!ClientIsKnown(request.Authorization))
            return UnknownClient();

        switch (grant)
        {
            case "client_id":
                return new Reply(200, new JsonObject
                {
                    ["access_token"] = Sign(new JsonObject
                    {
                        ["anonymous_id"] = LocalAccountBook.NewId(), ["status"] = "anonymous", ["country"] = Region,
                    }),
                    ["token_type"] = "bearer",
                    ["expires_in"] = (int)TokenLifetime.TotalSeconds,
                    ["country"] = Region,
                });
            case "password":
                string? email = form.GetValueOrDefault("username");
                var account = Find(candidate => string.Equals(candidate.email, email, StringComparison.OrdinalIgnoreCase));
                return account != null && LocalAccountBook.Checks(account, form.GetValueOrDefault("password", ""))
                    ? Granted(account)
                    : Refuse(401, "invalid_grant", "The e-mail address or the password is wrong.");
            case "phone":
                string phone = form.GetValueOrDefault("phone_number", "");
                var holder = Find(candidate => candidate.phone == phone);
                if (holder == null)
                    return Refuse(404, "not_found", "No account uses this phone number.");
                return TakeCode(phone, form.GetValueOrDefault("verification_code", ""), keep: false)
                    ? Granted(holder)
                    : Refuse(401, "invalid_code", "The code is wrong or has expired.");
            default:
                return Refuse(400, "unsupported_grant_type", "This kind of sign-in is not offered.");
        }
    }

    private Reply SendLoginCode(JsonObject body)
    {
        string phone = Text(body, "phone_number");
        if (Find(account => account.phone == phone) == null)
            return Refuse(404, "not_found", "No account uses this phone number. Create one first.");
        return Issue(phone, body);
    }

    private Reply SendCreateCode(JsonObject body)
    {
        string phone = Text(body, "phone_number");
        return Find(account => account.phone == phone) != null
            ? Refuse(409, "conflict", "An account uses this phone number already.")
            : Issue(phone, body);
    }

    private Reply CreateByEmail(JsonObject body)
    {
        string email = Text(body, "email").Trim();
        string password = Text(body, "password");
        if (!ValidateInput.IsEmail(email))
            return Refuse(400, "invalid_email", "This is not an e-mail address.");
        if (password.Length < 8)
            return Refuse(400, "invalid_password", "The password needs at least 8 characters.");
        if (Find(account => string.Equals(account.email, email, StringComparison.OrdinalIgnoreCase)) != null)
            return Refuse(409, "conflict", "An account uses this e-mail address already.");
        var account = new LocalAccount { id = LocalAccountBook.NewId(), zqwId = LocalAccountBook.NewId(), email = email };
        return Created(LocalAccountBook.WithPassword(account, password));
    }

    private Reply CreateByPhone(JsonObject body)
    {
        string phone = Text(body, "phone_number");
        if (Find(account => account.phone == phone) != null)
            return Refuse(409, "conflict", "An account uses this phone number already.");

        // The same code signs the new account in next.
        if (!TakeCode(phone, Text(body, "verification_code"), keep: true))
            return Refuse(401, "invalid_code", "The code is wrong or has expired.");
        return Created(new LocalAccount { id = LocalAccountBook.NewId(), zqwId = LocalAccountBook.NewId(), phone = phone });
    }

    private Reply Created(LocalAccount account)
    {
        book.accounts.Add(account);
        book.Save(folder);
        return new Reply(201, new JsonObject { ["id"] = account.id });
    }

    private Reply Issue(string phone, JsonObject body)
    {
        if (!phone.StartsWith('+') || phone.Length < 4 || !phone[1..].All(char.IsAsciiDigit))
            return Refuse(400, "invalid_phone", "This is not a phone number.");
        _ = Text(body, "channel") is "sms" or "whatsapp" ? 0 : throw new FormatException();
        string code = RandomNumberGenerator.GetInt32(0, 1_000_000).ToString("D6", CultureInfo.InvariantCulture);
        codes[phone] = new IssuedCode(code, DateTime.UtcNow.AddMinutes(CodeLifetimeMinutes));
        return new Reply(200, new JsonObject { ["sent"] = false });
    }

    private bool TakeCode(string phone, string code, bool keep)
    {
        if (!codes.TryGetValue(phone, out var issued) || issued.Expires < DateTime.UtcNow || !Secret.Equal(issued.Code, code))
            return false;
        if (!keep)
            codes.Remove(phone);
        return true;
    }

    private Reply Granted(LocalAccount account) => new(200, new JsonObject
    {
        ["access_token"] = Sign(new JsonObject
        {
            ["client_id"] = client.androidClientId,
            ["country"] = Region,
            ["scopes"] = new JsonObject { ["lv"] = new JsonObject { ["acc_id"] = account.zqwId, ["ext_id"] = account.id } },
        }),
        ["token_type"] = "bearer",
        ["expires_in"] = (int)TokenLifetime.TotalSeconds,
        ["scope"] = LVTrovakAPI.Scope,
        ["account_id"] = account.id,
    });

    private Reply WithClient(Request request, Func<Reply> answer) =>
        ClientIsKnown(request.Authorization) ? answer() : UnknownClient();

    private Reply WithAnonymous(Request request, Func<Reply> answer) =>
        request.Authorization is { } header && header.StartsWith("Bearer ", StringComparison.Ordinal)
            && Verify(header[7..]) is { } payload && (string?)payload["status"] == "anonymous"
            ? answer()
            : Refuse(401, "invalid_token", "The request needs a fresh start of the sign-in.");

    private bool ClientIsKnown(string? header) =>
        header != null
        && Secret.Equal(header, "Basic " + LVTrovakAPI.Base64Encode(client.androidClientId + ":" + client.androidSecret));

    private LocalAccount? Find(Func<LocalAccount, bool> match) => book.accounts.FirstOrDefault(match);

    private static string Text(JsonObject body, string key) => (string?)body[key] ?? throw new FormatException();

    private static Reply Refuse(int status, string code, string message) =>
        new(status, new JsonObject { ["code"] = code, ["message"] = message });

    private static Reply UnknownClient() => Refuse(401, "invalid_client", "The game is not known to the account service.");

    private sealed record IssuedCode(string Code, DateTime Expires);

    private sealed record Reply(int Status, JsonObject Body);
}
