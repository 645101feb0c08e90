/*
 * Takes each tile of a new board through File, which decides between an actor, a mere change of
 * layer and an entry in the grids. Solid things are written on the tile's own floor, story markers
 * on PAINT_FLOOR, and the cells of spike fields and saws on PATH_FLOOR, so one cell can hold
 * several ids at once. The level must have measured the board and made fresh grids beforehand.
 * HangByRow then chooses the parent layer by row, which decides what is drawn over the actors.
 */
using TileType = Dunko.Game.Board.TileElement.TileType;

namespace Dunko.Game.Board;

/// <summary>Enters a level's tiles into the board's grids and layers, and creates the actors that marks stand for.</summary>
internal sealed class TileFiler(Level level, bool skipFirstPlayer)
{
    private static GameConfig Config => GameConfig.instance;

    private static GameManager Game => GameManager.instance;

    // Only these modes make walls shake or break, so only they need to find a wall by its cell.
    private static bool KeepsGroundWalls =>
        Persistence.instance.gameMode is GameMode.Normal or GameMode.SinglePlayer || Config.isTutorial;

    /// <summary>
    /// The order of the tests decides the result. Marks go first because their tile is destroyed,
    /// and breakable tiles go before the kinds: a breakable Weak tile gets WEAK_ID, while one that
    /// is not breakable reaches FileWall and gets WALL_ID.
    /// </summary>
    public void File(TileElement tile)
    {
        if (CreateActor(tile))
            tile.GameObject.Destroy();
        else if (tile.tileType == TileType.Floor)
            tile.Transform.SetParent(level.middleLayer, keepWorld: false);
        else if (tile.breakable)
            FileSolid(tile, tile.tileType == TileType.Weak ? Level.WEAK_ID : Level.BREAKABLE_ID);
        else
            FileByKind(tile);
    }

    private void FileByKind(TileElement tile)
    {
        // A type without a case is left in the template and writes nothing to the grids.
        switch (tile.tileType)
        {
            case TileType.Tile or TileType.Weak or TileType.PaintedWall or TileType.Secret:
                FileWall(tile);
                break;
            case TileType.Paint:
                FilePaint(tile);
                break;
            // Must stand before the next two cases, which take the same types when they may be
            // shown. A hidden one is destroyed and leaves no id behind.
            case TileType.DoorFall or TileType.Animation when !Level.CanShow(tile.conditionToShow):
                tile.GameObject.Destroy();
                break;
            case TileType.Door or TileType.Door_Boss or TileType.DoorFall or TileType.DoorEndLevel:
            case TileType.Stairs or TileType.Animation:
                FileMarker(tile);
                break;
            case TileType.Resorte or TileType.Door_Lockable:
                FileMarker(tile);
                HangByRow(tile);
                break;
            // Entered twice: the marker tells what lies in the cell, and the wall id makes it
            // solid on the tile's own floor.
            case TileType.Key or TileType.Map or TileType.Collectable or TileType.Egg:
                FileMarker(tile);
                FileSolid(tile, Level.WALL_ID);
                break;
            case TileType.Sign:
                FileSolid(tile, Level.SIGN_ID);
                break;
            case TileType.LaserWall:
                FileSolid(tile, Level.LASER_WALL_ID);
                break;
            case TileType.WeakStronger:
                FileSolid(tile, Level.WEAK_STRONGER_ID);
                break;
            // The same id goes on both layers, so the checkpoint is found on PAINT_FLOOR as well
            // as on its own floor.
            case TileType.Checkpoint:
                level.SetTileValue(tile.Position, Level.CHECKPOINT_ID, Level.PAINT_FLOOR);
                FileSolid(tile, Level.CHECKPOINT_ID);
                break;
            case TileType.Edge:
                level.SetTileValue(tile.Position, Level.FLOOR_EDGE_ID, tile.floor);
                break;
            case TileType.Spikes or TileType.Saw or TileType.SingleSpike:
                FileTrap(tile);
                break;
        }
    }

