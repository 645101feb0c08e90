namespace Dunko.Game.Board;

/// <summary>The asset that says how every paint board differs from its arena.</summary>
public sealed class PaintBoardChanges
{
    public MapNode changes = null!;
}
