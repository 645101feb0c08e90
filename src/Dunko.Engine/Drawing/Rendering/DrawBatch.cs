namespace Dunko.Engine.Drawing;

/// <summary>A run of triangles that a device can draw in one call; <see cref="DrawList.VerticesOf"/> gives its triangles.</summary>
public record struct DrawBatch(ITexture Texture, PixelRect Clip, bool Additive);
