using Dunko.Engine.Scenes;

namespace Dunko.Engine.Drawing;

/// <summary>
/// Has the shapes that new graphics may show drawn on spare threads while they are hidden, at the size they have where
/// they are, so that the frame that first shows one does not wait for its raster: a boss's hidden parts and their rims, a
/// room's backdrop, the name on a boss's bar. A graphic is watched from when it is made, or from when the game has swapped
/// one room for another and the atlas has started afresh, until all it shows has been shown or it is gone; one whose
/// sprite is still being compiled is looked at again in the next frame.
/// </summary>
internal sealed class ShapesAhead(Atlas atlas)
{
    // Beyond this, the graphics watched longest are let go, and drawn when they show.
    private const int MostWatched = 4000;

    // A room's first frames draw and compile what it shows at once: what it hides is drawn once they are over, before the
    // hero first turns round.
    private const int FramesBeforeLooking = 10;

    // A room can hide thousands of graphics, in pools and unshown parts: each frame looks at a share of them, in turn.
    private const int MostLookedAtInAFrame = 128;

    private readonly List<Graphic> made = [];
    private readonly List<(Graphic Graphic, int Since)> watched = [];
    private int frame;
    private bool isBusy;

    /// <summary>Call after the frame's shapes have been asked for, so that what it shows goes first.</summary>
    /// <param name="isAfresh">Whether the atlas has just let go of all it held: all the graphics that the scenes hold are
    /// watched again.</param>
    public void Run(in Brush screen, bool isAfresh)
    {
        frame++;
        NewGraphics.TakeInto(made);
        if (isAfresh)
            WatchAll();
        else
        {
            foreach (var graphic in made)
                watched.Add((graphic, frame));
        }
        made.Clear();
        if (watched.Count > MostWatched)
            watched.RemoveRange(0, watched.Count - MostWatched);

        isBusy = false;
        int kept = 0;
        int turns = (watched.Count + MostLookedAtInAFrame - 1) / MostLookedAtInAFrame;
        for (int i = 0; i < watched.Count; i++)
        {
            var (graphic, since) = watched[i];
            bool isItsTurn = (i + frame) % turns == 0 && frame - since >= FramesBeforeLooking;
            bool isDone = graphic.IsDestroyed || isItsTurn && graphic.Foresee(this, WorldBrush(graphic.Transform, screen));
            if (!isDone)
                watched[kept++] = watched[i];
        }
        watched.RemoveRange(kept, watched.Count - kept);
    }

    private void WatchAll()
    {
        watched.Clear();
        foreach (var root in SceneManager.AllRoots())
            Watch(root.Transform);
    }

    private void Watch(Transform transform)
    {
        foreach (var component in transform.GameObject.ComponentList)
        {
            if (component is Graphic graphic)
                watched.Add((graphic, frame));
        }
        for (int i = 0; i < transform.ChildCount; i++)
            Watch(transform.GetChild(i));
    }

    /// <summary>True once the shape has been shown, and needs no more looking ahead.</summary>
    public bool Prepare(Shape shape, Vector2 shown)
    {
        if (shown.X < 1 || shown.Y < 1)
            return false;
        var foresight = atlas.Prepare(shape, shown, mayStart: !isBusy);
        isBusy |= foresight == Foresight.Busy;
        return foresight == Foresight.Done;
    }

    /// <summary>
    /// Where the object would be drawn now. One scaled to nothing, as a part that pops up from nothing is until it shows,
    /// is taken at the scale of its parent.
    /// </summary>
    private static Brush WorldBrush(Transform transform, in Brush screen)
    {
        var brush = new Brush(transform.LocalToWorld * screen.ToPixels, Color.White);
        if (brush.Scale is { X: > 1e-3f, Y: > 1e-3f } || transform.Parent is not { } parent)
            return brush;
        return new Brush(Matrix3x2.CreateTranslation(transform.LocalPosition) * parent.LocalToWorld * screen.ToPixels, Color.White);
    }
}
