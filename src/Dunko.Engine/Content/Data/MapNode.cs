namespace Dunko.Engine.Content;

/// <summary>Named values in the order in which they were written. Parsed maps are shared, so change only your own.</summary>
public sealed class MapNode(string file, int line, int capacity = 0) : DataNode(file, line)
{
    public OrderedDictionary<string, DataNode> Entries { get; } = new(capacity);

    public DataNode this[string key]
    {
        get => Find(key) ?? throw Error($"'{key}' is missing");
        set => Entries[key] = value;
    }

    public DataNode? Find(string key) => Entries.GetValueOrDefault(key);

    /// <summary>A new map with the changes laid over this one; maps inside both merge in the same way.</summary>
    public MapNode MergedWith(MapNode changes)
    {
        var merged = new MapNode(changes.File, changes.Line, Entries.Count + changes.Entries.Count);
        foreach (var (key, value) in Entries)
            merged[key] = value;
        foreach (var (key, value) in changes.Entries)
            merged[key] = Find(key) is MapNode old && value is MapNode change ? old.MergedWith(change) : value;
        // Merged maps are kept with the plans made from them, so they give back the room of the keys that both had.
        merged.Entries.TrimExcess();
        return merged;
    }

    public void AllowOnly(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, value) in Entries)
        {
            if (!keys.Contains(key))
                throw value.Error($"unknown field '{key}'");
        }
    }

    public override string ToString() => $"{{{string.Join(", ", Entries.Select(entry => $"{entry.Key}: {entry.Value}"))}}}";
}
