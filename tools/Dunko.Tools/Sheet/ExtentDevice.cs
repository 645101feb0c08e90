namespace Dunko.Tools;

/// <summary>A render device that draws nothing and only notes how far the triangles reach.</summary>
internal sealed class ExtentDevice : IdleDevice
{
    private const int Reach = 16384;

    private Vector2 min = new(float.MaxValue);
    private Vector2 max = new(float.MinValue);

    /// <summary>The part of the world that was drawn on in any of the measurements so far.</summary>
    public Rect Extent =>
        min.X > max.X ? new Rect(-1, -1, 2, 2) : new Rect(min.X - Reach, Reach - max.Y, max.X - min.X, max.Y - min.Y);

    public void Measure()
    {
        using var renderer = new SceneRenderer(this) { View = new Rect(-Reach, -Reach, 2 * Reach, 2 * Reach) };
        renderer.Draw(2 * Reach, 2 * Reach);
    }

    public override void Render(DrawList list, ITexture? target = null)
    {
        var batches = list.Batches;
        for (int i = 0; i < batches.Length; i++)
        {
            var clip = batches[i].Clip;
            var (first, last) = (new Vector2(clip.X, clip.Y), new Vector2(clip.Right, clip.Bottom));
            foreach (var vertex in list.VerticesOf(i))
            {
                var position = Vector2.Clamp(vertex.Position, first, last);
                (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
            }
        }
    }
}
