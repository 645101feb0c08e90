/*
 * Collects what lies near a cell for blasts and similar checks. The square queries walk
 * CellRange.Around and the line queries walk GetRowThenColumn; the list-building ones test the
 * tile value on a layer and then look up the object behind it. A cell counts only when the value
 * matches and the object exists, so those lists hold no nulls. Each list is new, and a search
 * without a match gives an empty one. Other helpers cover boss and spike checks, blast damage, and
 * the layer and piece of a paint splash.
 */
namespace Dunko.Game.Core;

// What a blast finds on the 3x3 square around it, or along its row and column. Cells outside the board match nothing.
public static partial class Utils
{
    public static List<Bomb> GetBombsAround(int posX, int posY)
    {
        var found = new List<Bomb>();
        foreach (var cell in CellRange.Around(new Vec2(posX, posY)))
        {
            for (int layer = 0; layer < Level.BombLayers; layer++)
            {
                int value = Board.GetTileValue(cell, layer);
                // BURIED_ID counts on every scanned layer, BOMB_ID only on layer 0: a BOMB_ID on
                // layer 1 is passed over.
                if (value == Level.BURIED_ID || (value == Level.BOMB_ID && layer == 0))
                    AddUnexplodedBomb(found, cell, layer);
            }
        }

        return found;
    }

    public static List<TileElement> GetBreakablesAround(int posX, int posY, int floor)
    {
        var found = new List<TileElement>();
        foreach (var cell in CellRange.Around(new Vec2(posX, posY)))
        {
            // The pattern drops missing tiles as well as those marked breakableByBoss, which
            // GetBreakablesRowAndColumn keeps.
            if (GetBreakableAt(cell, floor) is { breakableByBoss: false } tile)
                found.Add(tile);
        }

        return found;
    }

    public static List<TileElement> GetWeakStrongersAround(int posX, int posY, int floor)
    {
        var found = new List<TileElement>();
        foreach (var cell in CellRange.Around(new Vec2(posX, posY)))
        {
            if (Board.GetTileValue(cell, floor) == Level.WEAK_STRONGER_ID && Board.GetTileElement(cell) is { } tile)
                found.Add(tile);
        }

        return found;
    }

    public static List<PowerUp> GetPowerupsAround(int posX, int posY)
    {
        var found = new List<PowerUp>();
        foreach (var cell in CellRange.Around(new Vec2(posX, posY)))
        {
            // The tile value and the array entry must agree; a cell marked POWERUP_ID whose entry
            // is null adds nothing.
            if (Board.GetTileValue(cell, Level.PAINT_FLOOR) == Level.POWERUP_ID && Board.powerUpArray[cell] is { } powerUp)
                found.Add(powerUp);
        }

        return found;
    }

    public static List<TileElement> GetPaintTilesAround(int posX, int posY)
    {
        var centre = new Vec2(posX, posY);
        var found = new List<TileElement>();
        foreach (var cell in CellRange.Around(centre))
        {
            // The centre is left out here, unlike in the bomb and breakable searches, so at most
            // eight tiles come back.
            bool paintable = cell != centre && Board.GetTileValue(cell, Level.PAINT_FLOOR) == Level.PAINT_ID;
            if (paintable && Board.paintTileElements[cell] is { } tile)
                found.Add(tile);
        }

        return found;
    }

    /// <summary>The paint overlays of the walls among the eight neighbours.</summary>
    public static List<TileElement> GetWallTilesAround(int posX, int posY)
    {
        var centre = new Vec2(posX, posY);
        var found = new List<TileElement>();
        foreach (var cell in CellRange.Around(centre))
        {
            bool isWall = cell != centre && Board.GetTileValue(cell, 0) == Level.WALL_ID;
            // The null checks skip a wall that has no painted object, or whose object has no
            // TileElement to find.
            if (isWall && Board.paintedWallTileObjects[cell]?.GetComponentInChildren<TileElement>() is { } overlay)
                found.Add(overlay);
        }

        return found;
    }

    public static bool IsBossAround(int posX, int posY) => IsValueAround(Level.BOSS_ID, new Vec2(posX, posY));

    public static bool IsValueAround(int value, Vec2 pos) => GetValueAroundPos(value, pos) != null;

    /// <summary>
    /// Returns the first match in CellRange order and looks at layer 0 only. The given cell is
    /// checked too, so it can be its own match.
    /// </summary>
    public static Vec2? GetValueAroundPos(int value, Vec2 pos)
    {
        foreach (var cell in CellRange.Around(pos))
        {
            if (Board.GetTileValue(cell, 0) == value)
                return cell;
        }

        return null;
    }

