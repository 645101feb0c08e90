using Dunko.Engine.Scenes;

namespace Dunko.Engine.Drawing;

/// <summary>
/// Draws all loaded scenes on a device. It only reads them, so a game plays the same whether it is drawn or not.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly IRenderDevice device;
    private readonly DrawList list = new();
    private readonly Atlas atlas;
    private readonly Painter painter;
    private readonly SceneWalk walk;
    private readonly ShapesAhead ahead;
    private readonly RenderImage source;
    private readonly RenderImage destination;
    private int swapsSeen;

    public SceneRenderer(IRenderDevice device)
    {
        this.device = device;
        atlas = new Atlas(device);
        painter = new Painter(device, atlas, list);
        walk = new SceneWalk(painter);
        ahead = new ShapesAhead(atlas);
        NewGraphics.Watch();
        source = new RenderImage(painter);
        destination = new RenderImage(painter);
    }

    /// <summary>The part of the world that is shown.</summary>
    public Rect View { get; set; } = Screen.Area;

    public long AtlasBytes => atlas.Bytes + atlas.BytesAhead;

    /// <summary>How many times a shape has been rasterised so far.</summary>
    public int RastersMade => atlas.RastersMade;

    /// <summary>Besides those, how many shapes have been drawn on a spare thread before they first showed.</summary>
    public int RastersDrawnAhead => atlas.RastersDrawnAhead;

    /// <summary>
    /// Off, the picture is drawn the long way, to compare with: each raster in the frame that asks for it, and batches
    /// told apart by their boxes alone. On, a shape may be shown by another raster of it for the few frames after it asks,
    /// and the shapes of hidden graphics are drawn ahead.
    /// </summary>
    public bool TakesShortcuts
    {
        get => atlas.RedrawsInBackground;
        set => (atlas.RedrawsInBackground, list.JoinsByCells) = (value, value);
    }

    /// <summary>How many rasters are being drawn in the background, their shapes shown by others meanwhile.</summary>
    public int RastersComing => atlas.RastersComing;

    public void Draw(int width, int height)
    {
        var toPixels = Matrix3x2.CreateTranslation(-View.X, -View.Y - View.Height)
            * Matrix3x2.CreateScale(width / View.Width, -height / View.Height);
        var screen = new Brush(toPixels, Color.White);

        bool isAfresh = Housekeeping.Swaps != swapsSeen;
        swapsSeen = Housekeeping.Swaps;
        atlas.BeginFrame(width * height, isAfresh);
        list.Clear(Screen.Background, new Vector2(width, height));
        painter.Clip = new PixelRect(0, 0, width, height);
        walk.DrawScenes(screen);
        if (TakesShortcuts)
            ahead.Run(screen, isAfresh);
        if (Screen.HasPostRender)
            Rework(screen, width, height);
        atlas.Flush();
        device.Render(list);
    }

    public void Dispose()
    {
        source.Texture?.Dispose();
        painter.Dispose();
        atlas.Dispose();
    }

    private void Rework(Brush screen, int width, int height)
    {
        if (source.Texture?.Width != width || source.Texture.Height != height)
        {
            source.Texture?.Dispose();
            source.Texture = device.CreateTexture(width, height, isTarget: true);
        }
        atlas.Flush();
        device.Render(list, source.Texture);
        list.Clear(Color.Black, new Vector2(width, height));
        destination.Cover(screen, View);
        Screen.RaisePostRender(source, destination);
    }
}
