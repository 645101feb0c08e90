/*
 * Checks the rooms of one level against each other. Check first looks at each door, hole and
 * spring by itself, then at settings that concern the level as a whole, and last sends a LevelWalk
 * through it from the first room's mark. CheckReach turns what the walk found into problems, each
 * blamed on the room concerned.
 */
using TileType = Dunko.Game.Board.TileElement.TileType;

namespace Dunko.Tools;

/// <summary>What holds between the rooms of one story level: where its doors lead, and that it can be finished.</summary>
internal sealed class StoryLevelChecks(List<RoomLayout> rooms)
{
    /// <summary>
    /// Counted from the top: an arrival on row 8 passes and one on row 7 does not.
    /// </summary>
    private const int FirstRowSafeFromBoxer = 8;

    public void Check()
    {
        foreach (var room in rooms)
        {
            foreach (var tile in room.Tiles)
                CheckWayOut(room, tile);
        }

        bool locksDoors = rooms.Exists(room => room.Config.doorsToLockOnStart.Count > 0);
        if (rooms[0].StoryLevel is var (world, level) && world is >= 3 and <= 5 && level == 2)
            rooms[0].Require(locksDoors, "level 2 of worlds 3 to 5 locks its doors in one of its rooms at least");

        // The first such room is accepted and each further one is blamed.
        foreach (var room in rooms.Where(room => room.Config.enemiesDeadUnlocksDoor).Skip(1))
            room.RequireOfSettings(false, "only one room of a level may have its key dropped by an enemy");

        // The walk needs one clear start, so it is made when the first room has exactly one Mark.
        // StoryRoomChecks reports any other count.
        if (rooms.Find(room => room.IsFirstRoom) is { } first && first.OfKind(TileType.Mark) is [var mark])
            CheckReach(first, new LevelWalk(rooms, new Place(first, mark.Position, 0)));
    }

    private void CheckWayOut(RoomLayout room, TileElement way)
    {
        // TargetOf gives null for a tile that leads nowhere, so Check can pass every tile in.
        if (LevelWalk.TargetOf(way) is not var (name, cell, floor))
            return;

        if (rooms.Find(other => other.Name == name) is not { } target)
        {
            // What a room remembers is kept by its number alone, so a door cannot cross into another level.
            room.Require(false, way.Position, $"'{name}' is not a room of this level");
            return;
        }

        string arrival = $"the arrival at [{cell.x}, {cell.y}] of {name}";
        // A cell can be free of solids and still have no floor, so an arrival upstairs also needs
        // a deck under it.
        room.Require(
            target.IsFree(cell, floor) && LevelWalk.HasFooting(new Place(target, cell, floor)),
            way.Position,
            $"{arrival} is not free");
        // Marked cells carry no floor, so a marker on the other floor counts against the arrival
        // too.
        bool isMarked = target.Tiles.Exists(tile => RoomLayout.CellsMarkedBy(tile).Contains(cell));
        room.Require(!isMarked, way.Position, $"{arrival} is on a door, trap or script");
        if (target.Tiles.Exists(tile => tile.tileType is TileType.BossBoxer or TileType.BossBoxer2))
            room.Require(cell.y >= FirstRowSafeFromBoxer, way.Position, $"{arrival} is within the boxer's reach");

        if (way is Door { fallAnimation: true })
            room.Require(target.Config.darkLevel, way.Position, "a hole must lead to a dark room");
        if (way is Resorte)
            room.Require(!target.Config.darkLevel, way.Position, "a spring must lead to a lit room");
    }

    private void CheckReach(RoomLayout first, LevelWalk walk)
    {
        first.Require(
            walk.CanFinish, walk.HasKey ? "the level's end cannot be reached" : "the level's key or end cannot be reached");
        foreach (var room in rooms)
        {
            var reached = walk.Places.Where(place => place.Room == room).ToList();
            room.Require(reached.Count > 0, "no way leads to this room");
            // Items are checked in rooms that were reached; an unreached room gets the one problem
            // above instead of another for each item.
            foreach (var item in room.Tiles.Where(tile => reached.Count > 0 && tile is (StoryItem or DoorEndLevel)))
                room.Require(walk.Touches(room, item), item.Position, $"the {item.tileType} cannot be reached", item.floor);

            // The walk keeps places without footing as dead ends. The rule always fails, so the
            // first of them is reported.
            var adrift = reached.Where(place => !LevelWalk.HasFooting(place)).Select(place => place.Cell);
            room.RequireOfAll(adrift, _ => false, "the player can get here on a floor that is not there");
        }
    }
}
