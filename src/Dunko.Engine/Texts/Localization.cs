/*
 * Looks up texts by key in a table that ReadEntries builds and Resources.Remember hands out. An
 * entry is either a map from language code to text or a single text for every language. The
 * language is picked in Get, not when the table is built, so switching it needs no new table.
 */
namespace Dunko.Engine.Texts;

/// <summary>Texts by key, in the chosen language, from all the files under Texts/.</summary>
public static class Localization
{
    public const string Folder = "Texts";
    public const string DefaultLanguage = "en";

    private static string language = DefaultLanguage;

    static Localization() => Statics.OnReset(() =>
    {
        language = DefaultLanguage;
        LanguageChanged = null;
    });

    public static event Action? LanguageChanged;

    public static IReadOnlyList<string> Languages { get; } =
        ["en", "es", "fr", "de", "pt", "pl", "tr", "it", "ru", "zh-CN", "pt-BR"];

    /// <summary>One of <see cref="Languages"/>; any other code selects the default.</summary>
    public static string Language
    {
        get => language;
        set
        {
            language = Languages.Contains(value) ? value : DefaultLanguage;
            // Raised after the field is set, so listeners that call Get see the new language, and
            // raised even when the language stays the same.
            LanguageChanged?.Invoke();
        }
    }

    private static Dictionary<string, DataNode> Entries => Resources.Remember(typeof(Localization), ReadEntries);

    public static bool Has(string key) => Entries.ContainsKey(key);

    public static string Get(string key)
    {
        var entry = Entries.GetValueOrDefault(key);
        // A map without the chosen language goes straight to the default: pt-BR does not try pt
        // first.
        var text = entry is MapNode translations ? translations.Find(language) ?? translations.Find(DefaultLanguage) : entry;
        if (text == null)
            Log.Fault($"there is no text '{key}'");
        return text?.Text ?? key;
    }

    private static Dictionary<string, DataNode> ReadEntries()
    {
        var entries = new Dictionary<string, DataNode>();
        // TryAdd keeps the first entry for a key, so the order of the listed files settles
        // duplicates.
        foreach (var (key, entry) in Resources.List(Folder).SelectMany(path => Resources.Read(path).Entries))
            entries.TryAdd(key, entry);
        return entries;
    }
}
