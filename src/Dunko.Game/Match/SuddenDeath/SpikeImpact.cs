/*
 * Applies one spike's landing to the board and to what lies near it. Strike first lets the spike
 * take its own cell, then kills players, sets off bombs, breaks tiles and dismisses power-ups
 * around it. The tile values and the object arrays describe the same cells, so the helpers update
 * both.
 */
namespace Dunko.Game.Match;

/// <summary>What a spike of the ring does to the cell that it reaches and to the cells around it.</summary>
internal static class SpikeImpact
{
    private static Level Board => Level.instance;

    public static void Strike(int x, int y)
    {
        // A negative value skips only the claim; the surroundings are struck all the same.
        if (Board.GetTileValue(x, y, 0) >= 0)
            ClaimCell(x, y);

        // The list is copied first, so a death that alters the source collection cannot upset the
        // loop.
        foreach (var actor in Utils.GetPlayersAround(x, y).ToList())
            actor.ReceiveDamage(actor.health, true, false, false, -1, false, false);
        foreach (var bomb in Utils.GetBombsAround(x, y).ToList())
            Detonate(bomb);
        foreach (var tile in Utils.GetBreakablesAround(x, y, 0).ToList())
            Break(tile);
        foreach (var powerUp in Utils.GetPowerupsAround(x, y).ToList())
            powerUp.SetState<PowerUpState_Exit>();
    }

    private static void ClaimCell(int x, int y)
    {
        var id = Board.GetTileValue(x, y, 0);
        if (id is Level.WALL_ID or Level.BREAKABLE_ID or Level.WEAK_ID or Level.WEAK_STRONGER_ID)
        {
            Board.GetTileObject(x, y)?.Destroy();
            Board.levelTileObjects[x, y] = null;
        }
        else if (id == 0 && Board.GetTileValue(x, y, Level.PAINT_FLOOR) == Level.POWERUP_ID)
        {
            // Such a power-up is marked on the paint floor above an empty cell, so mark and array
            // slot are cleared together.
            Board.powerUpArray[x, y]?.SetState<PowerUpState_Exit>();
            Board.powerUpArray[x, y] = null;
            Board.SetTileValue(x, y, 0, Level.PAINT_FLOOR);
        }

        Board.SetTileValue(x, y, Level.SPIKE_ID, 0);
    }

    private static void Detonate(Bomb bomb)
    {
        // A bomb already exploding is not set off twice.
        if (!bomb.IsCurrentState<BombState_Explode>())
            bomb.ExplodeAt(bomb.GetCurrentPosition());
    }

    private static void Break(TileElement tile)
    {
        if (tile.GetComponentInChildren<Animator>() is null)
        {
            tile.GameObject.Destroy();
        }
        else
        {
            // An animated tile stays to play its clip, while the board already counts the cell as
            // empty.
            tile.SetAnimation("break");
            tile.Transform.SetParent(Board.backgroundLayer);
        }

        Board.SetTileValue(tile.posX, tile.posY, 0, 0);
        Board.levelTileObjects[tile.posX, tile.posY] = null;
    }
}
