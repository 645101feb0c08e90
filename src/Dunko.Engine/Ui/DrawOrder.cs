/*
 * Turns each control into a list of integers and compares the lists element by element; the
 * greatest is drawn last, which is how PointerTarget.At finds the topmost.
 */
namespace Dunko.Engine.Ui;

/// <summary>Orders controls as they are drawn: by their canvas, then by scene, then by their place in the tree.</summary>
internal static class DrawOrder
{
    public static IComparer<PointerTarget> Comparer { get; } =
        Comparer<PointerTarget>.Create((a, b) => PlaceOf(a).SequenceCompareTo(PlaceOf(b)));

    /// <summary>
    /// A canvas of order 0 defers to the one around it: 0 inside 5 counts as 5.
    /// </summary>
    private static int SortingOrderOf(Transform? transform) => transform?.GetComponentInParent<Canvas>() switch
    {
        null => 0,
        { SortingOrder: 0 } canvas => SortingOrderOf(canvas.Transform.Parent),
        var canvas => canvas.SortingOrder,
    };

    private static int[] PlaceOf(Component control)
    {
        // Pushed from leaf to root, the stack reads root first, so a parent's path begins its
        // child's and sorts below it.
        var path = new Stack<int>();
        for (var transform = control.Transform; transform != null; transform = transform.Parent)
            path.Push(transform.SiblingIndex);

        int sortingOrder = SortingOrderOf(control.Transform);
        int scene = SceneManager.Loaded.TakeWhile(loaded => loaded != control.GameObject.Scene).Count();
        return [sortingOrder, scene, .. path];
    }
}
