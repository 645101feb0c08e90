namespace Dunko.Game.Ai;

// Path finding and roaming, for bots and enemies alike.
public sealed partial class AIManager
{
    /// <summary>Gives the actor a path. False when it is cut short of the goal.</summary>
    private bool GetPathToTile(Vec2 goal)
    {
        var path = Level.instance.GetPathToNode(MyTile, goal, false);
        if (player != null)
            player.walkPath = path;
        else
            enemy.walkPath = path;

        return path.Count == 0 || path[^1].Cell == goal;
    }

    /// <summary>Sets a path to any free tile that can be reached.</summary>
    private void FreeRoam()
    {
        List<Vec2> candidates = [.. Level.instance.emptyTilesList];
        while (candidates.Count > 0)
        {
            int index = Rng.Range(0, candidates.Count);
            var tile = candidates[index];
            candidates.RemoveAt(index);
            if (Utils.CanSpawnBombInPosition(tile, Actor.currentFloor) && GetPathToTile(tile))
            {
                OnAIActionComplete();
                return;
            }
        }
        RetryBaseStrategyLater();
    }
}
