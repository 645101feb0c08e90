/*
 * Holds the requirements for rooms where bots play, with CheckArena and CheckLesson as the two
 * ways in. Both begin with CheckBotBoard, which covers the marks, the border and tiles that belong
 * in the story. An arena is then either a paint twin, told by its suffix and checked by
 * CheckPaint, or must have such a twin, and its free cells must be within reach of the bots. A
 * standing lesson needs a bot with a clear shot at the player.
 */
using TileType = Dunko.Game.Board.TileElement.TileType;

namespace Dunko.Tools;

/// <summary>What holds for the boards on which bots play: arenas, their paint twins and the lessons.</summary>
internal static class ArenaChecks
{
    private const int MostPlayers = 4;
    private const int NearestShooter = 3;
    private const string PaintSuffix = "_paint";

    // The lessons in which the player cannot walk, and trades eggs with a bot along one line.
    private static readonly string[] StandingLessons = ["Level3", "Level4", "Level5"];

    public static void CheckArena(RoomLayout room)
    {
        CheckBotBoard(room);
        room.Require(room.Width >= room.Height, "an arena must be at least as wide as it is tall, for the closing ring");
        if (room.Path.EndsWith(PaintSuffix))
            CheckPaint(room);
        else
            room.Require(Resources.Exists(room.Path + PaintSuffix), "the arena has no paint twin");

        // One flood from the first mark is enough, as each free cell must be in the same region. A
        // board without marks skips this, having been reported by CheckBotBoard.
        if (room.OfKind(TileType.Mark) is [var first, ..])
        {
            var reached = CellsOpenToBots(room, first.Position);
            room.RequireOfAll(
                room.Cells.Where(cell => room.IsFree(cell)), reached.Contains, "sealed off, but a bird may respawn here");
        }
    }

    public static void CheckLesson(RoomLayout room)
    {
        CheckBotBoard(room);
        // The order of the marks matters: the first is the player and the rest are bots. With a
        // single mark the list of bots is empty, so the requirement fails.
        if (StandingLessons.Contains(room.Name) && room.OfKind(TileType.Mark) is [var human, .. var bots])
        {
            room.Require(
                bots.Exists(bot => HasClearShot(room, bot, human.Position)),
                $"a bot must face the player (the first mark) along a clear line, at least {NearestShooter} cells away");
        }
    }

    private static void CheckBotBoard(RoomLayout room)
    {
        room.Require(room.OfKind(TileType.Mark).Count is >= 1 and <= MostPlayers, $"the board needs 1 to {MostPlayers} marks");
        room.RequireOfAll(room.Cells.Where(room.IsOnBorder), cell => !room.CanBeCleared(cell), "the border must be closed");
        foreach (var tile in room.Tiles.Where(BelongsToStory))
            room.Require(false, tile.Position, $"a {tile.tileType} belongs in the story");
    }

    private static bool BelongsToStory(TileElement tile) =>
        RoomLayout.CellsMarkedBy(tile).Any() || tile.IsBossMark || tile is Sign or EnemyTileElement or { tileType: TileType.Bot };

    private static void CheckPaint(RoomLayout room)
    {
        var painted = room.OfKind(TileType.Paint).Select(tile => tile.Position).ToHashSet();
        // The equality works both ways: it catches a free cell without paint as well as paint on a
        // cell that is not free.
        room.RequireOfAll(
            room.Cells, cell => painted.Contains(cell) == room.IsFree(cell), "paint belongs on every free cell and no other");
        room.Require(room.Config.powerUpsInLevel.Count == 0, "a power-up would wipe the paint off its cell");

        var marks = room.OfKind(TileType.Mark);
        // Doubling avoids a division that would round: with 4 marks, 2 must be of team 0, and an
        // odd number such as 3 can't pass.
        room.Require(marks.Count(mark => mark.team == 0) * 2 == marks.Count, "each team needs half of the marks");
    }

    // Bots break only weak tiles on purpose.
    private static HashSet<Vec2> CellsOpenToBots(RoomLayout room, Vec2 start) => Flood.From(start, cell =>
        Utils.GetValidPositionsAround(cell).Where(next =>
            room.Contains(next) && room.SolidsAt(next).All(tile => tile is { tileType: TileType.Weak, breakable: true })));

    /// <summary>
    /// The bot must already face the target before the cells between are looked up, since they are
    /// taken along its own direction.
    /// </summary>
    private static bool HasClearShot(RoomLayout room, TileElement bot, Vec2 target) =>
        Utils.GetDirAlignedToTarget(target, bot.Position) == bot.dir
        && Utils.GetManhattanDistance(target, bot.Position) >= NearestShooter
        && Utils.GetTilestoTravel(bot.Position, target, Utils.GetVecFromMovementDir(bot.dir))
            .TrueForAll(cell => room.IsFree(cell));
}
