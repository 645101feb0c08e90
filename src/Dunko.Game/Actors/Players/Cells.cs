namespace Dunko.Game.Actors;

/// <summary>Shorthands for the board cells that a bird looks at.</summary>
internal static class Cells
{
    public static int ValueOn(this Vec2 tile, int layer) => Level.instance.GetTileValue(tile.x, tile.y, layer);

    public static int Marker(this Vec2 tile) => tile.ValueOn(Level.PAINT_FLOOR);

    public static int PathBlocker(this Vec2 tile) => tile.ValueOn(Level.PATH_FLOOR);

    public static void ClearMarker(this Vec2 tile) => Level.instance.SetTileValue(tile.x, tile.y, 0, Level.PAINT_FLOOR);

    /// <summary>The door, key, stairs or other story tile behind a cell's marker.</summary>
    public static TileElement? StoryTile(this Vec2 tile) => Level.instance.singlePlayerTileElements[tile];

    public static bool HasNeighbour(this Vec2 tile, int groundValue)
    {
        foreach (Direction direction in Utils.Directions)
        {
            if (tile.Step(direction).ValueOn(0) == groundValue)
                return true;
        }

        return false;
    }
}
