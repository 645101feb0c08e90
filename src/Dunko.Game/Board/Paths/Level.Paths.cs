namespace Dunko.Game.Board;

// Paths for bots, enemies and bosses. They know the ground floor only.
public sealed partial class Level
{
    public GridGraph map = new(0, 0);

    public void CreatePathfinderGrid(int gridWidth, int gridHeight) => map = new GridGraph(gridWidth, gridHeight);

    /// <summary>The cells after the start, up to the goal, or up to where the search gave up when it is out of reach.</summary>
    public List<Node> GetPathToNode(Vec2 start, Vec2 goal, bool bossIgnoreCollisions = false)
    {
        if (start == goal || !map.InBounds(start))
            return [];

        map.Forests.Clear();
        GetObstaclesInMap(start, bossIgnoreCollisions, map.Walls);
        return AStar.Search(map, map.Grid[start.x, start.y], goal);
    }

    private static void AddActors(Vec2 searcher, HashSet<Vec2> obstacles)
    {
        // The story's main player is everybody's target, and actors in line with the searcher may be its own.
        var actors = GameManager.instance.players;
        for (int i = Config.IsStory ? 1 : 0; i < actors.Count; i++)
        {
            var cell = actors[i].GetCurrentPosition();
            if (!actors[i].isDead && !Utils.IsAlignedToPosition(cell, searcher, Utils.EitherAxis))
                obstacles.Add(cell);
        }
    }

    private void GetObstaclesInMap(Vec2 playerStartingPosition, bool bossIgnoreCollisions, HashSet<Vec2> obstacles)
    {
        obstacles.Clear();
        foreach (var cell in Cells)
        {
            if (bossIgnoreCollisions ? GetTileValue(cell, 0) == WALL_ID : BlocksPaths(cell))
                obstacles.Add(cell);
        }

        if (!bossIgnoreCollisions)
            AddActors(playerStartingPosition, obstacles);
    }

    private bool BlocksPaths(Vec2 cell) =>
        GetTileValue(cell, 0) is BREAKABLE_ID or WALL_ID or WEAK_ID or BOMB_ID or SPIKE_ID or SIGN_ID or CHECKPOINT_ID
        || GetTileValue(cell, PATH_FLOOR) is SPIKES_ID or SAW_ID or BLOCKER_WALL_ID
        || (Config.IsStory && GetTileValue(cell, PAINT_FLOOR) is STAIRS or DOOR_ID or HOLE_ID or LASER_WALL_ID);
}
