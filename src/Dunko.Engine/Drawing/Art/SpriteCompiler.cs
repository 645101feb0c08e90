/*
 * Records a node as a picture with its pivot at the origin, then wraps it in a shape. Record draws
 * either the node's SVG in one go or, where a visible part below has a rim, each child by
 * recursion, because a rim has to be made from that child's own picture. The node's own rim is
 * added last, around all of this.
 */
using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>Makes the drawable shape of a sprite from its SVG, adding the rims.</summary>
internal static class SpriteCompiler
{
    public static Shape Compile(ArtNode node, Skin skin)
    {
        var picture = Record(node, skin);
        if (node.Frame is not { } frame)
            return Shape.Measured(picture);
        // The frame moves with the pivot: a viewBox of 0 0 100 50 with its pivot at 50 25 starts
        // at -50 -25.
        return Shape.Framed(picture, SKRect.Create(frame.X - node.Pivot.X, frame.Y - node.Pivot.Y, frame.Width, frame.Height));
    }

    /// <summary>The node around its pivot.</summary>
    private static SKPicture Record(ArtNode node, Skin skin)
    {
        var body = Pictures.Record(canvas =>
        {
            canvas.Translate(-node.Pivot.X, -node.Pivot.Y);
            if (node.Children.Any(HasRim))
                DrawChildren(canvas, node, skin);
            else
                DrawSvg(canvas, node, skin);
        });
        if (node.Rim is not { } rim)
            return body;
        return Pictures.Record(canvas =>
        {
            // The silhouette goes down first so that the body covers its middle and only the edge
            // shows.
            Pictures.DrawSilhouette(canvas, body, SKColor.Parse(skin.Recolor(rim.Color)), rim.Width);
            canvas.DrawPicture(body);
        });
    }

    /// <summary>
    /// A hidden node rules out its whole subtree, matching what DrawChildren leaves out.
    /// </summary>
    private static bool HasRim(ArtNode node) => !node.Hidden && (node.Rim is not null || node.Children.Any(HasRim));

    private static void DrawChildren(SKCanvas canvas, ArtNode node, Skin skin)
    {
        // Each child's picture has its pivot at the origin, and Placement is where that pivot lies
        // in this group.
        foreach (var child in node.Children.Where(child => !child.Hidden))
            canvas.DrawPicture(Record(child, skin), child.Placement.X, child.Placement.Y);
    }

    private static void DrawSvg(SKCanvas canvas, ArtNode node, Skin skin)
    {
        string svg = new SvgExcerpt(node, skin).Write();
        canvas.Translate(-SvgExcerpt.Reach, -SvgExcerpt.Reach);
        try
        {
            SvgPictures.Draw(svg, canvas);
        }
        catch (Exception error)
        {
            throw node.File.Error(node.Element, $"cannot be drawn: {error.Message}");
        }
    }
}
