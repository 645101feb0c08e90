/*
 * Checks during a soak that the level's grids and the pooled objects agree, and throws a
 * SoakFailure at the first mismatch. Check runs once per frame: bombs are compared in both
 * directions, from grid to bomb and from pool to grid, then power-ups and coins. Every ten seconds
 * it also records the total pool size, the only state kept between calls, to catch steady growth.
 */
namespace Dunko.Tools;

/// <summary>Notices a grid that disagrees with the objects it refers to, and a pool that keeps growing.</summary>
public sealed class BoardWatch
{
    /// <summary>Pools are sampled this often; one that grows in every sample of a long stretch is leaking.</summary>
    private const float SampleSeconds = 10;

    private const int GrowingSamples = 8;

    private readonly List<int> poolSizes = [];

    /// <summary>
    /// Sampling relies on the frame number hitting exact multiples of the interval, so the caller
    /// has to count up one by one.
    /// </summary>
    public void Check(int frame)
    {
        CheckBombs();
        CheckPickups();
        if (frame % Time.FramesIn(SampleSeconds) == 0)
            SamplePools();
    }

    private static void CheckBombs()
    {
        var level = Level.instance;
        for (int layer = 0; layer < level.bombArray.Length; layer++)
        {
            foreach (var cell in level.Cells)
            {
                var bomb = level.GetBombInArray(cell.x, cell.y, layer);
                var tile = level.GetTileValue(cell, layer);
                if (bomb == null)
                {
                    // A bomb mark without a bomb is tolerated as long as any enemy exists.
                    if (tile == Level.BOMB_ID && !GameManager.instance.enemies.Any(boss => boss.Exists()))
                        throw new SoakFailure($"cell {cell} on layer {layer} is marked as a bomb, but holds none");
                    continue;
                }

                // The grid must let go of a bomb before it sleeps or is switched off; otherwise
                // the cell would still refer to an object that can be used again elsewhere.
                if (!bomb.GameObject.ActiveInHierarchy || bomb.IsCurrentState<BombState_Sleep>())
                    throw new SoakFailure(
                        $"cell {cell} on layer {layer} holds player {bomb.playerOwnerId}'s {bomb.bombType} bomb, which is back in the pool after {bomb.GetPreviousState()?.GetType().Name}");
                if (tile is not (Level.BOMB_ID or Level.BURIED_ID))
                    throw new SoakFailure($"cell {cell} on layer {layer} holds a {bomb.bombType} bomb, but is marked {tile}");
            }
        }

        // The other direction: an active, idle bomb that is not buried must be the very one its
        // cell refers to. Bombs in other states are passed over.
        foreach (var bomb in ObjectPool.instance.pooledObjects)
        {
            if (bomb.GameObject.ActiveInHierarchy && bomb.IsCurrentState<BombState_Idle>() && !bomb.buried
                && level.GetBombInArray(bomb.GetCurrentPosX(), bomb.GetCurrentPosY(), bomb.floor) != bomb)
                throw new SoakFailure($"a lying {bomb.bombType} bomb at {bomb.GetCurrentPosition()} is not on the grid");
        }
    }

    private static void CheckPickups()
    {
        var level = Level.instance;
        foreach (var cell in level.Cells)
        {
            if (level.powerUpArray[cell] is { } powerUp && !powerUp.GameObject.ActiveInHierarchy)
                throw new SoakFailure($"cell {cell} holds a power-up that is back in the pool");
            if (level.coinArray[cell] is not { } stack)
                continue;
            // A stack can outlast its coins' stay on the cell, so each coin is checked for being
            // active and for lying on this cell.
            foreach (var coin in stack.coins)
            {
                if (!coin.GameObject.ActiveInHierarchy || coin.currentPosition != cell)
                    throw new SoakFailure($"the coins on {cell} list one that is back in the pool or lies on {coin.currentPosition}");
            }
        }
    }

    private void SamplePools()
    {
        var pool = ObjectPool.instance;
        // All pools are added up, so growth in one can be hidden by shrinking in another.
        poolSizes.Add(pool.pooledObjects.Count + pool.pooledPowerups.Count + pool.pooledAnimations.Count
            + pool.pooledCoins.Count + pool.pooledFeathers.Count + pool.pooledDarts.Count + pool.pooledTentacles.Count);
        if (poolSizes.Count <= GrowingSamples)
            return;

        // Eight rises need nine samples. Sizes 100, 101 and so on up to 108 fail, while a single
        // sample that is equal or smaller breaks the run until it drops out of the window.
        var recent = poolSizes[^(GrowingSamples + 1)..];
        if (recent.Zip(recent.Skip(1)).All(pair => pair.Second > pair.First))
            throw new SoakFailure($"the pools grew in each of the last {GrowingSamples * SampleSeconds} s, to {poolSizes[^1]} objects");
    }

    /// <summary>
    /// The first and the latest total, or nothing when no sample was taken.
    /// </summary>
    public string PoolReport() => poolSizes.Count == 0 ? "" : $"{poolSizes[0]}..{poolSizes[^1]} pooled";
}
