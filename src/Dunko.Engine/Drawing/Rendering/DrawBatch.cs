namespace Dunko.Engine.Drawing;

/// <summary>A run of triangles that a device can draw in one call.</summary>
public record struct DrawBatch(ITexture Texture, PixelRect Clip, bool Additive, int FirstVertex, int VertexCount);
