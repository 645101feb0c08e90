using System.Security.Cryptography;
using System.Text.Json;

namespace Dunko.Game.Platform;

/// <summary>The accounts of the service inside the game, in a file of the data folder that only its owner can read.</summary>
public sealed class LocalAccountBook
{
    public const string FileName = "accounts.json";
    public const string Subject = "accounts";
    private const int HashIterations = 200_000;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true, WriteIndented = true, RespectNullableAnnotations = true, TypeInfoResolver = PlatformJson.Default,
    };

    public string secret = "";
    public string profileAccountId = "";
    public string profileRefreshToken = "";
    public List<LocalAccount> accounts = [];

    private KeptFile file = null!;

    /// <summary>
    /// The book of the data folder, or else its copy. A profile of this computer is made when the book has none, and a book
    /// read from the copy is written back, so that the next start finds it whole.
    /// </summary>
    public static LocalAccountBook Open(string folder)
    {
        var file = new KeptFile(Path.Combine(folder, FileName), Subject, "local accounts");
        var book = file.Read(Parse) ?? new LocalAccountBook();
        book.file = file;
        bool save = file.WasDamaged;
        if (book.secret.Length == 0 || book.profileRefreshToken.Length == 0
            || !book.accounts.Exists(account => account.id == book.profileAccountId))
        {
            book.secret = NewSecret();
            var profile = new LocalAccount { id = NewId(), zqwId = NewId() };
            book.accounts.Add(profile);
            book.profileAccountId = profile.id;
            book.profileRefreshToken = NewSecret();
            save = true;
        }

        if (save)
            book.Save();
        return book;
    }

    /// <summary>The worst that has gone wrong with the file so far; the player is told of it.</summary>
    public StoreProblem Problem => file.Problem;

    public static string NewId() => Guid.NewGuid().ToString("N");

    public static string NewSecret() => Loopback.Base64Url(RandomNumberGenerator.GetBytes(32));

    public static LocalAccount WithPassword(LocalAccount account, string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(16);
        account.salt = Convert.ToBase64String(salt);
        account.hash = Convert.ToBase64String(Hash(password, salt));
        return account;
    }

    public static bool Checks(LocalAccount account, string password) =>
        account.hash.Length > 0
        && CryptographicOperations.FixedTimeEquals(
            Hash(password, Convert.FromBase64String(account.salt)), Convert.FromBase64String(account.hash));

    /// <summary>Writes the book and its copy, unless the book could not be read in this run; false when not kept.</summary>
    public bool Save() => file.Write(JsonSerializer.SerializeToUtf8Bytes(this, Options));

    private static LocalAccountBook Parse(byte[] json)
    {
        var book = JsonSerializer.Deserialize<LocalAccountBook>(json, Options);
        return book?.accounts.Contains(null!) == false ? book : throw new JsonException("An account is missing.");
    }

    private static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, HashIterations, HashAlgorithmName.SHA256, 32);
}
