namespace Dunko.Game.Board;

/// <summary>What each character of a room's map stands for: one entry, or a list of entries that share the cell.</summary>
public sealed class RoomLegend
{
    public MapNode symbols = null!;

    /// <summary>The shared legend with a room's own laid over it. An entry that names no tile amends the shared one.</summary>
    internal static RoomLegend ForRoom(MapNode? own)
    {
        var legend = Resources.Load<RoomLegend>("Tiles/Legend");
        legend.symbols = legend.symbols.MergedWith(new MapNode(legend.symbols.File, legend.symbols.Line)); // a copy to change
        foreach (var (symbol, entry) in own?.Entries ?? [])
        {
            if (symbol.Length != 1)
                throw entry.Error($"'{symbol}' is not a single character");

            var shared = legend.EntriesFor(symbol[0]);
            if (entry is MapNode changes && changes.Find("tile") == null && shared is [var first, .. var rest])
                legend.symbols[symbol] = new ListNode(entry.File, entry.Line, [first.MergedWith(changes), .. rest]);
            else
                legend.symbols[symbol] = entry;
        }

        return legend;
    }

    internal List<MapNode>? EntriesFor(char symbol) =>
        symbols.Find(symbol.ToString()) is { } entries ? [.. entries.AsList.Select(entry => entry.AsMap)] : null;
}
