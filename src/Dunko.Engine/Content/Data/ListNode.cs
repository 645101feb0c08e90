/*
 * Holds the items of a list: those passed in are copied and trimmed, while a list made without
 * them starts empty for its maker to fill.
 */
namespace Dunko.Engine.Content;

/// <summary>A list of values.</summary>
public sealed class ListNode(string file, int line, IEnumerable<DataNode>? items = null) : DataNode(file, line)
{
    public List<DataNode> Items { get; } = items is null ? [] : Exactly(items);

    private static List<DataNode> Exactly(IEnumerable<DataNode> items)
    {
        List<DataNode> list = [.. items];
        list.TrimExcess();
        return list;
    }

    public override string ToString() => $"[{string.Join(", ", Items)}]";
}
