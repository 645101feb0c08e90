namespace Dunko.Tools;

/// <summary>
/// The machine's shield ring, which hurts on its border and beside it, and where it will pass on the rest of a walk:
/// the body takes a cell's time for each cell of its way, and the ring stands around a cell from the moment the body
/// leaves the one before until it has left this one.
/// </summary>
public sealed class RingSweep
{
    private readonly List<(TileArea Ring, float From, float Until)> stands = [];

    /// <summary>The rectangle whose border is the ring around a body of the size given standing on the cell.</summary>
    public static TileArea Around(Vec2 at, Vec2 size) => new(at.x - size.x - 1, at.y - size.y - 1, at.x + size.x, at.y);

    /// <summary>How far the cell is from the ring's border: 0 on it, negative inside.</summary>
    public static int Distance(TileArea ring, Vec2 cell)
    {
        int outside = Math.Max(Math.Max(ring.Left - cell.x, cell.x - ring.Right), Math.Max(ring.Top - cell.y, cell.y - ring.Bottom));
        return outside > 0 ? outside : -Math.Min(Math.Min(cell.x - ring.Left, ring.Right - cell.x), Math.Min(cell.y - ring.Top, ring.Bottom - cell.y));
    }

    /// <summary>On the ring or beside it, where a bird is hurt.</summary>
    public static bool Touches(TileArea ring, Vec2 cell) => Math.Abs(Distance(ring, cell)) <= 1;

    /// <summary>The rest of the boss's walk, timed in seconds from now.</summary>
    public static RingSweep Ahead(Boss boss, BossState_Chase chase)
    {
        var sweep = new RingSweep();
        var path = boss.walkPath;
        float cellTime = GameConfig.TILE_SIZE / (float)boss.currentSpeed;
        float arrival = BossRoute.Peek<float>(BossRoute.Peek<BossStride>(chase, "stride"), "remainingMovement") / boss.currentSpeed;
        int next = BossRoute.Peek<int>(chase, "pathIndex");
        sweep.stands.Add((Around(boss.GetCurrentPosition(), boss.bossSize), 0, arrival + cellTime));
        for (int node = next; node < path.Count; node++, arrival += cellTime)
            sweep.stands.Add((Around(path[node].Cell, boss.bossSize), arrival - cellTime, node == path.Count - 1 ? float.MaxValue : arrival + cellTime));
        return sweep;
    }

    /// <summary>Whether the ring reaches the cell at any time.</summary>
    public bool Reaches(Vec2 cell) => stands.Exists(stand => Touches(stand.Ring, cell));

    /// <summary>Whether the ring reaches the cell at some time between the two given.</summary>
    public bool Reaches(Vec2 cell, float from, float until) =>
        stands.Exists(stand => stand.From < until && from < stand.Until && Touches(stand.Ring, cell));
}
