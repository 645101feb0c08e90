namespace Dunko.Game.Bosses;

/// <summary>The ground floor of the board, where every boss fights.</summary>
public static class BossGrid
{
    private const int Floor = 0;

    /// <summary>The board position of a tile's top left corner.</summary>
    public static Vector2 Corner(int x, int y) => new(x * GameConfig.TILE_SIZE, -y * GameConfig.TILE_SIZE);

    public static Vec2 TileOf(Node node) => new((int)node.Position.X, (int)node.Position.Y);

    public static int Get(Vec2 cell) => Level.instance.GetTileValue(cell.x, cell.y, Floor);

    /// <summary>Bodies and rings may reach over the edge of the board; those cells are skipped.</summary>
    public static void Set(Vec2 cell, int value, int floor = Floor)
    {
        if (Get(cell) >= 0)
            Level.instance.SetTileValue(cell.x, cell.y, value, floor);
    }

    public static Bomb? BombAt(Vec2 cell) =>
        Get(cell) == Level.BOMB_ID ? Level.instance.GetBombInArray(cell.x, cell.y, Floor) : null;

    public static void DetonateBomb(Vec2 cell)
    {
        if (BombAt(cell) is { } bomb)
            bomb.SetState<BombState_Explode>(new FSMData { IntData = bomb.GetCurrentPosX(), IntData2 = bomb.GetCurrentPosY() });
    }

    /// <summary>Shows the tile on the cell breaking; false when the cell has no tile object.</summary>
    public static bool Shatter(Vec2 cell)
    {
        if (Level.instance.GetTileObject(cell.x, cell.y) is not { } tile)
            return false;

        tile.SetImageSprite(GameManager.instance.weakImages[0], false);
        tile.SetAnimation("break", 0);
        return true;
    }
}
