namespace Dunko.Game.Board;

/// <summary>The level's exit, which opens for the key; the end of its "open" clip ends the level.</summary>
public sealed class DoorEndLevel : TileElement
{
    public Animator doorToOpen = null!;
}
