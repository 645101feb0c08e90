namespace Dunko.Engine.Drawing;

/// <summary>Something that can draw textured triangles: a window, or a picture in memory.</summary>
public interface IRenderDevice
{
    /// <param name="isTarget">Whether draw lists will be rendered into the texture.</param>
    ITexture CreateTexture(int width, int height, bool isTarget = false);

    /// <summary>Draws a list into a target texture, or onto the device's own picture when there is none.</summary>
    void Render(DrawList list, ITexture? target = null);
}
