namespace Dunko.Game.Bosses;

/// <summary>A laser line that holds cells of the board, from one edge to the other.</summary>
public sealed class LaserObject(Laser laser, Vec2 pos, Direction dir)
{
    public readonly Laser laser = laser;

    public bool IsColumn => dir is Direction.Up or Direction.Down;

    public TileArea Cells => IsColumn
        ? new TileArea(pos.x, 0, pos.x, Level.instance.levelHeight - 1)
        : new TileArea(0, pos.y, Level.instance.levelWidth - 1, pos.y);

    public bool HasSwitchAt(Vec2 cell) => cell == new Vec2(Cells.Left, Cells.Top) || cell == new Vec2(Cells.Right, Cells.Bottom);
}
