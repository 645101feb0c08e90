namespace Dunko.Game.Bosses;

// The bike's cells: a solid block whose rear edge alone takes damage.
public sealed partial class BossBiker
{
    private const int NormalValue = -1;

    /// <param name="b">Claim the block, or free it.</param>
    /// <param name="pos">The tile that the block lies around.</param>
    /// <param name="ignoreCollision">The rear is as solid as the rest.</param>
    /// <param name="forceValue">The tile id of all but the rear.</param>
    public void SetBossCollision(bool b, Vec2 pos, bool ignoreCollision = false, int forceValue = NormalValue)
    {
        // Whatever the bike held before goes, so that no move can leave hurting cells behind.
        ReleaseBikeCells();

        int body = forceValue != NormalValue ? forceValue : b ? Level.LASER_WALL_ID : 0;
        int rear = ignoreCollision ? Level.LASER_WALL_ID : Level.BOSS_ID;
        bool wasAlive = !isDead;
        TileArea block = BlockAt(pos);

        foreach (Vec2 cell in block)
        {
            bool isOpenFront = orientation == BossOrientation.Horizontal && facingDir == Direction.Left && cell.x == block.Left;
            if (b && isOpenFront)
                continue;

            SetValue(cell.x, cell.y, b && IsRear(block, cell) ? rear : body);
            if (wasAlive && isDead)
            {
                ReleaseBikeCells();
                return;
            }
        }
    }

    /// <summary>Writes one cell. Players' bombs go off under the wheels; walls and the bike's own poison stay.</summary>
    public void SetValue(int posX, int posY, int valueToSet)
    {
        var cell = new Vec2(posX, posY);
        Bomb? bomb = BossGrid.BombAt(cell);
        if (BossGrid.Get(cell) == Level.WALL_ID || bomb is { playerOwnerId: Bomb.BossOwnerId, bombType: BombType.Poison })
            return;

        if (bomb is { playerOwnerId: not Bomb.BossOwnerId })
            BossGrid.DetonateBomb(cell);

        if (valueToSet == 0)
            BossGrid.Set(cell, 0);
        else
            Claim(cell, valueToSet);
    }

    /// <summary>Frees the bike's cells, except where it has dropped a bomb since.</summary>
    private void ReleaseBikeCells()
    {
        foreach (Vec2 cell in tilesForCollision)
        {
            if (BossGrid.Get(cell) != Level.BOMB_ID)
                BossGrid.Set(cell, 0);
        }

        tilesForCollision.Clear();
    }

    private TileArea BlockAt(Vec2 pos)
    {
        var (hx, hy) = bossSize;
        return orientation == BossOrientation.Vertical
            ? new TileArea(pos.x - hx + 1, pos.y - hy, pos.x + hx - 1, pos.y + hy - 1)
            : new TileArea(pos.x - hx, pos.y - hy + 1, pos.x + hx - 1, pos.y + hy - 1);
    }

    private bool IsRear(TileArea block, Vec2 cell) => (orientation, facingDir) switch
    {
        (BossOrientation.Vertical, Direction.Down) => cell.y == block.Top,
        (BossOrientation.Vertical, Direction.Up) => cell.y == block.Bottom,
        (BossOrientation.Horizontal, Direction.Right) => cell.x == block.Left,
        (BossOrientation.Horizontal, Direction.Left) => cell.x == block.Right,
        _ => false,
    };
}
