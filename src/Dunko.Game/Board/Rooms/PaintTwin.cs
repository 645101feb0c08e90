namespace Dunko.Game.Board;

/// <summary>Derives the paint board of an arena: the same room, with paint on every cell that a bird can stand on.</summary>
internal static class PaintTwin
{
    /// <summary>The arena's description, changed as every paint board is, with the twin's own entries laid over it.</summary>
    public static MapNode Derive(MapNode twin, DataNode arenaPath)
    {
        var changes = Resources.Load<PaintBoardChanges>("Tiles/PaintBoard").changes;
        return Resources.Read(Template.FromContent(arenaPath).Path).MergedWith(changes).MergedWith(twin);
    }

    /// <summary>Bombs slide through whatever stands on paint, so there is none under anything solid.</summary>
    public static bool IsPaintable(List<MapNode> entries) =>
        entries.TrueForAll(entry => entry.Find("tile")?.Text is null or "Mark" or "Decor");
}
