namespace Dunko.Game.Actors;

/// <summary>Shorthands for the board cells that a bird looks at.</summary>
internal static class Cells
{
    public static Vec2 Step(this Vec2 tile, Direction direction, int tiles = 1)
    {
        Vec2 vector = Utils.GetVecFromMovementDir(direction);
        return new Vec2(tile.x + vector.x * tiles, tile.y - vector.y * tiles);
    }

    public static int ValueOn(this Vec2 tile, int layer) => Level.instance.GetTileValue(tile.x, tile.y, layer);

    public static int Marker(this Vec2 tile) => tile.ValueOn(Level.PAINT_FLOOR);

    public static int PathBlocker(this Vec2 tile) => tile.ValueOn(Level.PATH_FLOOR);

    public static void ClearMarker(this Vec2 tile) => Level.instance.SetTileValue(tile.x, tile.y, 0, Level.PAINT_FLOOR);

    /// <summary>The door, key, stairs or other story tile behind a cell's marker.</summary>
    public static TileElement? StoryTile(this Vec2 tile) => Level.instance.singlePlayerTileElements[tile.y, tile.x];

    public static bool HasNeighbour(this Vec2 tile, int groundValue)
    {
        for (var direction = Direction.Left; direction <= Direction.Down; direction++)
        {
            if (tile.Step(direction).ValueOn(0) == groundValue)
                return true;
        }

        return false;
    }
}
