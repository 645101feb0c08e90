namespace Dunko.Engine.Animation;

/// <summary>A moment of a clip that calls a method on the animated object: "time Method [argument]".</summary>
public sealed record ClipEvent(float Time, string Method, string? Argument, DataNode Source)
{
    internal static ClipEvent Read(DataNode node, float length)
    {
        var words = node.Text.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 2)
            throw node.Error("an event needs a time and a method");

        var time = Keyframe.ReadTime(words[0], node, length);
        return time <= length
            ? new ClipEvent(time, words[1], words.ElementAtOrDefault(2), node)
            : throw node.Error($"the event at {words[0]} comes after the clip's end");
    }
}
