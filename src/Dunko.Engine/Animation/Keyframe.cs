namespace Dunko.Engine.Animation;

/// <summary>One authored key, "time value [ease]", with its value still in words.</summary>
internal readonly record struct Keyframe(float Time, string[] Words, Ease Ease)
{
    /// <summary>Reads keys separated by commas; a lone value is one key at the start.</summary>
    public static Keyframe[] ReadAll(DataNode node, float length, Ease defaultEase, bool isPair = false)
    {
        var keys = node.AsList
            .SelectMany(item => item.Text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            .Select(key => key.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToArray();
        if (keys is [var lone] && (lone.Length == 1 || isPair && lone.Length == 2))
            return [new Keyframe(0, lone, defaultEase)];

        var frames = Array.ConvertAll(keys, words => Read(words, node, length, defaultEase));
        if (frames.Length == 0 || frames.Zip(frames.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw node.Error("expected keys in order of time");
        return frames;
    }

    /// <summary>Reads seconds, a percentage of the length, or "end".</summary>
    public static float ReadTime(string word, DataNode node, float length) => word switch
    {
        "end" => length,
        [.. var percent, '%'] => node.ToNumber(percent) / 100 * length,
        _ => node.ToNumber(word),
    };

    private static Keyframe Read(string[] words, DataNode node, float length, Ease defaultEase)
    {
        if (words.Length < 2)
            throw node.Error($"the key '{words[0]}' needs a time and a value");

        var time = ReadTime(words[0], node, length);
        return words.Length > 2 && char.IsLetter(words[^1][0])
            ? new Keyframe(time, words[1..^1], Binder.Read<Ease>(node.Scalar(words[^1])))
            : new Keyframe(time, words[1..], defaultEase);
    }
}
