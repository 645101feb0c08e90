namespace Dunko.Engine.Drawing;

/// <summary>Draws one rim around the moving parts of a rig: all their grown silhouettes, before any of the parts.</summary>
internal static class GroupRim
{
    public static void Draw(Painter painter, in Brush brush, Transform group, Sprite rim) =>
        DrawBelow(painter, brush.Tinted(rim.RimColor), group, rim);

    /// <summary>The grown silhouettes of all the rig's parts, those hidden for now too.</summary>
    public static bool Foresee(ShapesAhead ahead, in Brush brush, Transform group, Sprite rim)
    {
        bool isDone = true;
        for (int i = 0; i < group.ChildCount; i++)
        {
            var part = group.GetChild(i);
            var image = part.GetComponent<Image>();
            if (image?.Sprite?.Node.JoinsRim == false)
                continue;
            var placed = brush.Placed(part.LocalToParent);
            if (image is { Sprite.IsGroupRim: false } && image.Sprite.Node.File == rim.Node.File)
                isDone &= image.Foresee(ahead, placed, rim.Node.Rim!.Value.Width);
            isDone &= Foresee(ahead, placed, part, rim);
        }
        return isDone;
    }

    private static void DrawBelow(Painter painter, in Brush parentBrush, Transform parent, Sprite rim)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var part = parent.GetChild(i);
            var image = part.GetComponent<Image>();
            if (!part.GameObject.ActiveSelf || image?.Sprite?.Node.JoinsRim == false)
                continue;
            var brush = parentBrush.Placed(part.LocalToParent).Tinted(Color.White.WithAlpha(part.Opacity * part.Tint.A));
            // Things hung on the rig, such as effects, come from other files and stay outside the rim.
            if (image is { Enabled: true, Sprite.IsGroupRim: false } && image.Sprite.Node.File == rim.Node.File)
                image.Draw(painter, brush.Tinted(Color.White.WithAlpha(image.Color.A)), rim.Node.Rim!.Value.Width);
            DrawBelow(painter, brush, part, rim);
        }
    }
}
