using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

public sealed partial class LocalAccountService
{
    public const int ShortestPassword = 8;

    private LoopbackReply SendLoginCode(JsonObject body, bool fromTheGame)
    {
        string phone = Text(body, "phone_number");
        lock (state)
        {
            return FindByPhone(phone) == null
                ? Refuse(404, "not_found", "No account uses this phone number. Create one first.")
                : Issue(phone, body, fromTheGame);
        }
    }

    private LoopbackReply SendCreateCode(JsonObject body, bool fromTheGame)
    {
        string phone = Text(body, "phone_number");
        lock (state)
            return FindByPhone(phone) != null ? Refuse(409, "conflict", PhoneTaken) : Issue(phone, body, fromTheGame);
    }

    private async Task<LoopbackReply> CreateByEmail(JsonObject body, bool fromTheGame, CancellationToken stop)
    {
        var (account, refusal) = await NewEmailAccount(
            Text(body, "email").Trim(), Text(body, "password"), fromTheGame, stop);
        return account != null ? CreatedReply(account) : refusal!;
    }

    /// <summary>A new account with this address and password, or why there is none.</summary>
    private async Task<(LocalAccount? Account, Refusal? Refusal)> NewEmailAccount(
        string email, string password, bool fromTheGame, CancellationToken stop)
    {
        // What is wrong is said before the slow hash is worked out.
        if (email.Length == 0 || !ValidateInput.IsEmail(email))
            return (null, Refuse(400, "invalid_email", "This is not an e-mail address."));
        if (password.Length < ShortestPassword)
            return (null, Refuse(400, "invalid_password", $"The password needs at least {ShortestPassword} characters."));
        HashLane.Place? place;
        lock (state)
        {
            if (FindByEmail(email) != null)
                return (null, Refuse(409, "conflict", EmailTaken));
            if (!fromTheGame && TooManyCreations() is { } slowDown)
                return (null, slowDown);
            place = HashPlace(fromTheGame);
            if (place != null && !fromTheGame)
                creations.Take(DateTime.UtcNow);
        }

        if (place == null)
            return (null, Busy());
        LocalAccount account;
        using (place)
        {
            account = await place.Run(() => LocalAccountBook.WithPassword(
                new LocalAccount { id = LocalAccountBook.NewId(), zqwId = LocalAccountBook.NewId(), email = email }, password),
                stop);
        }

        var refusal = Keep(account, () => FindByEmail(email) != null, EmailTaken, fromTheGame);
        return refusal == null ? (account, null) : (null, refusal);
    }

    private LoopbackReply CreateByPhone(JsonObject body, bool fromTheGame)
    {
        string phone = Text(body, "phone_number");
        string code = Text(body, "verification_code");
        PhoneCodes.Check check;
        lock (state)
        {
            if (FindByPhone(phone) != null)
                return Refuse(409, "conflict", PhoneTaken);
            if (!fromTheGame && TooManyCreations() is { } slowDown)
                return slowDown;

            // The same code signs the new account in next.
            check = codes.Take(phone, code, keep: true, DateTime.UtcNow);
            if (check == PhoneCodes.Check.Right && !fromTheGame)
                creations.Take(DateTime.UtcNow);
        }

        if (check != PhoneCodes.Check.Right)
            return WrongCode(check);
        var account = new LocalAccount { id = LocalAccountBook.NewId(), zqwId = LocalAccountBook.NewId(), phone = phone };
        return Keep(account, () => FindByPhone(phone) != null, PhoneTaken, fromTheGame) ?? CreatedReply(account);
    }

    /// <summary>The refusal while accounts are made faster than the pace allows, so that no flood fills the book.</summary>
    private Refusal? TooManyCreations()
    {
        var wait = creations.Wait(DateTime.UtcNow);
        return wait > TimeSpan.Zero
            ? SlowDown("Too many accounts have been made on this computer just now. Try again in {0}.", wait)
            : null;
    }

    private const string EmailTaken = "An account uses this e-mail address already.";
    private const string PhoneTaken = "An account uses this phone number already.";

    /// <summary>
    /// Keeps a new account, unless another took its address while it was hashed, the book is full, or it cannot be saved.
    /// </summary>
    private Refusal? Keep(LocalAccount account, Func<bool> taken, string takenMessage, bool fromTheGame)
    {
        lock (state)
        {
            if (taken())
                return Refuse(409, "conflict", takenMessage);

            // Others may fill the book only up to the places kept for the game, so that however long a flood goes on, the
            // player can still make an account in the game.
            int room = fromTheGame ? limits.Accounts : limits.Accounts - limits.AccountsKeptForTheGame;
            if (book.accounts.Count >= room)
                return Refuse(403, "too_many_accounts", "This computer keeps as many accounts as it can.");
            book.accounts.Add(account);
            if (book.Save())
                return null;

            // An account that would be gone at the next start is not made at all, nor left in whichever file took it; the
            // banner says why.
            book.accounts.Remove(account);
            book.Save();
            return Refuse(403, "cannot_keep", "Accounts cannot be kept on this computer at the moment, so none was made.");
        }
    }

    private static LoopbackReply CreatedReply(LocalAccount account) =>
        LoopbackReply.Json(201, new JsonObject { ["id"] = account.id });

    private LoopbackReply Issue(string phone, JsonObject body, bool fromTheGame)
    {
        if (!phone.StartsWith('+') || phone.Length is < 4 or > 16 || !phone[1..].All(char.IsAsciiDigit))
            return Refuse(400, "invalid_phone", "This is not a phone number.");
        if (Text(body, "channel") is not ("sms" or "whatsapp"))
            return Refuse(400, "invalid_channel", "Codes go by sms or whatsapp.");
        var (code, wait, forAll) = codes.Issue(phone, fromTheGame, DateTime.UtcNow);
        if (code != null)
            return LoopbackReply.Json(200, new JsonObject { ["sent"] = false });
        return forAll
            ? SlowDown("Too many codes have been sent lately. Try again in {0}.", wait)
            : SlowDown("Too many codes have been sent to this number. Try again in {0}.", wait);
    }
}
