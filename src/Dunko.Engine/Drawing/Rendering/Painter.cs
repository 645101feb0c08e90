/*
 * Turns shapes, rectangles, textures and video frames into textured quads in the draw list. The
 * shape and rectangle methods first drop what IsVisible rejects, then take a raster from the
 * atlas; all of them end in AddQuad with two opposite corners in the brush's own units, y up.
 * AddQuad completes the quad, cuts it, moves it to pixels and adds it to the list. Clip must be
 * set before drawing, as it serves both the visibility test and the polygons.
 */
namespace Dunko.Engine.Drawing;

/// <summary>Turns shapes into the triangles of a draw list, leaving out whatever is off the screen.</summary>
internal sealed class Painter(IRenderDevice device, Atlas atlas, DrawList list) : IDisposable
{
    /// <summary>How much of a raster's clear border is drawn with it, so that its edges come out smooth.</summary>
    private const float Fringe = Raster.Border - 0.5f;

    /// <summary>
    /// Added before flooring: 10.4999 and 10.5 both give 11, where adding 0.5 would part them.
    /// </summary>
    private const float RoundingNudge = 0.51f;

    /// <summary>
    /// Owned here and reused from frame to frame; the two fields below tell which picture it holds.
    /// </summary>
    private ITexture? videoTexture;
    private VideoFrame? uploadedFrame;
    private int uploadedIndex;

    public PixelRect Clip { get; set; }

    /// <summary>Draws a shape stretched over a rectangle.</summary>
    public void Draw(in Brush brush, Shape shape, Rect rect)
    {
        if (shape.IsEmpty || !IsVisible(brush, rect))
            return;

        var size = rect.Size;
        var raster = atlas.Get(shape, size * brush.Scale, list.LatestTexture);
        bool snaps = shape.HasFlatSide && (brush.IsUpright || brush.IsOnItsSide);
        // At 1.5 pixels out, filtering reads the centre of the outermost border pixel and nothing
        // beyond it. Snapped quads get no fringe, so that they end on the shape's edge, where a
        // neighbour begins.
        float fringe = snaps ? 0 : Fringe;
        // Size over raster size is units per raster pixel: 10 units on 20 pixels make a margin of
        // 0.75.
        var margin = size / raster.Size * fringe;
        var min = rect.Min;
        var lower = Corner(min - margin, raster.Uv(-fringe, -fringe));
        var upper = Corner(min + size + margin, raster.Uv(raster.Size.X + fringe, raster.Size.Y + fringe));
        AddQuad(brush, raster.Page.Texture, lower, upper, snaps);
    }

