namespace Dunko.Engine.Drawing;

/// <summary>Pixels held by a render device.</summary>
public interface ITexture : IDisposable
{
    int Width { get; }

    int Height { get; }

    /// <summary>Replaces an area with tightly packed, premultiplied RGBA pixels.</summary>
    void Upload(PixelRect area, ReadOnlySpan<byte> pixels);
}
