namespace Dunko.Engine.Drawing;

/// <summary>One texture of an atlas, filled shelf by shelf.</summary>
/// <param name="holdsTiles">Whether it is kept for shapes with solid sides, as tiles are.</param>
internal sealed class AtlasPage(ITexture texture, bool holdsTiles = false)
{
    private const int ShelfStep = 8;

    /// <summary>The free end of each shelf.</summary>
    private readonly List<PixelRect> shelves = [];
    private int nextShelfTop;
    private int filledPixels;
    private int pixelsInLastUse;

    public ITexture Texture => texture;

    public bool HoldsTiles => holdsTiles;

    /// <summary>Whether it is one of the pages that hold many small shapes of all kinds.</summary>
    public bool IsShared { get; init; }

    public long Bytes => 4L * texture.Width * texture.Height;

    public int LastUsedFrame { get; private set; }

    /// <summary>The last frame in which a raster on it stood in for another; it must not be dropped in that frame.</summary>
    public int HeldFrame { get; set; } = -1;

    /// <summary>Well filled, but little of it showed the last time it was used.</summary>
    public bool IsMostlyStale => filledPixels > texture.Width * texture.Height / 2 && pixelsInLastUse < filledPixels / 4;

    public void NoteUse(int frame, int pixels)
    {
        pixelsInLastUse = frame == LastUsedFrame ? pixelsInLastUse + pixels : pixels;
        LastUsedFrame = frame;
    }

    public PixelRect? Allocate(int width, int height)
    {
        int index = FindShelf(width, height);
        if (index < 0)
        {
            int room = texture.Height - nextShelfTop;
            if (height > room || width > texture.Width)
                return null;
            int shelfHeight = Math.Min(room, (height + ShelfStep - 1) / ShelfStep * ShelfStep);
            index = shelves.Count;
            shelves.Add(new PixelRect(0, nextShelfTop, texture.Width, shelfHeight));
            nextShelfTop += shelfHeight;
        }

        filledPixels += width * height;
        var free = shelves[index];
        shelves[index] = free with { X = free.X + width, Width = free.Width - width };
        return free with { Width = width, Height = height };
    }

    private int FindShelf(int width, int height)
    {
        int tallestWorthUsing = height + height / 3 + ShelfStep;
        for (int i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Width >= width && shelves[i].Height >= height && shelves[i].Height <= tallestWorthUsing)
                return i;
        }
        return -1;
    }
}
