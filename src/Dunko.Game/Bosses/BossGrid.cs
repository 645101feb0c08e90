namespace Dunko.Game.Bosses;

/// <summary>The ground floor of the board, where every boss fights.</summary>
public static class BossGrid
{
    private const int Floor = 0;

    public static int Get(Vec2 cell) => Level.instance.GetTileValue(cell.x, cell.y, Floor);

    /// <summary>Bodies and rings may reach over the edge of the board; those cells are skipped.</summary>
    public static void Set(Vec2 cell, int value, int floor = Floor)
    {
        if (Get(cell) >= 0)
            Level.instance.SetTileValue(cell.x, cell.y, value, floor);
    }

    public static Bomb? BombAt(Vec2 cell) =>
        Get(cell) == Level.BOMB_ID ? Level.instance.GetBombInArray(cell.x, cell.y, Floor) : null;

    public static void DetonateBomb(Vec2 cell) => BombAt(cell)?.ExplodeAt(cell);

    /// <summary>Makes a cell solid, as a body does: a bomb lying there goes off first, or it would be left off the grid.</summary>
    public static void Harden(Vec2 cell, int value)
    {
        DetonateBomb(cell);
        Set(cell, value);
    }

    /// <summary>Shows the tile on the cell breaking; false when the cell has no tile object.</summary>
    public static bool Shatter(Vec2 cell)
    {
        if (Level.instance.GetTileElement(cell) is not { } tile)
            return false;

        tile.SetImageSprite(GameManager.instance.weakImages[0], false);
        tile.SetAnimation("break", 0);
        return true;
    }
}
