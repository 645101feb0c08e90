/*
 * Walks each scene's transforms from the roots down, handing brush, clip and sorting order from
 * parent to child, and lists each graphic met with the values it will be drawn with. Painting
 * starts only once every scene has been walked, since a later scene may hold a lower order. Both
 * lists live for a single call of DrawScenes, and the painter's clip, which is the starting clip
 * of each root, is put back at the end.
 */
using System.Runtime.InteropServices;

namespace Dunko.Engine.Drawing;

/// <summary>
/// Gathers what is visible in the loaded scenes, then paints it by sorting order and, within one, in tree order.
/// </summary>
internal sealed class SceneWalk(Painter painter)
{
    private readonly List<(Graphic Graphic, Brush Brush, PixelRect Clip, int Order)> visible = [];
    private readonly List<int> orders = [];

    public void DrawScenes(in Brush screen)
    {
        var wholeScreen = painter.Clip;
        for (int i = 0; i < SceneManager.Loaded.Count; i++)
            Gather(SceneManager.Loaded[i], screen);
        Gather(SceneManager.Persistent, screen);

        orders.Sort();
        foreach (int order in orders)
            Paint(order);
        visible.Clear();
        orders.Clear();
        painter.Clip = wholeScreen;
    }

    private void Gather(Scene scene, in Brush screen)
    {
        for (int i = 0; i < scene.RootTransforms.Count; i++)
            Gather(scene.RootTransforms[i], screen, painter.Clip, order: 0);
    }

    private void Gather(Transform transform, in Brush parentBrush, PixelRect clip, int order)
    {
        if (!transform.GameObject.ActiveSelf || transform.Opacity <= 0)
            return;

        var components = transform.GameObject.ComponentList;
        var tint = transform.Tint.WithAlpha(transform.Tint.A * transform.Opacity);
        bool isMask = false;
        for (int i = 0; i < components.Count; i++)
        {
            // Among graphics only a VideoPlayer gets past this, so no other graphic can change the
            // order here.
            if (components[i] is Graphic and not VideoPlayer || !components[i].Enabled)
                continue;
            isMask |= components[i] is Mask;
            if (components[i] is CanvasGroup group)
                tint = tint.WithAlpha(tint.A * group.Alpha);
            else if (components[i] is ILayer { SortingOrder: not 0 } layer)
                order = layer.SortingOrder;
        }
        if (tint.A <= 0)
            return;

        var brush = new Brush(transform.LocalToParent * parentBrush.ToPixels, parentBrush.Color * tint);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
                Add(graphic, brush, clip, order);
        }

        // Comes after the object's own graphics were added, so a mask cuts only its descendants.
        if (isMask && brush.Box(transform.Rect) is var (min, max))
            clip = clip.Intersect(PixelRect.Between(min, max));
        for (int i = 0; i < transform.ChildCount && !clip.IsEmpty; i++)
            Gather(transform.GetChild(i), brush, clip, order);
    }

    private void Add(Graphic graphic, in Brush brush, PixelRect clip, int order)
    {
        // Each order is listed once, or Paint would draw its graphics twice. Comparing with the
        // last entry first spares most searches in a run of equal orders.
        if (visible.Count == 0 || (visible[^1].Order != order && !orders.Contains(order)))
            orders.Add(order);
        visible.Add((graphic, brush, clip, order));
    }

    private void Paint(int order)
    {
        foreach (ref var item in CollectionsMarshal.AsSpan(visible))
        {
            if (item.Order != order)
                continue;
            painter.Clip = item.Clip;
            Log.Guard((item.Graphic, painter, item.Brush), static job => job.Graphic.Draw(job.painter, job.Brush));
        }
    }
}
