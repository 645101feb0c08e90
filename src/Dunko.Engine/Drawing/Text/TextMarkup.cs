/*
 * Cuts a marked-up text into cells by consuming the span from its front. Each pass of Read takes
 * one color tag, one glyph tag or one character, and a tag's color stays in force for the letters
 * after it. The tag helpers shorten the span only when they match, so whatever they refuse falls
 * through and is read as ordinary characters.
 */
using System.Text;

namespace Dunko.Engine.Drawing;

/// <summary>Reads a text with its {glyph:Action} and color tags into cells. Anything else in brackets is plain text.</summary>
internal static class TextMarkup
{
    private const string ColorEnd = "</color>";

    public static void Read(ReadOnlySpan<char> text, string font, List<TextCell> cells, bool isPlain)
    {
        cells.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            if (!isPlain && TakeTag(ref text, "<color=#", '>') is { } hex)
            {
                // The tag is already consumed here, so a malformed color vanishes from the text
                // and the previous color goes on.
                color = IsColor(hex) ? Color.Parse("#" + hex) : color;
            }
            else if (!isPlain && text.StartsWith(ColorEnd))
            {
                color = null;
                text = text[ColorEnd.Length..];
            }
            else if (!isPlain && TakeGlyphTag(ref text) is { } action)
            {
                if (Glyphs.For(action) is { } glyph && new InlineKey(glyph) is var key)
                    cells.Add(new TextCell(default, key.Width, null, Key: key));
            }
            else
            {
                // An unpaired surrogate decodes to the replacement character with length 1, so the
                // loop still advances.
                Rune.DecodeFromUtf16(text, out var character, out int length);
                text = text[length..];
                var letter = Rune.IsControl(character) ? null : Fonts.Letter(font, character);
                cells.Add(new TextCell(character, letter?.Advance ?? 0, color, letter));
            }
        }
    }

    /// <summary>The action that a {glyph:Action} tag, or a numbered sprite tag, stands for.</summary>
    private static string? TakeGlyphTag(ref ReadOnlySpan<char> text) =>
        TakeTag(ref text, "<sprite=", '>') is { } number ? Glyphs.ActionOfSprite(number) : TakeTag(ref text, "{glyph:", '}');

    private static bool IsColor(string hex) => hex.Length is 6 or 8 && hex.All(char.IsAsciiHexDigit);

    private static string? TakeTag(ref ReadOnlySpan<char> text, string opening, char closing)
    {
        // Without a closing character the opening counts as plain text. For "{glyph:Bomb}x", end
        // is 11, the argument is "Bomb" and "x" remains.
        int end = text.StartsWith(opening) ? text.IndexOf(closing) : -1;
        if (end < 0)
            return null;
        string argument = text[opening.Length..end].ToString();
        text = text[(end + 1)..];
        return argument;
    }
}
