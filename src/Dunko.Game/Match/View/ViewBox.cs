namespace Dunko.Game.Match;

/// <summary>The part of the board that the camera has to keep on screen, in board units.</summary>
internal readonly record struct ViewBox(float Left, float Right, float Top, float Bottom)
{
    private const int Tile = GameConfig.TILE_SIZE;

    public float Width => Math.Abs(Right - Left);

    public float Height => Math.Abs(Top - Bottom);

    public Vector2 Centre => new((Left + Right) / 2, (Top + Bottom) / 2);

    public static ViewBox Around(Vector2 point) => new(point.X, point.X, point.Y, point.Y);

    public static ViewBox AroundActors() =>
        new(Utils.GetLeftestPlayerX(), Utils.GetRightestPlayerX(), Utils.GetHighestPlayerY(), Utils.GetLowestPlayerY());

    /// <summary>Unlike the other boxes, this one counts its rows downward.</summary>
    public static ViewBox Inside(SuddenDeath ring) =>
        new(Tile + ring.startX * Tile, ring.endX * Tile, ring.endY * Tile, ring.startY * Tile);

    public ViewBox WidenedToCoins()
    {
        int left = Utils.GetLeftestCoin(), right = Utils.GetRightestCoin();
        int top = Utils.GetHighestCoin(), bottom = Utils.GetLowestCoin();
        return new ViewBox(
            left < (int)Left / Tile ? left * Tile : Left,
            right > (int)Right / Tile ? right * Tile : Right,
            top < (int)Top / -Tile ? -top * Tile : Top,
            bottom > (int)Bottom / -Tile ? -bottom * Tile : Bottom);
    }
}
