/*
 * Advances players, hazards, pooled objects and tiles by one frame, in a fixed order with the
 * players first. Enemies, secrets, single spikes, darts and tentacles join in only in story mode.
 * Three helpers do the walking and differ in what they skip: dead actors, components that no
 * longer exist, or pooled objects that are switched off.
 */
namespace Dunko.Game.Match;

// The simulation of one frame. Every list is walked by index, because an update may add to it or remove from it.
public sealed partial class GameManager
{
    public void UpdateGameElements()
    {
        var level = Level.instance;
        var pool = ObjectPool.instance;

        UpdateLiving(players);
        if (Config.IsStory)
        {
            UpdateLiving(enemies);
            UpdateAll(level.secretsTiles, static secret => secret.UpdateSecret());
            UpdateAll(level.singleSpikes, static spike => spike.UpdateSingleSpikes());
            UpdateActive(pool.pooledDarts, static dart => dart.UpdateDart());
            UpdateActive(pool.pooledTentacles, static tentacle => tentacle.UpdateTentacle());
        }

        UpdateActive(pool.pooledObjects, static bomb => bomb.UpdateBomb());
        UpdateActive(pool.pooledPowerups, static powerUp => powerUp.UpdatePowerUp());
        UpdateActive(pool.pooledAnimations, static effect => effect.UpdateAnimations());
        UpdateAll(level.tiles, static tile => tile.UpdateTile());
        UpdateAll(pool.pooledCoins, static coin => coin.UpdateCoin());
        UpdateAll(level.spikeTiles, static field => field.UpdateSpike());
        UpdateAll(level.sawTiles, static saw => saw.UpdateSaw());
    }

    private static void UpdateLiving(List<LiveThing> actors)
    {
        for (var i = 0; i < actors.Count; i++)
        {
            if (!actors[i].isDead)
                actors[i].UpdatePlayer();
        }
    }

    private static void UpdateAll<T>(IReadOnlyList<T> elements, Action<T> update) where T : Component
    {
        // Count is read again on each pass, so an element appended by an update still gets its
        // turn in this frame.
        for (var i = 0; i < elements.Count; i++)
        {
            // Checked just before the call, because an earlier update in the same walk may have
            // destroyed this element.
            if (elements[i].Exists())
                update(elements[i]);
        }
    }

    private static void UpdateActive<T>(IReadOnlyList<T> pooled, Action<T> update) where T : Component
    {
        for (var i = 0; i < pooled.Count; i++)
        {
            // Pooled objects stay in the list while idle, so being active is what marks them as in
            // use.
            if (pooled[i].GameObject.ActiveInHierarchy)
                update(pooled[i]);
        }
    }
}
