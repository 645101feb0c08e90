/*
 * Answers token requests: Grant checks the client's credentials, then picks a sign-in by
 * grant_type. Each kind but the anonymous one must find an account and ends in Granted, which
 * signs a bearer token for it. The account list, password tries, phone codes and web sign-in codes
 * are touched under the state lock, while hashing and signing run outside it. CheckPassword serves
 * the web page too, and the code that page hands out comes back here through CodeGrant.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

public sealed partial class LocalAccountService
{
    // Checked in place of a missing account, so that an unknown address costs the time of a known one.
    private static readonly LocalAccount Decoy = new()
    {
        salt = Convert.ToBase64String(RandomNumberGenerator.GetBytes(16)),
        hash = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)),
    };

    private async Task<LoopbackReply> Grant(LoopbackRequest request, CancellationToken stop)
    {
        var form = request.Form();
        if (!ClientIsKnown(request.Header("Authorization"), form))
            return UnknownClient();

        // A missing field is read as empty text, so it ends in a refusal rather than an exception;
        // with no grant_type at all the answer is unsupported_grant_type.
        return form.GetValueOrDefault("grant_type", "") switch
        {
            "client_id" => AnonymousGrant(),
            "password" => await PasswordGrant(
                form.GetValueOrDefault("username", ""), form.GetValueOrDefault("password", ""), FromTheGame(request), stop),
            "phone" => PhoneGrant(form.GetValueOrDefault("phone_number", ""), form.GetValueOrDefault("verification_code", "")),
            "refresh_token" => RefreshGrant(form.GetValueOrDefault("refresh_token", "")),
            "authorization_code" => CodeGrant(form),
            _ => Refuse(400, "unsupported_grant_type", "This kind of sign-in is not offered."),
        };
    }

    /// <summary>
    /// Adds nothing to the book. The "anonymous" status is what WithAnonymous demands before an
    /// account is created; tokens from Granted carry no status, so they are turned away there.
    /// </summary>
    private LoopbackReply AnonymousGrant() => LoopbackReply.Json(200, new JsonObject
    {
        ["access_token"] = Sign(new JsonObject
        {
            ["anonymous_id"] = LocalAccountBook.NewId(), ["status"] = "anonymous", ["country"] = Region,
        }),
        ["token_type"] = "bearer",
        ["expires_in"] = (int)TokenLifetime.TotalSeconds,
        ["country"] = Region,
    });

    private async Task<LoopbackReply> PasswordGrant(string email, string password, bool fromTheGame, CancellationToken stop)
    {
        var (account, refusal) = await CheckPassword(email, password, fromTheGame, stop);
        return account != null ? Granted(account) : refusal!;
    }

    private static Refusal TooManyPasswords(TimeSpan wait) =>
        SlowDown("Too many wrong passwords for this account. Wait {0} and try again.", wait);

    /// <summary>
    /// The account whose password this is, or why there is none: a wrong password, an account whose tries are slowed down,
    /// or no place for the hash. An unknown address is hashed as a known one is, so both take the same time, but only an
    /// account has its tries counted.
    /// </summary>
    private async Task<(LocalAccount? Account, Refusal? Refusal)> CheckPassword(
        string email, string password, bool fromTheGame, CancellationToken stop)
    {
        LocalAccount? account;
        HashLane.Place? place;
        lock (state)
        {
            var now = DateTime.UtcNow;
            account = FindByEmail(email);
            var wait = account != null ? passwordTries.Wait(account.id, now) : TimeSpan.Zero;
            // Leaves before a place is taken, so an account that is slowed down uses up no room in
            // the hash lane.
            if (wait > TimeSpan.Zero)
                return (null, TooManyPasswords(wait));
            // Taken before the try is counted, so a busy answer costs the account no try. TryEnter
            // does not wait, which is why it may run under the lock.
            place = HashPlace(fromTheGame);
            if (place == null)
                return (null, Busy());
            // Counted before the hash is worked out, since the lock is let go meanwhile: guesses
            // sent side by side would otherwise all pass Wait before one of them was counted.
            if (account != null)
                passwordTries.Count(account.id, now);
        }

        bool right;
        // The hash must stay the left operand: with the null check first, an unknown address would
        // skip it and answer sooner.
        using (place)
            right = await place.Run(() => LocalAccountBook.Checks(account ?? Decoy, password) && account != null, stop);
        if (!right)
            return (null, Refuse(401, "invalid_grant", "The e-mail address or the password is wrong."));
        lock (state)
            passwordTries.Succeeded(account!.id);
        return (account, null);
    }

    private LoopbackReply PhoneGrant(string phone, string code)
    {
        LocalAccount? holder;
        PhoneCodes.Check check;
        lock (state)
        {
            holder = FindByPhone(phone);
            if (holder == null)
                return Refuse(404, "not_found", "No account uses this phone number.");
            // An unknown number has returned by now and never reaches the codes. With keep false
            // the code is not held for another use, unlike in CreateByPhone.
            check = codes.Take(phone, code, keep: false, DateTime.UtcNow);
        }

        return check == PhoneCodes.Check.Right ? Granted(holder) : WrongCode(check);
    }

    private static Refusal WrongCode(PhoneCodes.Check check) => check == PhoneCodes.Check.Spent
        ? Refuse(401, "invalid_code", "The code is wrong, and it has been tried too often. Send a new one.")
        : Refuse(401, "invalid_code", "The code is wrong or has expired.");

    /// <summary>The silent sign-in: the profile of this computer.</summary>
    private LoopbackReply RefreshGrant(string token)
    {
        if (!Secret.Equal(token, book.profileRefreshToken))
            return Refuse(401, "invalid_grant", "This computer's sign-in is no longer valid.");
        LocalAccount? profile;
        // Looked up by id at each sign-in; when the book no longer holds the profile, the answer
        // is the same as for a wrong token.
        lock (state)
            profile = Find(account => account.id == book.profileAccountId);
        return profile != null ? Granted(profile) : Refuse(401, "invalid_grant", "This computer's sign-in is no longer valid.");
    }

    /// <summary>The web sign-in's code: once, for the client and redirect it was given to, with the proof of its verifier.</summary>
    private LoopbackReply CodeGrant(Dictionary<string, string> form)
    {
        string code = form.GetValueOrDefault("code", "");
        SignInGrant? grant;
        LocalAccount? account = null;
        lock (state)
        {
            // Read and removed under one lock, so two requests with the same code cannot both get
            // the grant. Removal comes before the checks below, so a failed exchange uses the code
            // up too.
            grant = signInCodes.Get(code);
            signInCodes.Remove(code);
            if (grant != null)
                account = Find(candidate => candidate.id == grant.AccountId);
        }

        // Expiry is tested here because the table's Get also returns spent entries; it drops them
        // only when it needs room.
        if (grant == null || account == null || DateTime.UtcNow >= grant.Expires)
            return Refuse(400, "invalid_grant", "The sign-in code is wrong or has expired.");
        if (form.GetValueOrDefault("client_id") != grant.ClientId || form.GetValueOrDefault("redirect_uri") != grant.RedirectUri)
            return Refuse(400, "invalid_grant", "The sign-in code was given to another address.");
        string verifier = form.GetValueOrDefault("code_verifier", "");
        // The page stored only the challenge, so the caller proves itself by sending a verifier
        // whose SHA-256 hash, in Base64Url, equals it.
        return Secret.Equal(Challenge(verifier), grant.Challenge)
            ? Granted(account)
            : Refuse(400, "invalid_grant", "The sign-in code belongs to another sign-in.");
    }

    private static string Challenge(string verifier) => Loopback.Base64Url(SHA256.HashData(Encoding.ASCII.GetBytes(verifier)));

    /// <summary>
    /// The token carries both ids of the account, zqwId as acc_id and id as ext_id. The lifetime of
    /// 30 days is reported as 2,592,000 seconds.
    /// </summary>
    private LoopbackReply Granted(LocalAccount account) => LoopbackReply.Json(200, new JsonObject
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

    /// <summary>
    /// Takes no lock itself: callers hold state, because Keep may change the list meanwhile.
    /// </summary>
    private LocalAccount? Find(Func<LocalAccount, bool> match) => book.accounts.FirstOrDefault(match);

    /// <summary>
    /// Accounts made by e-mail have an empty phone, so without the length check an empty number
    /// would match one of them.
    /// </summary>
    private LocalAccount? FindByPhone(string phone) => phone.Length == 0 ? null : Find(account => account.phone == phone);

    /// <summary>Only accounts with a password have an address to sign in with.</summary>
    private LocalAccount? FindByEmail(string email) => Find(account => account.hash.Length > 0
        && account.email.Length > 0 && string.Equals(account.email, email.Trim(), StringComparison.OrdinalIgnoreCase));
}
