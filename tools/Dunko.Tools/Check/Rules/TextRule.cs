/*
 * Reads the localization files once, and then the texts that templates write out themselves.
 * CheckEntry compares the languages of a key, while CheckWriting tests any single text for
 * characters and glyph tags, so both sources meet the same test of what can be drawn.
 */
using System.Text.RegularExpressions;

namespace Dunko.Tools;

/// <summary>
/// Every key exists once and in every language, with the same placeholders, and all that is written can be drawn.
/// </summary>
public sealed partial class TextRule : IContentRule
{
    public void CheckOnce(CheckReport report)
    {
        // Shared by all the files, so a key that is repeated in another file is found too.
        var seen = new Dictionary<string, DataNode>();
        foreach (string path in Resources.List(Localization.Folder))
        {
            report.Try(path + ".yaml", () =>
            {
                foreach (var (key, entry) in Resources.Read(path).Entries)
                {
                    // The first entry stays in the dictionary, so the message names the file that
                    // had the key before. The repeated entry is still checked below.
                    if (!seen.TryAdd(key, entry))
                        report.Add(entry, $"'{key}' is also in {seen[key].File}");
                    CheckEntry(key, entry, report);
                }
            });
        }
    }

    public void CheckTemplate(string path, GameObject root, CheckReport report)
    {
        foreach (var text in root.GetComponentsInChildren<Text>(includeInactive: true))
        {
            // A text without a source node or a "value" in it has nothing written to check.
            if (text.Source?.AsMap.Find("value") is { } value)
                CheckWriting(value, report);
        }
    }

    private static void CheckEntry(string key, DataNode entry, CheckReport report)
    {
        // An entry that is not a map is one text without languages, so only its writing is
        // checked.
        if (entry is not MapNode translations)
        {
            CheckWriting(entry, report);
            return;
        }

        // A language that is absent and one whose text is empty both count as missing.
        var missing = Localization.Languages.Where(language => string.IsNullOrEmpty(translations.Find(language)?.Text)).ToList();
        if (missing.Count > 0)
            report.Add(entry, $"'{key}' is missing in {string.Join(", ", missing)}");

        foreach (var (language, text) in translations.Entries)
        {
            // Placeholders are compared as sets, so order and repeats are free: "{0} of {1}"
            // agrees with "{1}: {0}", but not with "{0}".
            if (!Localization.Languages.Contains(language))
                report.Add(text, $"'{language}' is not one of the game's languages");
            else if (!PlaceholdersIn(text).SetEquals(PlaceholdersIn(translations[Localization.DefaultLanguage])))
                report.Add(text, $"'{key}' has other placeholders in {language} than in {Localization.DefaultLanguage}");
            CheckWriting(text, report);
        }
    }

    private static void CheckWriting(DataNode text, CheckReport report)
    {
        if (Fonts.MissingCharacters(text.Text) is { Length: > 0 } missing)
            report.Add(text, $"no font has {missing}");
        // Group 1 is what follows the colon: "{glyph:jump}" looks up "jump".
        foreach (var glyph in GlyphTag().Matches(text.Text).Where(tag => Glyphs.For(tag.Groups[1].Value) == null))
            report.Add(text, $"{glyph.Value} names no action");
    }

    private static HashSet<string> PlaceholdersIn(DataNode text) =>
        [.. Placeholder().Matches(text.Text).Select(match => match.Value)];

    /// <summary>
    /// Matches glyph tags as well, so a translation that drops one is reported for its
    /// placeholders.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\{glyph:([^}]*)\}")]
    private static partial Regex GlyphTag();
}
