namespace Dunko.Engine.Storage;

/// <summary>The game's settings and progress: integers and strings by key, kept in the data folder.</summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    private static readonly HashSet<string> setAside = [];
    private static PrefsStore? store;

    static Prefs() => Statics.OnReset(() =>
    {
        store = null;
        setAside.Clear();
    });

    /// <summary>What has gone wrong with the store so far; asking opens it.</summary>
    public static StoreProblem Problem => Store.Problem;

    private static PrefsStore Store => store ??= new PrefsStore(Path.Combine(Runtime.DataFolder, FileName));

    public static bool Has(string key) => Store.Get(key) != null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) switch
    {
        int value => value,
        null => fallback,
        var other => SetAside(key, other, fallback),
    };

    /// <summary>The stored integer within the bounds that the game can reach; the file is anyone's to edit.</summary>
    public static int GetInt(string key, int fallback, int least, int most)
    {
        int value = GetInt(key, fallback);
        return value >= least && value <= most ? value : SetAside(key, value, Math.Clamp(value, least, most));
    }

    public static string GetString(string key, string fallback = "") => Store.Get(key) switch
    {
        string value => value,
        null => fallback,
        var other => SetAside(key, other, fallback),
    };

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes any changes now; quitting does so too.</summary>
    public static void Save() => store?.Save();

    private static T SetAside<T>(string key, object stored, T used) where T : notnull
    {
        if (setAside.Add(key))
            Log.Warning($"The stored {key}, {stored}, is not one that the game can use; {used} is used in its place.");
        return used;
    }
}
