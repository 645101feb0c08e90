using System.Security.Cryptography;
using System.Text.Json;

namespace Dunko.Game.Platform;

/// <summary>The accounts of the service inside the game, in a file of the data folder that only its owner can read.</summary>
public sealed class LocalAccountBook
{
    public const string FileName = "accounts.json";
    private const int HashIterations = 200_000;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true, WriteIndented = true, RespectNullableAnnotations = true,
    };

    public string secret = "";
    public string profileAccountId = "";
    public string profileRefreshToken = "";
    public List<LocalAccount> accounts = [];

    // Set when the file is there but could be neither read nor set aside: saving would replace accounts never seen.
    private bool keepsFile;

    public static LocalAccountBook Open(string folder)
    {
        var book = Read(Path.Combine(folder, FileName)) ?? new LocalAccountBook();
        if (book.secret.Length == 0 || book.profileRefreshToken.Length == 0
            || !book.accounts.Exists(account => account.id == book.profileAccountId))
        {
            book.secret = NewSecret();
            var profile = new LocalAccount { id = NewId(), zqwId = NewId() };
            book.accounts.Add(profile);
            book.profileAccountId = profile.id;
            book.profileRefreshToken = NewSecret();
            book.Save(folder);
        }

        return book;
    }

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

    public void Save(string folder)
    {
        if (keepsFile)
            return;
        try
        {
            PrivateFile.Write(Path.Combine(folder, FileName), JsonSerializer.SerializeToUtf8Bytes(this, Options));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Local accounts cannot be saved: {error.Message}");
        }
    }

    private static LocalAccountBook? Read(string path)
    {
        try
        {
            if (DataFile.Read(path) is not { } json)
                return null;
            var book = JsonSerializer.Deserialize<LocalAccountBook>(json, Options);
            return book?.accounts.Contains(null!) == false ? book : throw new JsonException("An account is missing.");
        }
        catch (JsonException)
        {
            return SetAside(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read; local accounts are not saved in this run: {error.Message}");
            return new LocalAccountBook { keepsFile = true };
        }
    }

    private static LocalAccountBook? SetAside(string path)
    {
        try
        {
            File.Move(path, path + PrefsStore.DamagedSuffix, overwrite: true);
            Log.Warning($"{path} is damaged and has been set aside; local accounts start afresh.");
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} is damaged and cannot be set aside; local accounts are not saved in this run: {error.Message}");
            return new LocalAccountBook { keepsFile = true };
        }
    }

    private static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, HashIterations, HashAlgorithmName.SHA256, 32);
}
