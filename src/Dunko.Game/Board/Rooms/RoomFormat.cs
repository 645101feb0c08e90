/*
 * Turns one room into a template, by way of the two formats that Register adds to Resources.
 * ToTemplate walks the map cell by cell, then the "place" list, and each entry becomes a named
 * object through TilePlacement. Place fills both objects and lockableDoors, so the template can
 * only be put together after the last call to it. The room's remaining entries are merged last and
 * win over the generated ones.
 */
namespace Dunko.Game.Board;

/// <summary>Turns a room, written as a character map with a legend, into an ordinary template. See docs/content.md.</summary>
public sealed class RoomFormat
{
    private const string TwinKey = "paintTwinOf";
    /// <summary>
    /// Keys that are used up here. OrdinaryEntries copies any other key into the template as it
    /// stands, so a new room key has to be added to this list.
    /// </summary>
    private static readonly string[] RoomKeys = ["theme", "map", "upper", "legend", "place", "children", TwinKey];

    private readonly MapNode room;
    private readonly RoomMap map;
    private readonly MapNode objects;
    private readonly List<string> lockableDoors = [];

    private RoomFormat(MapNode room)
    {
        this.room = room;
        map = new RoomMap(room);
        objects = NewMap();
    }

    public static void Register()
    {
        // The twin is merged last in Derive, so the derived room still has this key, and
        // PlaceGround recognises a paint board by it.
        Resources.AddTemplateFormat(TwinKey, twin => new RoomFormat(PaintTwin.Derive(twin, twin[TwinKey])).ToTemplate());
        Resources.AddTemplateFormat("map", room => new RoomFormat(room).ToTemplate());
    }

    private MapNode ToTemplate()
    {
        foreach (var cell in map.Cells)
        {
            PlaceGround(cell);
            PlaceUpperFloor(cell);
        }

        // These come after the map, so when names clash the map's object keeps the plain name.
        // Each needs an "at" and goes on floor 0.
        foreach (var entry in room.Find("place")?.AsList ?? [])
            Place(entry.AsMap, Binder.Read<Vec2>(entry.AsMap["at"]), 0, entry);

        var template = NewMap();
        template["base"] = (room.Find("theme") ?? room).Scalar("Themes/" + (room.Find("theme")?.Text ?? ThemeArt.Default));
        template[nameof(RoomTheme)] = NewMap("terrain", NewList(map.TerrainRows()));
        template[nameof(LevelConfig)] = NewMap(nameof(LevelConfig.doorsToLockOnStart), NewList(lockableDoors));
        // The room's children are laid over the generated objects by name: a child called
        // Paint_3_2 amends the paint at column 3, row 2.
        template["children"] = objects.MergedWith(room.Find("children")?.AsMap ?? NewMap());
        return template.MergedWith(OrdinaryEntries());
    }

    private void PlaceGround(Vec2 cell)
    {
        // Every character, a blank included, must be in the legend, or EntriesAt throws.
        foreach (var entry in map.EntriesAt(cell, 0))
            Place(entry, cell, 0, map.SourceOf(cell, 0));

        // TerrainAt reports a deck before the ground below it, so a cell under a deck gets no
        // paint.
        if (room.Find(TwinKey) != null && map.TerrainAt(cell) == Terrain.Floor && PaintTwin.IsPaintable(map.EntriesAt(cell, 0)))
            Place("Paint", cell, 0);
    }

    // A deck is solid from below, and fenced so that nobody walks off it.
    private void PlaceUpperFloor(Vec2 cell)
    {
        if (map.HasDeck(cell))
        {
            Place("Blocker", cell, 0);
            foreach (var entry in map.EntriesAt(cell, 1))
                Place(entry, cell, 1, map.SourceOf(cell, 1));
        }
        else if (Utils.GetValidPositionsAround(cell).Exists(map.HasDeck))
        {
            Place("Edge", cell, 1);
        }
    }

    private void Place(string tile, Vec2 cell, int floor) =>
        Place(NewMap("tile", room.Scalar(tile)), cell, floor, map.SourceOf(cell, 0));

    private void Place(MapNode entry, Vec2 cell, int floor, DataNode source)
    {
        // An entry without a tile only gives terrain, which TerrainRows has already covered or
        // will cover.
        if (entry.Find("tile") == null)
            return;

        var tile = new TilePlacement(entry, source, cell, floor, map.WayOutFrom(cell));
        string name = tile.Name;
        // An equal key would replace the earlier object. Two tiles named Paint_3_2 become
        // Paint_3_2 and Paint_3_2_2, and a third ends in _3.
        for (int copy = 2; objects.Find(name) != null; copy++)
            name = $"{tile.Name}_{copy}";

        objects[name] = tile.Describe();
        // Stores the name after numbering, so that the lock list points to this very door.
        if (tile.ComponentName == nameof(DoorLockable))
            lockableDoors.Add(name);
    }

    private MapNode OrdinaryEntries()
    {
        var entries = NewMap();
        foreach (var (key, value) in room.Entries.Where(entry => !RoomKeys.Contains(entry.Key)))
            entries[key] = value;
        return entries;
    }

    private MapNode NewMap() => new(room.File, room.Line);

    private MapNode NewMap(string key, DataNode value) => new(room.File, room.Line) { [key] = value };

    private ListNode NewList(IEnumerable<string> items) => new(room.File, room.Line, items.Select(room.Scalar));
}
