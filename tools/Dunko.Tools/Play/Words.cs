using System.Globalization;
using System.Text.RegularExpressions;

namespace Dunko.Tools;

/// <summary>The rest of a script's line, taken word by word. Quotes keep a word with spaces together.</summary>
public sealed partial class Words(string line)
{
    private string rest = line.Trim();

    public bool AtEnd => rest.Length == 0;

    public string Peek() => Word().Match(rest).Value.Trim('"');

    /// <param name="what">What is expected, for the message when the line has ended.</param>
    public string Next(string what)
    {
        if (AtEnd)
            throw new ScriptException($"expected {what}");
        string word = Word().Match(rest).Value;
        rest = rest[word.Length..].TrimStart();
        return word.Trim('"');
    }

    /// <summary>Skips the next word if it is this one.</summary>
    public bool Take(string word)
    {
        if (AtEnd || Peek() != word)
            return false;
        Next(word);
        return true;
    }

    public float? TakeNumber() =>
        float.TryParse(Peek(), CultureInfo.InvariantCulture, out float number) && Take(Peek()) ? number : null;

    public float Number(string what) => TakeNumber() ?? throw new ScriptException($"expected {what} but found '{Peek()}'");

    public int Integer(string what) => (int)Number(what);

    public T Choice<T>() where T : struct, Enum
    {
        string choices = $"one of {string.Join(", ", Enum.GetNames<T>())}";
        return Enum.TryParse(Next(choices), ignoreCase: true, out T choice)
            ? choice
            : throw new ScriptException($"expected {choices}");
    }

    /// <summary>A duration, "1.5s" or "10 frames", in frames.</summary>
    public int Frames()
    {
        if (Peek().EndsWith('s') && float.TryParse(Peek()[..^1], CultureInfo.InvariantCulture, out float seconds) && Take(Peek()))
            return Time.FramesIn(seconds);
        int frames = Integer("a duration such as 1.5s or 10 frames");
        return Take("frames") || Take("frame") ? frames : throw new ScriptException($"expected {frames}s or {frames} frames");
    }

    public string Rest()
    {
        string all = rest;
        rest = "";
        return all;
    }

    [GeneratedRegex("""^("[^"]*"|\S+)""")]
    private static partial Regex Word();
}
