/*
 * Flags random breakable tiles with what they release when broken. HideInRandomTiles removes each
 * tile it picks from the list it is given, so power-ups and feathers, which share one list, never
 * meet in a tile. The tiles array must be filled first.
 */
namespace Dunko.Game.Board;

// Hiding power-ups, feathers and coins in breakable tiles; every build rolls them anew.
public sealed partial class Level
{
    public List<TileElement> GetAllBreakableFreeTiles() => [.. tiles.Where(tile => tile.breakable)];

    private static void HideInRandomTiles(List<TileElement> candidates, int amount, Action<TileElement> hide)
    {
        // Stops early when the tiles run out, so a large amount is cut short without an error.
        for (int i = 0; i < amount && candidates.Count > 0; i++)
        {
            int index = Rng.Range(0, candidates.Count);
            hide(candidates[index]);
            candidates.RemoveAt(index);
        }
    }

    private void SetLevelPowerUpsAndCollectables()
    {
        var candidates = GetAllBreakableFreeTiles();
        foreach (var row in levelConfig.powerUpsInLevel)
        {
            // With a single point of health there is nothing to heal.
            if (row.powerUpType != PowerUpType.Health || Config.gameMode != GameMode.Coins)
                HideInRandomTiles(candidates, row.amount, tile => tile.powerUpToSpawnOnBreak = row.powerUpType);
        }

        if (Config.IsStory)
            HideInRandomTiles(candidates, levelConfig.collectablesInLevel, tile => tile.spawnFeatherOnBreak = true);
    }

    private void SetLevelCoins()
    {
        var candidates = GetAllBreakableFreeTiles();
        // Whole-number division rounds down: 7 tiles at 50 percent give 3 coins.
        int amount = candidates.Count * Config.PERCENTAGE_OF_BREAKABLES_WITH_COIN / 100;
        HideInRandomTiles(candidates, amount, tile => tile.spawnCoinOnBreak = true);
    }
}
