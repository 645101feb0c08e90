namespace Dunko.Engine.Storage;

/// <summary>The game's settings and progress: integers and strings by key, kept in the data folder.</summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    private static PrefsStore? store;

    static Prefs() => Statics.OnReset(() => store = null);

    private static PrefsStore Store => store ??= new PrefsStore(Path.Combine(Runtime.DataFolder, FileName));

    public static bool Has(string key) => Store.Get(key) != null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes any changes now; quitting does so too.</summary>
    public static void Save() => store?.Save();
}