    /// <summary>
    /// Covers the types that FileByKind sends to FileMarker. A new type sent there needs a line
    /// here too, or building the room throws.
    /// </summary>
    private static int MarkerId(TileType type) => type switch
    {
        TileType.Door or TileType.Door_Lockable => Level.DOOR_ID,
        TileType.Door_Boss => Level.DOOR_BOSS_ID,
        TileType.DoorFall => Level.HOLE_ID,
        TileType.DoorEndLevel => Level.DOOR_END_ID,
        TileType.Stairs => Level.STAIRS,
        TileType.Resorte => Level.RESORTE,
        TileType.Animation => Level.ANIMATION_ID,
        TileType.Key => Level.KEY_ID,
        TileType.Map => Level.MAP_ID,
        TileType.Collectable => Level.COLLECTABLE_ID,
        TileType.Egg => Level.EGG_ID,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a story marker."),
    };

    /// <summary>
    /// Each cell holds one marker; a later one in the same cell replaces both the id and the
    /// element.
    /// </summary>
    private void FileMarker(TileElement tile)
    {
        level.SetTileValue(tile.Position, MarkerId(tile.tileType), Level.PAINT_FLOOR);
        level.singlePlayerTileElements[tile.Position] = tile;
    }

    /// <summary>
    /// The id is kept per floor, but the object per cell only, so a later tile on another floor
    /// replaces the object and not the id.
    /// </summary>
    private void FileSolid(TileElement tile, int id)
    {
        level.SetTileValue(tile.Position, id, tile.floor);
        level.levelTileObjects[tile.Position] = tile.GameObject;
        HangByRow(tile);
    }

    private void FileWall(TileElement wall)
    {
        level.SetTileValue(wall.Position, Level.WALL_ID, wall.floor);
        // Layers 0 and 1 are written in addition to the wall's own floor, so it blocks on both.
        if (wall.collisionForAllFloors)
        {
            level.SetTileValue(wall.Position, Level.WALL_ID, 0);
            level.SetTileValue(wall.Position, Level.WALL_ID, 1);
        }

        // An invisible wall leaves the cell's one object to whatever stands on the other floor. Upstairs, an image
        // without a sprite would draw as a plain box over the deck, so it is switched off.
        var image = wall.GetComponentInChildren<Image>();
        // A wall that keeps its image enters its object upstairs in any mode, but on the ground
        // only where KeepsGroundWalls holds. One with no image enters just its id.
        if (wall.floor > 0 && image is { Sprite: null })
            image.Enabled = false;
        else if (image != null && (wall.floor > 0 || KeepsGroundWalls))
            level.levelTileObjects[wall.Position] = wall.GameObject;

        // The bottom row gets no overlay. On a board 11 rows high, rows 0 to 9 can have one and
        // row 10 cannot.
        if (Config.gameMode == GameMode.Paint && wall.posY < level.levelHeight - 1)
        {
            var overlay = Resources.Instantiate<TileElement>("TilePaintedWall", wall.Transform);
            overlay.Position = wall.Position;
            level.paintedWallTileObjects[wall.Position] = overlay.GameObject;
        }

        HangByRow(wall);
    }

    private void FilePaint(TileElement tile)
    {
        level.SetTileValue(tile.Position, Level.PAINT_ID, Level.PAINT_FLOOR);
        level.paintTileElements[tile.Position] = tile;
        // Counts each paint tile as it is filed; CreateGrids has set the count to 0 for this
        // board.
        level.paintTilesAmount++;
        tile.Transform.SetParent(level.backgroundLayer, keepWorld: false);
    }

