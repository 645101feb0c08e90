/*
 * Works out which places of a story level the player can get to, as a flood over cells, floors and
 * rooms from one start. StepsFrom gives the next places: Follow takes doors, springs and
 * cut-scenes, and Walk takes a step in each direction, with Climb for stairs. Gaining the key or
 * breaking the bridge makes more tiles count, so the constructor repeats the flood.
 * StoryLevelChecks then reads Places, HasKey and CanFinish to judge the level.
 */
using StepType = Dunko.Game.Bosses.AnimationInspector.AnimationType;
using TileType = Dunko.Game.Board.TileElement.TileType;

namespace Dunko.Tools;

/// <summary>Everywhere a player can get in a level, who breaks whatever breaks, wins every fight and times every trap.</summary>
internal sealed class LevelWalk
{
    private readonly List<RoomLayout> rooms;
    /// <summary>
    /// Set by Follow in the middle of a flood and not cleared again. Places expanded earlier in
    /// that flood did not see the bridge tiles, which is one reason for walking again.
    /// </summary>
    private bool brokenBridge;

    public LevelWalk(List<RoomLayout> rooms, Place start)
    {
        this.rooms = rooms;

        // The key and the broken bridge bring out further tiles, so walk again until nothing new turns up.
        int known;
        // HasKey is worked out after each flood and so takes effect in the next. If the floods
        // find 40, 55 and 55 places, the third adds nothing and ends the loop.
        do
        {
            known = Places.Count;
            Places = Flood.From(start, StepsFrom);
            HasKey = rooms.Exists(YieldsKey);
        }
        while (Places.Count > known);
    }

    public HashSet<Place> Places { get; } = [];

    public bool HasKey { get; }

    /// <summary>
    /// Two endings count: the key in hand beside a DoorEndLevel, or a visited boss room whose win
    /// animation has a BackToMenu step. The second needs no key.
    /// </summary>
    public bool CanFinish => rooms.Exists(room =>
        (HasKey && room.OfKind(TileType.DoorEndLevel).Exists(exit => Touches(room, exit)))
        || (IsVisited(room) && Has(BossRoomChecks.ScriptsOf(room)?.winAnimationManager, StepType.BackToMenu)));

    /// <summary>Where a door, hole or spring leads; none for any other tile.</summary>
    public static (string Room, Vec2 Cell, int Floor)? TargetOf(TileElement? way) => way switch
    {
        Door door => (door.targetLevel, door.targetPosition, door.targetFloor),
        Resorte spring => (spring.targetLevel, spring.targetPosition, spring.floor),
        _ => null,
    };

    /// <summary>
    /// The ground floor holds everywhere, the upper one just where the terrain is Deck. A room
    /// without a RoomTheme has no upper footing.
    /// </summary>
    public static bool HasFooting(Place place) =>
        place.Floor == 0
        || (place.Floor == 1 && place.Room.Root.GetComponent<RoomTheme>()?.TerrainAt(place.Cell) == Terrain.Deck);

    public bool Touches(RoomLayout room, TileElement tile) =>
        Utils.GetValidPositionsAround(tile.Position).Exists(cell => Places.Contains(new Place(room, cell, tile.floor)));

    private static bool Has(AnimationManager? script, StepType type) =>
        script?.animationsList.Exists(step => step.animationType == type) ?? false;

    /// <summary>
    /// Returns null when the stairs do not lead that way, and Walk then tries the plain cell ahead.
    /// Front stairs are climbed by going up or down, side stairs by walking in their own direction.
    /// </summary>
    private static Place? Climb(Place start, Stairs stairs, Direction dir)
    {
        if (stairs.stairsType == StairsType.Front && !Utils.IsHorizontal(dir))
            return start with { Cell = stairs.Position.Step(dir), Floor = dir == Direction.Up ? 1 : 0 };
        if (!Utils.IsHorizontal(dir) || dir != stairs.dir)
            return null;

        // Side stairs shift the player a row as well as a column: Upstairs at (5, 6) facing Right
        // leads to (6, 5) on floor 1.
        bool up = stairs.stairsType == StairsType.Upstairs;
        return start with { Cell = stairs.Position.Step(dir).Step(up ? Direction.Up : Direction.Down), Floor = up ? 1 : 0 };
    }

    private bool IsVisited(RoomLayout room) => Places.Any(place => place.Room == room);

    private bool YieldsKey(RoomLayout room) =>
        room.OfKind(TileType.Key).Exists(key => Touches(room, key))
        || (IsVisited(room) && (room.Config.enemiesDeadUnlocksDoor || BossRoomChecks.ScriptsOf(room) is { DropsKey: true }));

    private bool IsBuilt(TileElement tile) => tile.conditionToShow switch
    {
        TileElement.ConditionToShow.HasKey => HasKey,
        TileElement.ConditionToShow.BrokenBridge => brokenBridge,
        _ => true,
    };

    private IEnumerable<Place> StepsFrom(Place place)
    {
        // Such a place stays in Places but leads nowhere, so that StoryLevelChecks can report it.
        if (!HasFooting(place))
            return [];

        var tiles = place.Room.At(place.Cell).Where(IsBuilt).ToList();
        // ToList runs Follow on every tile here and now, which matters because Follow also notes a
        // broken bridge, even for a scene that leads nowhere.
        var waysOut = tiles.Select(Follow).OfType<Place>().ToList();

        // A dash clears a hole; any other way out takes whoever steps on it.
        if (waysOut.Count > 0 && !tiles.Exists(tile => tile.tileType == TileType.DoorFall))
            return waysOut;
        return waysOut.Concat(Utils.Directions.ToArray().Select(dir => Walk(place, dir)).OfType<Place>());
    }

    private static Place? Walk(Place start, Direction dir)
    {
        var ahead = start with { Cell = start.Cell.Step(dir) };
        var tiles = start.Room.At(ahead.Cell).ToList();
        // A Door_Boss can be stepped on whatever else blocks its cell, so this comes before the
        // test for solids.
        if (tiles.Exists(tile => tile.tileType == TileType.Door_Boss))
            return ahead;

        var next = tiles.OfType<Stairs>().Select(stairs => Climb(start, stairs, dir)).FirstOrDefault() ?? ahead;
        return start.Room.CanBeCleared(next.Cell, next.Floor) ? next : null;
    }

    private Place? Follow(TileElement tile)
    {
        var way = tile;
        if (tile.tileType == TileType.Animation && tile.GetComponent<AnimationManager>() is { } scene)
        {
            // A cut-scene leads where the door of its last step leads, so that door stands in for
            // the tile below.
            brokenBridge |= Has(scene, StepType.Save_Bridge);
            way = scene.animationsList.LastOrDefault()?.doorToClose?.GetComponentInChildren<Door>(includeInactive: true);
        }

        return TargetOf(way) is var (name, cell, floor) && rooms.Find(room => room.Name == name) is { } target
            ? new Place(target, cell, floor)
            : null;
    }
}
