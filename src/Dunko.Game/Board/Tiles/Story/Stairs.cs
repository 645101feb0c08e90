namespace Dunko.Game.Board;

/// <summary>A flight of stairs; side stairs are entered walking in the tile's <see cref="TileElement.dir"/>.</summary>
public sealed class Stairs : TileElement
{
    public StairsType stairsType;
}
