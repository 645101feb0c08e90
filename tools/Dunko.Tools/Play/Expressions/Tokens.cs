/*
 * One regex pass at construction splits an expression into tokens, and a cursor that only moves
 * forward hands them out. Peek looks without moving, Take moves only on a match, and Next and
 * Expect throw a ScriptException when the text does not fit.
 */
using System.Text.RegularExpressions;

namespace Dunko.Tools;

/// <summary>The words, numbers, strings and signs of an expression, read one at a time.</summary>
internal sealed partial class Tokens(string text)
{
    private readonly string[] tokens = [.. Token().Matches(text).Select(match => match.Value)];
    private int position;

    public bool AtEnd => position == tokens.Length;

    public string Peek(int ahead = 0) => tokens.ElementAtOrDefault(position + ahead) ?? "";

    public string Next() => AtEnd ? throw new ScriptException($"'{text}' ends too soon") : tokens[position++];

    public bool Take(string token)
    {
        if (Peek() != token)
            return false;
        position++;
        return true;
    }

    public void Expect(string token)
    {
        if (!Take(token))
            throw new ScriptException($"expected '{token}' but found '{Peek()}' in '{text}'");
    }

    /// <summary>
    /// Alternatives are tried from the left, so "&lt;=" stays one token and \S catches only what is
    /// left.
    /// </summary>
    [GeneratedRegex(""" "[^"]*" | \d+(\.\d+)? | \w+ | [=!<>]= | && | \|\| | \?\. | \S """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Token();
}
