namespace Dunko.Game.Board;

/// <summary>Derives the paint board of an arena: the same room, with paint on every cell that a bird can stand on.</summary>
internal static class PaintTwin
{
    /// <summary>The arena's description with the twin's own entries laid over it.</summary>
    public static MapNode Derive(MapNode twin, DataNode arenaPath)
    {
        // A power-up would wipe the paint marker off its cell.
        var noPowerUps = new MapNode(twin.File, twin.Line)
        {
            [nameof(LevelConfig)] = new MapNode(twin.File, twin.Line)
            {
                [nameof(LevelConfig.powerUpsInLevel)] = new ListNode(twin.File, twin.Line),
            },
        };
        return Resources.Read(Template.FromContent(arenaPath).Path).MergedWith(noPowerUps).MergedWith(twin);
    }

    /// <summary>Bombs slide through whatever stands on paint, so there is none under anything solid.</summary>
    public static bool IsPaintable(List<MapNode> entries) => entries.TrueForAll(entry => entry.Find("tile")?.Text is null or "Mark" or "Decor");
}
