/*
 * Checks the rules that hold for any room, whether story room, lesson or arena. Check takes a
 * RoomLayout whose cells and solids are already worked out, and reports each breach through it
 * rather than stopping at the first. It looks at the room's settings, then at each tile alone,
 * then at cells that hold too much, which RequireOnePerCell counts.
 */
using TileType = Dunko.Game.Board.TileElement.TileType;

namespace Dunko.Tools;

/// <summary>What holds for every board.</summary>
internal static class BoardChecks
{
    private const int FewestRows = 5;

    public static void Check(RoomLayout room)
    {
        room.Require(room.Height >= FewestRows, $"a board needs at least {FewestRows} rows");
        room.Require(
            room.Root.GetComponentsInChildren<LevelConfig>(includeInactive: true).Count == 1, "a room has one LevelConfig");
        room.RequireOfSettings(room.Config.maxVolumePosition is -1 or > 1, "maxVolumePosition must be -1 or above 1");

        foreach (var tile in room.Tiles)
        {
            // Position was itself rounded from LocalPosition, so going back to the cell's corner
            // shows whether the tile was placed off the grid.
            bool onGrid = tile.Transform.LocalPosition == tile.Position.Corner();
            room.Require(
                onGrid && room.Contains(tile.Position),
                tile.Position,
                $"the {tile.tileType} is not on a cell of the board",
                tile.floor);
            if (tile.tileType is TileType.Mark or TileType.EnemyMark)
                room.Require(
                    room.IsFree(tile.Position, tile.floor),
                    tile.Position,
                    $"the {tile.tileType} is inside something solid",
                    tile.floor);
        }

        // The positions carry no floor, so a tile on floor 0 and another on floor 1 of the same
        // cell count as two and are reported.
        RequireOnePerCell(
            room, room.Tiles.Where(IsTileObject).Select(tile => tile.Position), "tile objects, counting both floors");
        RequireOnePerCell(room, room.Tiles.SelectMany(RoomLayout.CellsMarkedBy), "markers or traps, counting both floors");
        RequireOnePerCell(room, room.Enemies.Select(enemy => enemy.Position), "enemies, counting both floors");
    }

    /// <summary>
    /// A SingleSpike counts even when it starts off and blocks nothing; a Saw does not, though its
    /// posts block. Either way the tile needs an Image.
    /// </summary>
    private static bool IsTileObject(TileElement tile) =>
        (tile is SingleSpike || tile is not Saw && IsSolid(tile))
        && tile.GetComponentInChildren<Image>(includeInactive: true) != null;

    private static bool IsSolid(TileElement tile) => RoomLayout.PlacesBlockedBy(tile).Any();

    private static void RequireOnePerCell(RoomLayout room, IEnumerable<Vec2> cells, string what)
    {
        foreach (var (cell, count) in cells.CountBy(cell => cell))
            room.Require(count == 1, cell, $"the cell has {count} {what}");
    }
}
