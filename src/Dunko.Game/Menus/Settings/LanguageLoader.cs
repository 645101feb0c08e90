/*
 * Turns a language into the code that Localization is given, and stores a choice as a number. A
 * choice goes through setLanguage, which stores and applies it. loadSelectedLanguage only applies
 * the result and writes nothing, so the device's language is followed until a choice is made.
 */
namespace Dunko.Game.Menus;

/// <summary>Keeps the player's choice of language, and falls back on the device's while there is none.</summary>
public static class LanguageLoader
{
    private const string StoreKey = "language";
    private const int NoChoice = -1;

#pragma warning disable CS8981 // A lower-case type name, to match the lower-case names of the rest of the loader.
    /// <summary>
    /// The position of a member is the number stored, for example 9 for CN. Inserting or reordering
    /// members would change the meaning of saved choices, so new ones belong at the end.
    /// </summary>
    public enum languages
    {
        en,
        es,
        fr,
        de,
        pt,
        pl,
        tr,
        it,
        ru,
        CN,
        BR,
    }
#pragma warning restore CS8981

    public static void setLanguage(languages language)
    {
        PrefsContainer.Instance!.SetInt(StoreKey, (int)language);
        changeLanguage(language);
    }

    /// <summary>
    /// Apart from CN and BR, the member names double as language codes. A stored number that
    /// matches no member has no name and gives "en".
    /// </summary>
    public static void changeLanguage(languages lang) => Localization.Language = lang switch
    {
        languages.CN => "zh-CN",
        languages.BR => "pt-BR",
        _ => Enum.GetName(lang) ?? "en",
    };

    public static void loadSelectedLanguage() => changeLanguage(getSelectedLanguage());

    public static languages getSelectedLanguage()
    {
        var stored = PrefsContainer.Instance!.GetInt(StoreKey, NoChoice);
        return stored == NoChoice ? getInitialLanguage() : (languages)stored;
    }

    /// <summary>The device's language, whatever its region: Brazilian Portuguese is only ever chosen by hand.</summary>
    public static languages getInitialLanguage() => Runtime.Host.SystemLanguage.Split('-', '_')[0] switch
    {
        "zh" => languages.CN,
        "ru" => languages.ru,
        "it" => languages.it,
        "tr" => languages.tr,
        "pl" => languages.pl,
        "pt" => languages.pt,
        "fr" => languages.fr,
        "de" => languages.de,
        "es" => languages.es,
        _ => languages.en,
    };
}
