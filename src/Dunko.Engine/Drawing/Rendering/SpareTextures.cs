namespace Dunko.Engine.Drawing;

/// <summary>
/// Textures of dropped atlas pages, for a new page that fits in one to take over, as a large shape's page does the one
/// that it had at another size, or a room's backdrop the last room's. A driver takes milliseconds to make a texture, and
/// may fill it with zeros at once, and an atlas over its budget drops a page only to need another soon after; a driver may
/// also free a texture only once the frame that used it has been shown, and a fresh one beside it would hold both in
/// memory for that moment.
/// </summary>
internal sealed class SpareTextures
{
    // A spare serves a page that wants from half to twice its pixels.
    private const double LeastUse = 0.5;

    private readonly List<ITexture> textures = [];

    public int Count => textures.Count;

    public long Bytes => textures.Sum(static texture => 4 * Pixels(texture));

    public void Add(ITexture texture) => textures.Add(texture);

    /// <summary>
    /// The spare nearest in pixels to those a page wants, of those that hold its least size and are neither less than
    /// half as large nor more than twice; the latest of equals.
    /// </summary>
    public ITexture? Take(int leastWidth, int leastHeight, long pixels)
    {
        int index = -1;
        for (int i = textures.Count - 1; i >= 0; i--)
        {
            var spare = textures[i];
            long area = Pixels(spare);
            bool fits = spare.Width >= leastWidth && spare.Height >= leastHeight
                && area * LeastUse <= pixels && pixels * LeastUse <= area;
            if (fits && (index < 0 || Math.Abs(area - pixels) < Math.Abs(Pixels(textures[index]) - pixels)))
                index = i;
        }
        if (index < 0)
            return null;
        var texture = textures[index];
        textures.RemoveAt(index);
        return texture;
    }

    /// <summary>Lets the oldest spare go.</summary>
    public void DisposeOldest()
    {
        textures[0].Dispose();
        textures.RemoveAt(0);
    }

    private static long Pixels(ITexture texture) => (long)texture.Width * texture.Height;
}
