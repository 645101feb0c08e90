/*
 * Draws a draw list on the CPU with Skia. Render clears the target to the list's background, then
 * takes the batches in list order, since later ones blend over earlier ones, and passes each to
 * DrawTriangles under its own clip. The result lands in Picture, or in the bitmap of a
 * MemoryTexture given as target. Batches must use textures made by CreateTexture here, as
 * DrawTriangles casts them to MemoryTexture to reach their pixels.
 */
using SkiaSharp;

namespace Dunko.Engine.Drawing;

/// <summary>A render device that needs no display, and filters textures just as a graphics card does.</summary>
internal sealed class MemoryDevice(int width, int height) : IRenderDevice
{
    public SKBitmap Picture { get; } = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public ITexture CreateTexture(int width, int height, bool isTarget = false) => new MemoryTexture(width, height);

    public void Render(DrawList list, ITexture? target = null)
    {
        using var canvas = new SKCanvas(target is MemoryTexture texture ? texture.Bitmap : Picture);
        canvas.Clear(new SKColorF(list.Background.R, list.Background.G, list.Background.B));
        var batches = list.Batches;
        for (int i = 0; i < batches.Length; i++)
        {
            var batch = batches[i];
            // A canvas clip can only be narrowed, so without the restore a batch would be cut by
            // the clips of those before it.
            canvas.Save();
            canvas.ClipRect(SKRect.Create(batch.Clip.X, batch.Clip.Y, batch.Clip.Width, batch.Clip.Height));
            DrawTriangles(canvas, list.VerticesOf(i).ToArray(), batch);
            canvas.Restore();
        }
    }

    private static void DrawTriangles(SKCanvas canvas, Vertex[] vertices, DrawBatch batch)
    {
        var bitmap = ((MemoryTexture)batch.Texture).Bitmap;
        // Wraps the bitmap's memory without copying it, so the bitmap must outlive the image.
        using var image = SKImage.FromPixels(bitmap.Info, bitmap.GetPixels());
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth);
        using var paint = new SKPaint { Shader = shader, BlendMode = batch.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver };
        using var triangles = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(vertices, vertex => new SKPoint(vertex.Position.X, vertex.Position.Y)),
            Array.ConvertAll(vertices, vertex => new SKPoint(vertex.Uv.X * bitmap.Width, vertex.Uv.Y * bitmap.Height)),
            Array.ConvertAll(vertices, vertex => Unpremultiplied(vertex.Color)));
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }

    /// <summary>
    /// Vertex colours arrive premultiplied but Skia expects them plain: (0.25, 0, 0, 0.5) becomes
    /// half red at half alpha.
    /// </summary>
    private static SKColor Unpremultiplied(Vector4 color) =>
        (SKColor)new SKColorF(color.X / color.W, color.Y / color.W, color.Z / color.W, color.W);
}
