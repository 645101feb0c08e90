using System.Text;
using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>The fonts in content/Fonts. A character that one lacks is taken from the next.</summary>
public static class Fonts
{
    public const string Default = "Nunito-ExtraBold";

    private static readonly string[] Fallbacks = [Default, "NotoSansSC-Bold"];
    private static readonly Dictionary<string, SKFont> loaded = [];
    private static readonly Dictionary<(string Font, Rune Character), Letter> letters = [];

    /// <summary>The characters of a text that no font can draw, each once; empty when all can be.</summary>
    public static string MissingCharacters(string text) =>
        string.Concat(text.EnumerateRunes().Distinct().Where(rune => !Rune.IsControl(rune) && FontWith(Default, rune) is null));

    internal static Letter Letter(string font, Rune character)
    {
        if (!letters.TryGetValue((font, character), out var letter))
            letters[(font, character)] = letter = new Letter(FontWith(font, character) ?? Load(Default), character);
        return letter;
    }

    private static SKFont? FontWith(string preferred, Rune character) =>
        Fallbacks.Prepend(preferred).Select(Load).FirstOrDefault(font => font.ContainsGlyph(character.Value));

    private static SKFont Load(string name)
    {
        if (loaded.TryGetValue(name, out var font))
            return font;
        var typeface = SKTypeface.FromFile(Resources.FilePath($"Fonts/{name}.ttf"))
            ?? throw new ContentException($"Fonts/{name}.ttf", 0, "the file is missing or damaged");
        return loaded[name] = new SKFont(typeface, Drawing.Letter.Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }
}
