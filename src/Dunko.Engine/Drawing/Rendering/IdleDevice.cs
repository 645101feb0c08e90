namespace Dunko.Engine.Drawing;

/// <summary>A render device that shows nothing, for when only the draw list is of interest.</summary>
public class IdleDevice : IRenderDevice
{
    public ITexture CreateTexture(int width, int height, bool isTarget = false) => new NoTexture(width, height);

    public virtual void Render(DrawList list, ITexture? target = null) { }

    private sealed record NoTexture(int Width, int Height) : ITexture
    {
        public void Upload(PixelRect area, ReadOnlySpan<byte> pixels) { }

        public void Dispose() { }
    }
}
