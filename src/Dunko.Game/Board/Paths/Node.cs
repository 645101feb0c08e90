namespace Dunko.Game.Board;

/// <summary>One cell of a path. The graph's nodes are shared by every search, so their place cannot change.</summary>
public sealed class Node(int x, int y) : IComparable<Node>
{
    public Vec2 Cell { get; } = new(x, y);

    public Vector2 Position => new(Cell.x, Cell.y);

    /// <summary>The cost of the best path to this node that the latest search found.</summary>
    public float Priority { get; set; }

    /// <summary>The node before this one on that path; none when the search has not been here.</summary>
    internal Node? CameFrom { get; set; }

    public int CompareTo(Node? other) => Priority.CompareTo(other?.Priority);
}
