using System.Globalization;

namespace Dunko.Engine.Content;

/// <summary>A value read from a YAML file that remembers where it stood.</summary>
public abstract class DataNode(string file, int line)
{
    public string File { get; } = file;
    public int Line { get; } = line;

    public string Text => (this as ScalarNode ?? throw Error("expected a single value")).Value;

    public float Number => ToNumber(Text);

    public MapNode AsMap => this switch
    {
        MapNode map => map,
        ScalarNode { Value: "" } => new MapNode(File, Line),
        _ => throw Error("expected names with values"),
    };

    /// <summary>A lone value counts as a list of one.</summary>
    public IReadOnlyList<DataNode> AsList => this switch
    {
        ListNode list => list.Items,
        ScalarNode { Value: "" } => [],
        _ => [this],
    };

    public ContentException Error(string problem) => new(File, Line, problem);

    /// <summary>A value that errors will blame on this node's line.</summary>
    public ScalarNode Scalar(string value) => new(File, Line, value);

    /// <summary>Reads a number that is a piece of this node's text.</summary>
    public float ToNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Error($"'{text}' is not a number");
}
