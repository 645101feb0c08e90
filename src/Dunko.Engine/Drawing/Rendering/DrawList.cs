using System.Runtime.InteropServices;

namespace Dunko.Engine.Drawing;

/// <summary>One picture as batches of triangles, back to front. Its buffers are used again for every frame.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<DrawBatch> batches = [];

    public Color Background { get; private set; }

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear(Color background)
    {
        Background = background;
        vertices.Clear();
        batches.Clear();
    }

    internal void AddPolygon(ReadOnlySpan<Vertex> corners, ITexture texture, PixelRect clip, bool additive)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip || batches[^1].Additive != additive)
            batches.Add(new DrawBatch(texture, clip, additive, vertices.Count, 0));

        for (int i = 2; i < corners.Length; i++)
        {
            vertices.Add(corners[0]);
            vertices.Add(corners[i - 1]);
            vertices.Add(corners[i]);
        }
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch.VertexCount = vertices.Count - batch.FirstVertex;
    }
}