    /// <summary>Whether the sudden-death ring touches one of the cell's four sides.</summary>
    public static bool SpikesAround(int posX, int posY)
    {
        foreach (var dir in Directions)
        {
            // Each direction is stepped once with y flipped, so Up from (3, 4) reads (3, 3);
            // diagonals and the cell itself are not looked at.
            if (Board.GetTileValue(GetPositionFromFacingDir(posX, posY, dir), 0) == Level.SPIKE_ID)
                return true;
        }

        return false;
    }

    public static List<Bomb> GetBombsInRowColumn(int posX, int posY, int tilesAmount, int floor)
    {
        var found = new List<Bomb>();
        foreach (var cell in GetRowThenColumn(posX, posY, tilesAmount))
        {
            if (Board.GetTileValue(cell, floor) == Level.BOMB_ID)
                AddUnexplodedBomb(found, cell, floor);
        }

        return found;
    }

    public static List<TileElement> GetBreakablesRowAndColumn(int posX, int posY, int tilesAmount, int floor)
    {
        var found = new List<TileElement>();
        foreach (var cell in GetRowThenColumn(posX, posY, tilesAmount))
        {
            if (GetBreakableAt(cell, floor) is { } tile)
                found.Add(tile);
        }

        return found;
    }

    public static List<Vec2> GetPositionsInRowColumn(int posX, int posY, int tilesAmount)
    {
        var cells = GetRowThenColumn(posX, posY, tilesAmount);
        // The centre is in the list once for the row and once for the column; RemoveAll takes out
        // both, where Remove would leave one.
        cells.RemoveAll(new Vec2(posX, posY).IsEqualTo);
        return cells;
    }

    public static int GetDamageFromSource(string sourceName)
    {
        if (sourceName == Bomb.BOMB_EXPLOSION_STR)
            return GameConfig.instance.BOMB_EXPLOSION_DAMAGE;
        return sourceName == Bomb.BOMB_HIT_STR ? GameConfig.instance.BOMB_HIT : 0;
    }

    /// <summary>The lowest layer of a cell that holds no paint splash yet; -1 when all do.</summary>
    public static int GetFloorAvailableForExplosion(Vec2 explosionPosition)
    {
        // The search goes up from layer 0 and stops at the first gap: with layers 0 and 2 taken,
        // it returns 1.
        for (int floor = 0; floor < Board.explosionTilesFloors; floor++)
        {
            if (Board.GetTileExplosion(explosionPosition.x, explosionPosition.y, floor) == null)
                return floor;
        }

        return -1;
    }

    /// <summary>Which piece of a 3x3 splash lies at an offset (y up) from its centre.</summary>
    public static TileElement.TileExplosionId GetExplosionIdFromPosition(Vec2 dist) => dist switch
    {
        (-1, 1) => TileElement.TileExplosionId.UpLeft,
        (0, 1) => TileElement.TileExplosionId.UpCenter,
        (1, 1) => TileElement.TileExplosionId.UpRight,
        (1, 0) => TileElement.TileExplosionId.MiddleRight,
        (1, -1) => TileElement.TileExplosionId.DownRight,
        (0, -1) => TileElement.TileExplosionId.DownCenter,
        (-1, -1) => TileElement.TileExplosionId.DownLeft,
        (-1, 0) => TileElement.TileExplosionId.MiddleLeft,
        _ => TileElement.TileExplosionId.MiddleCenter,
    };

    /// <summary>
    /// Adds nothing when the array holds no bomb at that layer or when the bomb is already in
    /// BombState_Explode, so callers are not handed one that is going off.
    /// </summary>
    private static void AddUnexplodedBomb(List<Bomb> bombs, Vec2 cell, int floor)
    {
        if (Board.GetBombInArray(cell.x, cell.y, floor) is { } bomb && !bomb.IsCurrentState<BombState_Explode>())
            bombs.Add(bomb);
    }

    /// <summary>
    /// WEAK_ID counts as breakable here too. Other values give null without an element lookup, and
    /// the callers' patterns filter null out.
    /// </summary>
    private static TileElement? GetBreakableAt(Vec2 cell, int floor) =>
        Board.GetTileValue(cell, floor) is Level.BREAKABLE_ID or Level.WEAK_ID ? Board.GetTileElement(cell) : null;

    // The centre belongs to both, and walls stop neither.
    private static List<Vec2> GetRowThenColumn(int posX, int posY, int reach)
    {
        var cells = new List<Vec2>();
        // Only the coordinate that varies is clamped, so the given cell must itself be on the
        // board. With reach 2 at (1, 4) on a 9 by 9 board, x runs from 0 to 3 and y from 2 to 6:
        // nine entries, with (1, 4) among them twice.
        for (int x = Math.Max(posX - reach, 0); x <= Math.Min(posX + reach, Board.levelWidth - 1); x++)
            cells.Add(new Vec2(x, posY));
        for (int y = Math.Max(posY - reach, 0); y <= Math.Min(posY + reach, Board.levelHeight - 1); y++)
            cells.Add(new Vec2(posX, y));
        return cells;
    }
}
