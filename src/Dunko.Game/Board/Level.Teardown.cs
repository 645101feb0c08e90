/*
 * Clears the board one kind of thing at a time, leaving the choice of steps to the caller. Objects
 * held in grids are mostly released through Drain, which also empties the cells, while pooled ones
 * are put to sleep for reuse. Others are found by component under a layer and destroyed; that
 * search leaves the grids untouched, so a cell may still refer to a destroyed object.
 */
namespace Dunko.Game.Board;

// Emptying the board for the next room or lesson. Destruction is deferred, so a later step may meet an object again.
public sealed partial class Level
{
    public void RemoveAllTileObjects()
    {
        levelTileObjects.Drain(tile => tile.Destroy());
        paintTileElements.Drain(tile => tile.GameObject.Destroy());
        singlePlayerTileElements.Drain(tile => tile.GameObject.Destroy());
        foreach (var secret in secretsTiles)
            secret.GameObject.Destroy();
        secretsTiles.Clear();
    }

    /// <summary>Empties the grids, and returns to the pool whatever would otherwise live on into the next room.</summary>
    public void ResetLevel()
    {
        var pool = ObjectPool.instance;
        foreach (var bomb in pool.pooledObjects.Where(bomb => bomb.GameObject.ActiveSelf))
            bomb.SetState<BombState_Sleep>();
        foreach (var tentacle in pool.pooledTentacles.Where(tentacle => tentacle.GameObject.ActiveSelf))
            tentacle.SetState<TentacleState_Sleep>();
        foreach (var effect in pool.pooledAnimations)
            effect.ReturnToPool();

        levelTiles = [];
        bombArray = [];
        // Only forgets the power-ups. To put them to sleep, RemovePowerups has to run before this,
        // as it finds nothing in a cleared grid.
        powerUpArray.Clear();
    }

    public void RemovePowerups() => powerUpArray.Drain(powerUp => powerUp.SetState<PowerUpState_Sleep>());

    public void RemoveFeathers() => featherArray.Drain(feather => feather.GameObject.SetActive(false));

    public void RemoveDarts()
    {
        foreach (var dart in ObjectPool.instance.pooledDarts)
            dart.SetState<DartState_Sleep>();
    }

    /// <summary>
    /// Takes every TileElement in these two layers, broken or not, hidden ones included.
    /// </summary>
    public void RemoveBrokenTiles()
    {
        DestroyAllUnder<TileElement>(backgroundLayer);
        DestroyAllUnder<TileElement>(middleLayer);
    }

    public void RemoveFrontTiles() => DestroyAllUnder<TileElement>(frontLayer);

    public void RemoveSecrets() => DestroyAllUnder<Secret>(frontLayer);

    /// <summary>
    /// Enemies go without a check that they are dead; bosses go only in a boss level whose boss is
    /// beaten.
    /// </summary>
    public void RemoveCorpses()
    {
        DestroyAllUnder<Enemy>(middleLayer);
        if (levelConfig.bossLevel && IsBossBeaten)
            DestroyAllUnder<Boss>(middleLayer);
    }

    /// <summary>
    /// Acts only in a boss level whose first enemy is a Boss; an empty list fails the pattern too.
    /// The whole list is cleared, though only that boss and its shadow are destroyed here.
    /// </summary>
    public void RemoveBossLevel()
    {
        var bosses = GameManager.instance.enemies;
        if (!levelConfig.bossLevel || bosses is not [Boss boss, ..])
            return;

        boss.shadowRT?.GameObject.Destroy();
        boss.GameObject.Destroy();
        bosses.Clear();
    }

    public void RemoveParticles()
    {
        particles?.Destroy();
        // Forgotten at once, because the destruction itself comes later.
        particles = null;
    }

    /// <summary>Holds the room's weather still during a pause, or lets it go on.</summary>
    public void PlayParticles(bool b)
    {
        if (!particles.Exists())
            return;

        // Speed 0 freezes the particles where they are, so that they carry on from there at speed
        // 1.
        foreach (var system in particles.GetComponentsInChildren<Particles>())
            system.SimulationSpeed = b ? 1 : 0;
    }

    public void SetIdleAnimations()
    {
        foreach (var cell in Cells)
            GetTileElement(cell)?.SetIdleAnimation();
    }

    private static void DestroyAllUnder<T>(Transform layer) where T : Component
    {
        foreach (var component in layer.GetComponentsInChildren<T>(includeInactive: true))
            component.GameObject.Destroy();
    }
}
