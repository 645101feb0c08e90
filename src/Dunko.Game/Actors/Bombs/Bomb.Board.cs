namespace Dunko.Game.Actors;

// Where the bomb is drawn, and which cell of the board it holds.
public sealed partial class Bomb
{
    public int GetCurrentPosX() => GetCurrentPosition().x;

    public int GetCurrentPosY() => GetCurrentPosition().y;

    public Vec2 GetCurrentPosition() => Utils.GetCellAt(rt.AnchoredPosition);

    public void SetPosition(int posX, int posY) =>
        rt.AnchoredPosition = new Vector2(posX + 0.5f, -posY - 0.5f) * GameConfig.TILE_SIZE;

    public void SetPosition(Vec2 cell) => SetPosition(cell.x, cell.y);

    /// <summary>Lifts a flying drill off the ground.</summary>
    public void Raise() => rt.AnchoredPosition += new Vector2(0, Config.BOMB_DRILL_OFFSET_Y_MOVING);

    public void TurnUpright() => rt.LocalScale = rt.LocalScale with { Y = 1 };

    /// <summary>The tile id of a cell on the bomb's own floor.</summary>
    public int TileAt(Vec2 cell) => Level.instance.GetTileValue(cell.x, cell.y, floor);

    public void Occupy(Vec2 cell) => Occupy(cell, floor, Level.BOMB_ID);

    public void Vacate(Vec2 cell) => Vacate(cell, floor, Level.BOMB_ID);

    /// <summary>A buried drill is filed one layer up, so that its cell can be walked over.</summary>
    public void GoUnderground(Vec2 cell)
    {
        Vacate(cell);
        Occupy(cell, floor + 1, Level.BURIED_ID);
    }

    public void VacateUnderground(Vec2 cell) => Vacate(cell, floor + 1, Level.BURIED_ID);

    private void Occupy(Vec2 cell, int layer, int tileId)
    {
        Level.instance.SetTileValue(cell.x, cell.y, tileId, layer);
        Level.instance.SetBombInArray(cell.x, cell.y, this, layer);
    }

    /// <summary>Takes back only this bomb's own marks: something else may have claimed the cell since.</summary>
    private void Vacate(Vec2 cell, int layer, int tileId)
    {
        var level = Level.instance;
        var holder = level.GetBombInArray(cell.x, cell.y, layer);
        if (holder == this)
            level.SetBombInArray(cell.x, cell.y, null, layer);
        else if (holder != null)
            return;

        if (level.GetTileValue(cell.x, cell.y, layer) == tileId)
            level.SetTileValue(cell.x, cell.y, 0, layer);
    }
}
