namespace Dunko.Engine.Content;

/// <summary>A list of values.</summary>
public sealed class ListNode(string file, int line, IEnumerable<DataNode>? items = null) : DataNode(file, line)
{
    public List<DataNode> Items { get; } = [.. items ?? []];

    public override string ToString() => $"[{string.Join(", ", Items)}]";
}
