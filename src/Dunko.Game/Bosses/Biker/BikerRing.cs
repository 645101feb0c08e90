namespace Dunko.Game.Bosses;

/// <summary>The track that the biker never leaves. Rising indices run clockwise from the top left corner.</summary>
public static class BikerRing
{
    private const int Left = 2, Top = 2, Right = 28, Bottom = 15;

    public static List<Node> Build()
    {
        List<Node> ring = [];
        for (int x = Left; x < Right; x++)
            ring.Add(new Node(x, Top));
        for (int y = Top; y < Bottom; y++)
            ring.Add(new Node(Right, y));
        for (int x = Right; x > Left; x--)
            ring.Add(new Node(x, Bottom));
        for (int y = Bottom; y > Top; y--)
            ring.Add(new Node(Left, y));
        return ring;
    }

    /// <summary>The index of the tile on the ring; 0 for a tile beside it.</summary>
    public static int IndexOf(List<Node> ring, Vec2 tile)
    {
        for (int i = 0; i < ring.Count; i++)
        {
            if (ring[i].Cell == tile)
                return i;
        }

        return 0;
    }

    /// <summary>The node at an index that may have run over either end.</summary>
    public static Node At(List<Node> ring, int index) => ring[Maths.Wrap(index, ring.Count)];
}
