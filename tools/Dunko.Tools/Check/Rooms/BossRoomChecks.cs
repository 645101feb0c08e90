using TileType = Dunko.Game.Board.TileElement.TileType;

namespace Dunko.Tools;

/// <summary>The bosses move by fixed board coordinates, so each needs its arena to be of a certain shape.</summary>
internal static class BossRoomChecks
{
    private static readonly (int World, int Level) ForestLevel = (2, 4);

    public static void Check(RoomLayout room)
    {
        var marks = room.Tiles.FindAll(tile => tile.IsBossMark);
        room.Require(marks.Count == (room.Config.bossLevel ? 1 : 0), "a room has one boss when it is a bossLevel, and none otherwise");
        if (!room.Config.bossLevel || marks is not [var mark])
            return;

        room.Require(room.Config.applyZoom, "a boss room needs applyZoom");
        room.Require(!room.Enemies.Any(), "a boss room cannot hold enemies");
        room.Require(room.Tiles.TrueForAll(tile => tile.floor == 0), "a boss room has no upper floor");
        room.Require(ScriptsOf(room) != null, "a boss room needs a BossBattleAnimationManager");

        switch (mark.tileType)
        {
            case TileType.Boss or TileType.Boss2:
                RequireNoWalls(room, GrownBy(SizeOf(mark), new Vec2(7, 6), new Vec2(24, 14)), "the boss lands here");
                break;
            case TileType.BossLaser or TileType.BossLaser2:
                CheckLaserArena(room);
                break;
            case TileType.BossBoxer or TileType.BossBoxer2:
                CheckBoxingRing(room);
                break;
            case TileType.BossBiker:
                CheckTrack(room, mark);
                break;
            case TileType.BossForest:
                room.Require(room.StoryLevel == ForestLevel, "the forest boss belongs in level 2-4, which has its tentacles ready");
                break;
            case TileType.BossDuck:
                room.Require(room.StoryLevel == StoryRoomChecks.DuckLevel, "the duck belongs in level 5-4, which creates its birds");
                RequireNoWalls(room, RoomLayout.Area(new Vec2(13, 13), new Vec2(20, 13)), "the duck's arm comes down here");
                break;
        }
    }

    public static BossBattleAnimationManager? ScriptsOf(RoomLayout room) =>
        room.Root.GetComponentInChildren<BossBattleAnimationManager>(includeInactive: true);

    private static void CheckLaserArena(RoomLayout room)
    {
        bool IsFenceOrDoor(Vec2 cell) => room.At(cell).Any(tile => tile is Door or { tileType: TileType.LaserWall });

        room.RequireOfAll(room.Cells.Where(room.IsOnBorder), IsFenceOrDoor, "the laser boss's border is made of laser walls and doors");
        RequireNoWalls(room, room.Cells.Where(cell => !room.IsOnBorder(cell)), "the boss's rings sweep over it");
    }

    private static void CheckBoxingRing(RoomLayout room)
    {
        const int CentreColumn = 15;
        const int PushedToRow = 16;
        RequireNoWalls(room, RoomLayout.Area(new Vec2(CentreColumn - 1, 13), new Vec2(CentreColumn + 1, PushedToRow)), "the player is pushed here");

        // Wherever the player can stand on the row above, a punch can put it on row 14.
        var pushedTo = room.Cells.Where(cell => cell.y == 14 && !room.IsOnBorder(cell) && room.IsFree(cell.Step(Direction.Up)));
        RequireNoWalls(room, pushedTo, "the player is pushed here");
        room.Require(room.Height <= PushedToRow + 2 || !room.IsFree(new Vec2(CentreColumn, PushedToRow + 1)), "the ring ends by row 17");
    }

    private static void CheckTrack(RoomLayout room, TileElement mark)
    {
        var (first, last) = (new Vec2(2, 2), new Vec2(28, 15));
        var ring = RoomLayout.Area(first, last).Where(cell => cell.x == first.x || cell.x == last.x || cell.y == first.y || cell.y == last.y);
        RequireNoWalls(room, ring, "the biker rides here");
        room.Require(mark.posY == first.y || mark.posY == last.y, mark.Position, "the biker starts on the top or bottom of its track");
    }

    private static Vec2 SizeOf(TileElement mark) =>
        Resources.Inspect(GameManager.BossTemplate(mark.tileType)).RequireInChildren<Boss>(includeInactive: true).bossSize;

    // A boss's cell is the middle of the bottom row of its body.
    private static IEnumerable<Vec2> GrownBy(Vec2 size, Vec2 first, Vec2 last) =>
        RoomLayout.Area(first - new Vec2(size.x, size.y - 1), last + new Vec2(size.x, 0));

    private static void RequireNoWalls(RoomLayout room, IEnumerable<Vec2> cells, string why) =>
        room.RequireOfAll(cells, cell => room.Contains(cell) && room.SolidsAt(cell).All(tile => tile.breakable), $"no wall may stand here: {why}");
}
