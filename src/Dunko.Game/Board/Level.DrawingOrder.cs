namespace Dunko.Game.Board;

// A later child is drawn over an earlier one, so the middle layer is kept in order from the top of the board down.
public sealed partial class Level
{
    private readonly List<Transform> drawingOrder = [];

    /// <summary>Orders every child of the middle layer by height alone.</summary>
    public void SortLayers()
    {
        drawingOrder.Clear();
        drawingOrder.AddRange(middleLayer.Children);
        ApplyOrder(static (child1, child2) => child2.LocalPosition.Y.CompareTo(child1.LocalPosition.Y));
    }

    /// <summary>Orders the active children of the middle layer, with the tie-breaks of <see cref="SortDepths"/>.</summary>
    public void SortLayersOnUpdate()
    {
        drawingOrder.Clear();
        for (int i = 0; i < middleLayer.ChildCount; i++)
        {
            if (middleLayer.GetChild(i).GameObject.ActiveSelf)
                drawingOrder.Add(middleLayer.GetChild(i));
        }

        ApplyOrder(SortDepths);
    }

    /// <summary>Positive when <paramref name="child1"/> is drawn over <paramref name="child2"/>.</summary>
    public static int SortDepths(Transform child1, Transform child2)
    {
        var (first, second) = (child1.LocalPosition, child2.LocalPosition);
        if (first.Y != second.Y)
            return second.Y.CompareTo(first.Y);

        if (BothAre<Player>(child1, child2, "Player") is var (player1, player2) && player1.playerId != player2.playerId)
            return player1.lastMovementTimestamp > player2.lastMovementTimestamp ? 1 : -1;

        if (first.X == second.X)
            return BothAre<Bomb>(child1, child2, "Bomb") is var (bomb1, bomb2) ? bomb1.timestamp.CompareTo(bomb2.timestamp) : 0;

        var (tile1, tile2) = (child1.GetComponent<TileElement>(), child2.GetComponent<TileElement>());
        if (tile1 != null && tile2 != null && tile1.floor != tile2.floor)
            return tile1.floor.CompareTo(tile2.floor);

        return second.X.CompareTo(first.X);
    }

    /// <summary>Keeps the sudden-death ring over everything else that lies on the floor.</summary>
    public void SortBackgroundLayer()
    {
        foreach (var spike in backgroundLayer.Children.Where(child => child.GameObject.Name.Contains("Spike")).ToList())
            spike.SetAsLastSibling();
    }

    public static void SwapChildren(GameObject gObj1, GameObject gObj2)
    {
        int formerIndex = gObj1.Transform.SiblingIndex;
        gObj1.Transform.SiblingIndex = gObj2.Transform.SiblingIndex;
        gObj2.Transform.SiblingIndex = formerIndex;
    }

    private static (T, T)? BothAre<T>(Transform child1, Transform child2, string tag) where T : Component
    {
        if (child1.GameObject.Tag != tag || child2.GameObject.Tag != tag)
            return null;
        return child1.GetComponent<T>() is { } first && child2.GetComponent<T>() is { } second ? (first, second) : null;
    }

    // An insertion sort: the layer is nearly in order already, and equal children must not trade places and flicker.
    private void ApplyOrder(Comparison<Transform> compare)
    {
        for (int i = 1; i < drawingOrder.Count; i++)
        {
            var child = drawingOrder[i];
            int place = i;
            for (; place > 0 && compare(drawingOrder[place - 1], child) > 0; place--)
                drawingOrder[place] = drawingOrder[place - 1];
            drawingOrder[place] = child;
        }

        middleLayer.MoveToFront(drawingOrder);
    }
}
