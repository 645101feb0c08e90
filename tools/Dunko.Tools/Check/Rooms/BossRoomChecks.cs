/*
 * Checks a story room against what its boss needs: first the rules shared by all bosses, then the
 * arena of the kind named by the room's one boss mark. Most arenas come down to a set of fixed
 * cells handed to RequireNoWalls, so a change to a boss's coordinates in the game needs the same
 * change here. ScriptsOf also serves LevelWalk, which reads from it whether a boss drops the key
 * or ends the game.
 */
using TileType = Dunko.Game.Board.TileElement.TileType;

namespace Dunko.Tools;

/// <summary>The bosses move by fixed board coordinates, so each needs its arena to be of a certain shape.</summary>
internal static class BossRoomChecks
{
    private static readonly (int World, int Level) ForestLevel = (2, 4);

    public static void Check(RoomLayout room)
    {
        var marks = room.Tiles.FindAll(tile => tile.IsBossMark);
        room.Require(
            marks.Count == (room.Config.bossLevel ? 1 : 0), "a room has one boss when it is a bossLevel, and none otherwise");
        // Require reports and carries on, so a wrong number of marks has to be stopped here: the
        // checks below rely on a single mark to choose the arena.
        if (!room.Config.bossLevel || marks is not [var mark])
            return;

        room.Require(room.Config.applyZoom, "a boss room needs applyZoom");
        room.Require(!room.Enemies.Any(), "a boss room cannot hold enemies");
        room.Require(room.Tiles.TrueForAll(tile => tile.floor == 0), "a boss room has no upper floor");
        room.Require(ScriptsOf(room) != null, "a boss room needs a BossBattleAnimationManager");

        switch (mark.tileType)
        {
            case TileType.Boss or TileType.Boss2:
                // The two corners bound where the boss's own cell can be, and GrownBy widens them
                // by its body. With a bossSize of 3 by 2, (7, 6) to (24, 14) becomes (4, 5) to
                // (27, 14).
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
                room.Require(
                    room.StoryLevel == ForestLevel, "the forest boss belongs in level 2-4, which has its tentacles ready");
                break;
            case TileType.BossDuck:
                room.Require(
                    room.StoryLevel == StoryRoomChecks.DuckLevel, "the duck belongs in level 5-4, which creates its birds");
                RequireNoWalls(room, RoomLayout.Area(new Vec2(13, 13), new Vec2(20, 13)), "the duck's arm comes down here");
                break;
        }
    }

    public static BossBattleAnimationManager? ScriptsOf(RoomLayout room) =>
        room.Root.GetComponentInChildren<BossBattleAnimationManager>(includeInactive: true);

    /// <summary>
    /// The border is judged by its terrain and the inside by its solid tiles, so a breakable tile
    /// may stand inside.
    /// </summary>
    private static void CheckLaserArena(RoomLayout room)
    {
        // The boss writes laser walls along the border, whatever stood there.
        var land = room.Root.Require<RoomTheme>();
        room.RequireOfAll(
            room.Cells.Where(room.IsOnBorder),
            cell => land.TerrainAt(cell) != Terrain.Wall,
            "the laser boss's border is made of laser walls and doorways");
        RequireNoWalls(room, room.Cells.Where(cell => !room.IsOnBorder(cell)), "the boss's rings sweep over it");
    }

    private static void CheckBoxingRing(RoomLayout room)
    {
        const string Why = "a punch puts the player here";
        RequireNoWalls(room, RoomLayout.Area(new Vec2(14, 13), new Vec2(16, 16)), Why);

        // From any other column of the ring, it puts the player on row 14.
        var centre = new Vec2(15, 13);
        // Spreads left and right along row 13 until something solid stops it. Area also returns
        // the cell itself, which Flood drops as already reached, and the centre is kept even when
        // it is not free. The cells one step down are then the ones on row 14.
        var ringRow = Flood.From(centre, cell => RoomLayout.Area(cell - new Vec2(1, 0), cell + new Vec2(1, 0))
            .Where(next => room.IsFree(next)));
        RequireNoWalls(room, ringRow.Select(cell => cell.Step(Direction.Down)), Why);
        // With 18 rows or fewer, row 17 is the last one or beyond the board. A higher board needs
        // something solid at (15, 17) to close the ring.
        room.Require(room.Height <= 18 || !room.IsFree(centre with { y = 17 }), "the ring must end by row 17");
    }

    private static void CheckTrack(RoomLayout room, TileElement mark)
    {
        var (first, last) = (new Vec2(2, 2), new Vec2(28, 15));
        // Keeps the outline of the rectangle alone, so walls may stand inside the track.
        var ring = RoomLayout.Area(first, last)
            .Where(cell => cell.x == first.x || cell.x == last.x || cell.y == first.y || cell.y == last.y);
        RequireNoWalls(room, ring, "the biker rides here");
        room.Require(
            mark.posY == first.y || mark.posY == last.y, mark.Position, "the biker starts on the top or bottom of its track");
    }

    private static Vec2 SizeOf(TileElement mark) =>
        Resources.Inspect(GameManager.BossTemplate(mark.tileType)).RequireInChildren<Boss>(includeInactive: true).bossSize;

    // A boss's cell is the middle of the bottom row of its body.
    private static IEnumerable<Vec2> GrownBy(Vec2 size, Vec2 first, Vec2 last) =>
        RoomLayout.Area(first - new Vec2(size.x, size.y - 1), last + new Vec2(size.x, 0));

    /// <summary>
    /// A cell outside the board fails as well, which makes a room that is too small for its boss
    /// show up here. Breakable tiles pass, ground floor solids are the ones looked at, and the
    /// first bad cell is the one reported.
    /// </summary>
    private static void RequireNoWalls(RoomLayout room, IEnumerable<Vec2> cells, string why) =>
        room.RequireOfAll(
            cells,
            cell => room.Contains(cell) && room.SolidsAt(cell).All(tile => tile.breakable),
            $"no wall may stand here: {why}");
}