    private void FileTrap(TileElement trap)
    {
        switch (trap)
        {
            case Spikes field:
                // A field starts lowered: paths avoid it at once, but it hurts only when it has risen.
                Fill(field.Area, Level.SPIKES_ID, Level.PATH_FLOOR);
                break;
            case Saw saw:
                // Both end posts are walls on the saw's own floor, while the whole track, posts
                // included, is marked for paths. With a TrackLength of 4 the range has 5 cells.
                level.SetTileValue(saw.Position, Level.WALL_ID, saw.floor);
                level.SetTileValue(saw.FarPost, Level.WALL_ID, saw.floor);
                Fill(CellRange.OfSize(saw.Position, Saw.TrackLength + 1, 1), Level.SAW_ID, Level.PATH_FLOOR);
                break;
            // Must come before the general case, which would match it too. A spike that starts off
            // is only noted on PAINT_FLOOR and leaves its own floor open; one that starts on
            // blocks there with the laser wall's id.
            case SingleSpike { startOff: true }:
                level.SetTileValue(trap.Position, Level.SINGLE_SPIKE_OFF_ID, Level.PAINT_FLOOR);
                level.levelTileObjects[trap.Position] = trap.GameObject;
                break;
            case SingleSpike:
                level.SetTileValue(trap.Position, Level.LASER_WALL_ID, trap.floor);
                level.levelTileObjects[trap.Position] = trap.GameObject;
                break;
        }

        HangByRow(trap);
    }

    private void Fill(CellRange cells, int id, int layer)
    {
        foreach (var cell in cells)
            level.SetTileValue(cell, id, layer);
    }

    // The top row never covers an actor, so it stays in the template; the bottom row always does.
    private void HangByRow(TileElement tile)
    {
        // The flag wins over the row. On a board 11 rows high, row 10 goes to the front layer,
        // rows 1 to 9 to the middle, and row 0 stays where it is.
        if (tile.sendToBackLayer)
            tile.Transform.SetParent(level.backgroundLayer, keepWorld: false);
        else if (tile.posY == level.levelHeight - 1)
            tile.Transform.SetParent(level.frontLayer, keepWorld: false);
        else if (tile.posY > 0)
            tile.Transform.SetParent(level.middleLayer, keepWorld: false);
    }

    /// <summary>
    /// True means that the tile was a mark and File may destroy it, even if UseStartMark created no
    /// player for it.
    /// </summary>
    private bool CreateActor(TileElement tile)
    {
        if (tile.tileType == TileType.Mark)
            UseStartMark(tile);
        else if (tile.tileType == TileType.Bot)
            Game.CreateBot(tile.posX, tile.posY, tile.dir, true);
        else if (tile.IsBossMark)
            Game.CreateBoss(tile.Position, tile.tileType);
        else if (tile is EnemyTileElement mark)
            CreateEnemy(mark);
        else
            return false;

        return true;
    }

    private static void CreateEnemy(EnemyTileElement mark)
    {
        // Null stands for no override: IsHeroWithin uses the range of the kind when a monster's
        // detectionRange is null.
        Vec2? range = mark.overrideDetection ? mark.newRange : null;
        Game.CreateEnemy(mark.Position, mark.enemyType, mark.dir, mark.health, range, mark.shootFrequency, mark.floor);
    }

    private void UseStartMark(TileElement mark)
    {
        // Kept for PlacePlayersByTeam, which needs only its cell and team, although File destroys
        // its object.
        if (Config.gameMode == GameMode.Paint)
            level.markTileElements.Add(mark);

        // The main player is carried into a further room by moving it to the mark. Otherwise the
        // mark creates a player, unless one is wanted for each joystick and there are already as
        // many players as inputs. The count is read before creation: with 2 humans and 4 marks,
        // the first two are human and the others bots.
        if (Config.IsStory && skipFirstPlayer)
            Game.players[0].SetPlayerPosition(mark.Position);
        else if (!Config.PLAYER_FOR_EACH_JOYSTICK || Game.players.Count < Game.inputCount)
            Game.CreatePlayer(mark.posX, mark.posY, mark.dir, isBot: Game.players.Count >= HumanCount());
    }

    /// <summary>
    /// The tutorial has one human; elsewhere the line-up's size counts, or the number of inputs
    /// when there is no line-up.
    /// </summary>
    private static int HumanCount() => Config.isTutorial ? 1 : Persistence.instance.playersData?.Count ?? Game.inputCount;
}
