/*
 * Keeps the access token and two ids in a dictionary that is either empty or holds all three.
 * UpdateCache fills it and writes the encrypted values to Prefs under a fresh IV; InitUserCache
 * empties it and loads them back. A load counts only if every value decrypts and the token names
 * the stored account, and it then identifies the user to analytics. ClearStoredKeys touches only
 * Prefs, ClearCache the memory too.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

/// <summary>The sign-in held between runs: in memory, and encrypted in the settings store.</summary>
public static class UserDataCache
{
    /// <summary>
    /// The three values that make a sign-in; checking, saving and loading all go by this list.
    /// </summary>
    private static readonly DataKeys[] SignInKeys = [DataKeys.AccessToken, DataKeys.AccountId, DataKeys.ZQWId];

    private static readonly Dictionary<DataKeys, string> userData = [];

    static UserDataCache() => Statics.OnReset(userData.Clear);

    /// <summary>
    /// Testing one key is enough, because the three are put in together.
    /// </summary>
    public static bool HasCache => userData.ContainsKey(DataKeys.AccountId);

    public static string AccountId => HasCache ? userData[DataKeys.AccountId] : "";

    public static string ZQWAccountId => HasCache ? userData.GetValueOrDefault(DataKeys.ZQWId, "") : "";

    /// <summary>
    /// Caches a sign-in from its access token, and saves it at once. A token whose ids cannot be read changes nothing.
    /// </summary>
    public static void UpdateCache<T>(string accessToken) where T : JwtPayload
    {
        var payload = Jwt.ExtractPayload<T>(accessToken);
        string accountId = payload.scopes?.lv?.ext_id ?? throw new FormatException("The access token names no account.");
        string zqwId = payload.scopes?.lv?.acc_id ?? throw new FormatException("The access token names no analytics user.");
        UpdateCache(new Dictionary<DataKeys, string>
        {
            [DataKeys.AccessToken] = accessToken,
            [DataKeys.AccountId] = accountId,
            [DataKeys.ZQWId] = zqwId,
        });
    }

    /// <summary>
    /// Submitted values replace cached ones and the rest stay: a new AccessToken alone is accepted
    /// when both ids are cached, but throws on an empty cache.
    /// </summary>
    public static void UpdateCache(IReadOnlyDictionary<DataKeys, string> submittedData)
    {
        // Merged in a copy, so a rejected update leaves the cached sign-in as it was.
        var merged = new Dictionary<DataKeys, string>(userData);
        foreach (var (key, value) in submittedData)
            merged[key] = value;
        if (SignInKeys.Any(key => !merged.ContainsKey(key)))
            throw new ArgumentException("A sign-in needs its access token and both ids.", nameof(submittedData));

        userData.Clear();
        foreach (var (key, value) in merged)
            userData[key] = value;
        UpdateStoredKeys();
        Prefs.Save();
    }

    /// <summary>
    /// Needs a complete sign-in in memory, as a missing key throws. The new IV is shared by the
    /// three values, so they must be rewritten together.
    /// </summary>
    public static void UpdateStoredKeys()
    {
        byte[] iv = AesEncryption.GenerateNewIV();
        // Everything is encrypted before the first write, so a cipher key of the wrong length
        // throws while the stored values are still whole.
        var encrypted = SignInKeys.ToDictionary(key => key, key => AesEncryption.Encrypt(userData[key], iv));
        Prefs.SetString(nameof(DataKeys.IV), Convert.ToBase64String(iv));
        foreach (var key in SignInKeys)
            Prefs.SetString(key.ToString(), encrypted[key]);
    }

    public static void InitUserCache()
    {
        userData.Clear();
        LoadPrevCachedData();
    }

    /// <summary>Deletes every stored key of the sign-in and the analytics queue, keeping the app version.</summary>
    public static void ClearStoredKeys()
    {
        // The IV goes as well. Cached values stay in memory until InitUserCache or ClearCache
        // runs.
        foreach (var key in Enum.GetValues<DataKeys>().Where(key => key != DataKeys.AppVersion))
            Prefs.Delete(key.ToString());
    }

    public static void ClearCache()
    {
        ClearStoredKeys();
        // With the keys gone the reload finds nothing, so this only empties the memory.
        InitUserCache();
    }

    private static void LoadPrevCachedData()
    {
        string[] names = [nameof(DataKeys.IV), .. SignInKeys.Select(key => key.ToString())];
        // One missing entry, the IV included, counts as no sign-in and is passed over without a
        // warning.
        if (names.Any(name => !Prefs.Has(name)))
            return;

        try
        {
            byte[] iv = Convert.FromBase64String(Prefs.GetString(nameof(DataKeys.IV)));
            // Decrypted into a separate dictionary, so a failure on the second or third value
            // leaves userData empty.
            var loaded = SignInKeys.ToDictionary(key => key, key => AesEncryption.Decrypt(Prefs.GetString(key.ToString()), iv));

            // Another key can decrypt to nonsense by chance; the token must name the stored account.
            if (Jwt.GetLVAccountId<JwtPayload>(loaded[DataKeys.AccessToken]) != loaded[DataKeys.AccountId])
                throw new FormatException("The stored sign-in does not hold together.");
            foreach (var (key, value) in loaded)
                userData[key] = value;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or ArgumentException
            or IndexOutOfRangeException or System.Text.Json.JsonException)
        {
            // A damaged sign-in is no sign-in; progress lives elsewhere and is untouched.
            Log.Warning($"The stored sign-in cannot be read and is ignored: {error.GetType().Name}.");
            return;
        }

        // Reached only after a complete load; with no analytics instance yet, nobody is identified
        // here.
        AnalyticsAPI.Instance?.Identify(ZQWAccountId, new JsonObject { ["lumbrevanceAccountId"] = AccountId });
    }
}
