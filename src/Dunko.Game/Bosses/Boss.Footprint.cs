namespace Dunko.Game.Bosses;

// The board cells that the boss's body holds.
public partial class Boss
{
    /// <summary>Half extents of the footprint, in tiles.</summary>
    public Vec2 bossSize;
    public bool canBeHit;
    public List<Vec2> tilesForCollision = [];

    /// <summary>Claims the hittable footprint, or releases every claimed cell.</summary>
    public virtual void SetVulnerability(bool b)
    {
        canBeHit = b && !isDead;
        if (!b)
        {
            ReleaseFootprint();
            return;
        }

        Vec2 tile = GetCurrentPosition();
        var body = new TileArea(tile.x - bossSize.x, tile.y - bossSize.y, tile.x + bossSize.x - 1, tile.y + bossSize.y - 1);
        foreach (Vec2 cell in body)
        {
            if (!body.IsBottomCorner(cell) && SurvivesBombAt(cell))
                Claim(cell, Level.BOSS_ID);
        }
    }

    /// <summary>Breaks the crate on the cell, if there is one.</summary>
    public static void CheckTileBreak(int posX, int posY)
    {
        var cell = new Vec2(posX, posY);
        if (BossGrid.Get(cell) == Level.BREAKABLE_ID && BossGrid.Shatter(cell))
            BossGrid.Set(cell, 0);
    }

    /// <summary>Sets off the bomb on a cell about to be claimed. A boss that is dead afterwards must claim nothing.</summary>
    public bool SurvivesBombAt(Vec2 cell)
    {
        if (!isDead)
            BossGrid.DetonateBomb(cell);
        return !isDead;
    }

    /// <summary>Clears a cell of bombs and crates for a heavy body; false when the body can't have it.</summary>
    protected bool Trample(Vec2 cell)
    {
        if (!SurvivesBombAt(cell))
            return false;

        CheckTileBreak(cell.x, cell.y);
        return BossGrid.Get(cell) != Level.WALL_ID;
    }

    protected void Claim(Vec2 cell, int value)
    {
        BossGrid.Set(cell, value);
        tilesForCollision.Add(cell);
    }

    protected void ReleaseFootprint()
    {
        foreach (Vec2 cell in tilesForCollision)
            BossGrid.Set(cell, 0);
        tilesForCollision.Clear();
    }

    /// <summary>Starts a new footprint of the given kind, and returns the tile id of its cells.</summary>
    protected int BeginFootprint(Footprint state)
    {
        canBeHit = state == Footprint.Hittable;
        tilesForCollision.Clear();
        return state switch
        {
            Footprint.Free => 0,
            Footprint.Solid => Level.LASER_WALL_ID,
            _ => Level.BOSS_ID,
        };
    }
}
