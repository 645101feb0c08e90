namespace Dunko.Game.Actors;

/// <summary>Breaks and weakens tiles for bombs, and lets out what was hidden in them.</summary>
public static class TileBreaker
{
    private static GameMode Mode => GameConfig.instance.gameMode;

    public static TileElement? TileAt(Vec2 cell)
    {
        var tileObject = Level.instance.GetTileObject(cell.x, cell.y);
        return tileObject.Exists() ? tileObject.GetComponentInChildren<TileElement>() : null;
    }

    /// <summary>A tile caught in a blast.</summary>
    public static void BlowUp(TileElement tile, int floor)
    {
        if (!tile.SetAnimation("break", 0))
            RemoveUnanimated(tile);

        Level.instance.emptyTilesList.Add(tile.Position);
        Clear(tile, floor, releasePowerUp: tile.powerUpToSpawnOnBreak != PowerUpType.None);
    }

    /// <summary>A weak tile that a sliding bomb crashes through. Most power-ups are crushed with it.</summary>
    public static void RunOver(TileElement tile, int floor)
    {
        tile.SetImageSprite(GameManager.instance.weakImages[0], false);
        tile.SetAnimation("break", 0);
        SoundManager.Play(s => s.SFX_BREAK_WEAK);

        bool survives = Mode == GameMode.Coins && tile.powerUpToSpawnOnBreak is PowerUpType.Speed or PowerUpType.Strength;
        Clear(tile, floor, releasePowerUp: survives);
    }

    /// <summary>A weak tile that a bird is driven or slid through.</summary>
    public static void PushThrough(TileElement tile, int floor)
    {
        tile.SetImageSprite(GameManager.instance.weakImages[0], false);
        tile.SetAnimation("break", 0);
        Clear(tile, floor, releasePowerUp: tile.powerUpToSpawnOnBreak != PowerUpType.None);
    }

    /// <summary>The first hit on a reinforced tile leaves a weak one.</summary>
    public static void Weaken(TileElement tile, int floor)
    {
        string shape = tile.dir switch
        {
            Direction.Left => "Horizontal",
            Direction.Up => "CornerUp",
            Direction.Right => "Vertical",
            _ => "CornerDown",
        };
        tile.breakable = true;
        tile.SetAnimation("damaged" + shape, 0);
        tile.tileType = TileElement.TileType.Weak;
        Level.instance.SetTileValue(tile.posX, tile.posY, Level.WEAK_ID, floor);
    }

    private static void RemoveUnanimated(TileElement tile)
    {
        tile.GameObject.Destroy();
        if (GameManager.instance.brokenImages.ElementAtOrDefault(Level.instance.currentLevel - 1) is { } rubble)
            tile.SetImageSprite(rubble, false);
    }

    private static void Clear(TileElement tile, int floor, bool releasePowerUp)
    {
        var level = Level.instance;
        level.SetTileValue(tile.posX, tile.posY, 0, floor);
        level.levelTileObjects[tile.Position] = null;

        if (releasePowerUp)
            level.CreatePowerUp(tile.posX, tile.posY, tile.powerUpToSpawnOnBreak);
        if (Mode == GameMode.Coins && tile.spawnCoinOnBreak)
            GameManager.instance.CreateCoin(tile.Position, 1);
        if (Mode == GameMode.SinglePlayer && tile.spawnFeatherOnBreak)
            GameManager.instance.CreateFeather(tile.Position);
    }
}
