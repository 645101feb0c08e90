namespace Dunko.Game.Board;

/// <summary>Finds a cheapest path over a <see cref="GridGraph"/>; among equals, the one found first.</summary>
public static class AStar
{
    /// <summary>The nodes after the start. A goal out of reach gives the path to the last node that was tried.</summary>
    public static List<Node> Search(GridGraph graph, Node start, Vec2 goal)
    {
        foreach (var node in graph.Grid)
            node.CameFrom = null;
        start.CameFrom = start;
        start.Priority = 0;

        var frontier = graph.Frontier;
        int arrivals = 0;
        frontier.Clear();
        frontier.Enqueue(start, (0, arrivals++));

        var current = start;
        while (frontier.Count > 0 && (current = frontier.Dequeue()).Cell != goal)
        {
            foreach (var next in graph.Neighbours(current))
            {
                float cost = current.Priority + graph.Cost(next);
                if (next.CameFrom != null && cost >= next.Priority)
                    continue;

                next.CameFrom = current;
                next.Priority = cost;
                frontier.Enqueue(next, (cost + Heuristic(next.Cell, goal), arrivals++));
            }
        }

        return TraceBack(current, start);
    }

    public static int Heuristic(Vec2 a, Vec2 b) => Utils.GetManhattanDistance(a, b);

    private static List<Node> TraceBack(Node target, Node start)
    {
        var path = new List<Node>((int)target.Priority);
        for (var node = target; node != start; node = node.CameFrom!)
            path.Add(node);
        path.Reverse();
        return path;
    }
}
