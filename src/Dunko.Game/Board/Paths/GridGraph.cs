namespace Dunko.Game.Board;

/// <summary>The board as the path search sees it: a node for each cell, some impassable and some slow.</summary>
public sealed class GridGraph
{
    private const int ForestCost = 2;

    // The order settles which of two equally short paths is taken.
    private static readonly Direction[] NeighbourOrder = [Direction.Left, Direction.Down, Direction.Right, Direction.Up];

    private readonly List<Node> neighbours = [];

    public GridGraph(int w, int h)
    {
        Width = w;
        Height = h;
        Grid = new Node[w, h];
        foreach (var cell in CellRange.OfSize(default, w, h))
            Grid[cell.x, cell.y] = new Node(cell.x, cell.y);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The nodes, by column and row.</summary>
    public Node[,] Grid { get; }

    public HashSet<Vec2> Walls { get; } = [];

    public HashSet<Vec2> Forests { get; } = [];

    /// <summary>The queue of the running search, kept here so that searching allocates nothing but the path.</summary>
    internal PriorityQueue<Node, (float Estimate, int Arrival)> Frontier { get; } = new();

    public bool InBounds(Vec2 v) => v.x >= 0 && v.y >= 0 && v.x < Width && v.y < Height;

    public bool Passable(Vec2 id) => !Walls.Contains(id);

    public int Cost(Node b) => Forests.Contains(b.Cell) ? ForestCost : 1;

    /// <summary>The passable nodes next to a node; the next call reuses the list.</summary>
    public List<Node> Neighbours(Node n)
    {
        neighbours.Clear();
        foreach (var dir in NeighbourOrder)
        {
            var cell = n.Cell.Step(dir);
            if (InBounds(cell) && Passable(cell))
                neighbours.Add(Grid[cell.x, cell.y]);
        }

        return neighbours;
    }
}
