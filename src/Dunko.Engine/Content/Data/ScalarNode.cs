namespace Dunko.Engine.Content;

/// <summary>A single value, still as text.</summary>
public sealed class ScalarNode(string file, int line, string value) : DataNode(file, line)
{
    public string Value { get; } = value;

    public override string ToString() => Value;
}