    /// <summary>
    /// Draws a shape over a rectangle, stretching only its middle. The borders are drawn at a scale of their own.
    /// </summary>
    public void DrawSliced(in Brush brush, Shape shape, Rect rect, Insets slices, float borderScale = 1)
    {
        if (shape.IsEmpty || !IsVisible(brush, rect))
            return;

        // Borders that do not fit shrink on both axes alike, which keeps round corners round.
        borderScale = MathF.Min(borderScale, rect.Width / (slices.Left + slices.Right));
        // Borders of 8 and 8 in a height of 10 give a scale of 0.625. If both are zero the
        // quotient is infinite and the scale stays as it was.
        borderScale = MathF.Min(borderScale, rect.Height / (slices.Top + slices.Bottom));
        var natural = shape.Bounds.Size;
        var raster = atlas.Get(shape, natural * borderScale * brush.Scale, list.LatestTexture);
        var density = raster.Size / natural;
        // Density is raster pixels per natural unit, so a raster pixel in the borders covers
        // borderScale / density units.
        var margin = new Vector2(Fringe * borderScale) / density;

        var min = rect.Min;
        var max = min + rect.Size;
        var near = new Vector2(slices.Left, slices.Bottom);
        var far = new Vector2(slices.Right, slices.Top);
        var pastFar = raster.Size + new Vector2(Fringe);
        // Four grid lines per axis bound the three columns and rows. They pair by index with the
        // raster positions below, so border cells keep their scale and the middle takes up the
        // rest.
        ReadOnlySpan<Vector2> lines = [min - margin, min + near * borderScale, max - far * borderScale, max + margin];
        ReadOnlySpan<Vector2> pixels = [new(-Fringe), near * density, raster.Size - far * density, pastFar];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var lower = Corner(new(lines[x].X, lines[y].Y), raster.Uv(pixels[x].X, pixels[y].Y));
                var upper = Corner(new(lines[x + 1].X, lines[y + 1].Y), raster.Uv(pixels[x + 1].X, pixels[y + 1].Y));
                AddQuad(brush, raster.Page.Texture, lower, upper);
            }
        }
    }

    public void DrawRectangle(in Brush brush, Rect rect, float cornerRadius = 0)
    {
        if (cornerRadius > 0)
        {
            var corners = BasicShapes.RoundedCorners;
            // Turns the radius into a scale: with a Left of 4, a radius of 2 gives 0.5.
            DrawSliced(brush, BasicShapes.RoundedSquare, rect, corners, cornerRadius / corners.Left);
        }
        else if (IsVisible(brush, rect))
        {
            var raster = atlas.Get(BasicShapes.Square, Vector2.One);
            var centre = raster.Size / 2;
            // Samples just one pixel in the middle of the square's raster, away from its clear
            // border, so the fill is even right up to the edges.
            DrawTexture(brush, raster.Page.Texture, rect, raster.Uv(centre.X - 1, centre.Y - 1), raster.Uv(centre.X, centre.Y));
        }
    }

    /// <summary>
    /// The lower left corner takes (0, 1) and the upper right (1, 0), because texture rows run
    /// downwards.
    /// </summary>
    public void DrawTexture(in Brush brush, ITexture texture, Rect rect) =>
        DrawTexture(brush, texture, rect, Vector2.UnitY, Vector2.UnitX);

    public void DrawVideo(in Brush brush, VideoFrame frame, Rect rect)
    {
        // With no texture yet, the null width differs from the frame's, so the first call makes
        // one.
        if (videoTexture?.Width != frame.Width || videoTexture.Height != frame.Height)
        {
            videoTexture?.Dispose();
            videoTexture = device.CreateTexture(frame.Width, frame.Height);
        }
        // The index is compared too, as one frame object may come back with new pixels.
        if (frame != uploadedFrame || frame.Index != uploadedIndex)
            videoTexture.Upload(new PixelRect(0, 0, frame.Width, frame.Height), frame.Pixels);
        (uploadedFrame, uploadedIndex) = (frame, frame.Index);
        DrawTexture(brush, videoTexture, rect);
    }

    public void Dispose() => videoTexture?.Dispose();

    private static Vertex Corner(Vector2 position, Vector2 uv) => new(position, default, uv);

    private void DrawTexture(in Brush brush, ITexture texture, Rect rect, Vector2 lowerUv, Vector2 upperUv)
    {
        AddQuad(brush, texture, Corner(rect.Min, lowerUv), Corner(rect.Max, upperUv));
    }

    private bool IsVisible(in Brush brush, Rect rect)
    {
        // The comparisons are strict, so a box that merely touches the clip's edge is left out.
        var (min, max) = brush.Box(rect);
        return brush.Color.A > 0 && rect.Width > 0 && rect.Height > 0 && max.X > min.X && max.Y > min.Y
            && max.X > Clip.X && min.X < Clip.Right && max.Y > Clip.Y && min.Y < Clip.Bottom;
    }

    /// <param name="snaps">Puts the corners on whole pixels, where the corners of neighbouring tiles then fall too.</param>
    private void AddQuad(in Brush brush, ITexture texture, Vertex lower, Vertex upper, bool snaps = false)
    {
        var tint = brush.Color;
        // Premultiplies by alpha first and clamps after, so a red of 1.5 at alpha 0.5 stays 0.75.
        var color = new Vector4(tint.R, tint.G, tint.B, 1) * MathF.Min(tint.A, 1);
        color = Vector4.Clamp(color, Vector4.Zero, Vector4.One);
        Span<Vertex> corners = stackalloc Vertex[FillCut.MostCorners];
        for (int piece = 0; piece < brush.Cut.Pieces; piece++)
        {
            // The whole quad is set up again for each piece, since the loop below overwrites the
            // corners with pixel positions.
            corners[0] = lower;
            corners[1] = Corner(new(upper.Position.X, lower.Position.Y), new(upper.Uv.X, lower.Uv.Y));
            corners[2] = upper;
            corners[3] = Corner(new(lower.Position.X, upper.Position.Y), new(lower.Uv.X, upper.Uv.Y));
            // Cutting comes before the transform, in the brush's units, and may change the number
            // of corners.
            int count = brush.Cut.Apply(corners, 4, piece);
            for (int i = 0; i < count; i++)
            {
                var position = Vector2.Transform(corners[i].Position, brush.ToPixels);
                corners[i] = new Vertex(snaps ? Snap(position) : position, color, corners[i].Uv);
            }
            list.AddPolygon(corners[..count], texture, Clip, brush.Additive);
        }
    }

    // Rounds a little off the half, where edges often lie exactly and rounding errors would send neighbours different ways.
    private static Vector2 Snap(Vector2 position) =>
        new(MathF.Floor(position.X + RoundingNudge), MathF.Floor(position.Y + RoundingNudge));
}
