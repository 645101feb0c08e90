using System.Runtime.InteropServices;

namespace Dunko.Engine.Drawing;

/// <summary>
/// One picture as batches of triangles, back to front. A polygon joins an earlier batch of its texture when nothing
/// drawn since then reaches the cells of the picture that it reaches, which gives the same picture in far fewer batches. Each batch keeps its triangles in a buffer of
/// its own, which a device draws from as it is, so that no frame copies them all into one. The buffers are used again for every frame,
/// and every few seconds give back what the busiest frame since then did not need, so that one crowded scene does not keep
/// its room for the rest of the game.
/// </summary>
public sealed class DrawList
{
    /// <summary>How many batches back a polygon looks for one to join; each costs a test of its cells.</summary>
    private const int MostBatchesBack = 24;

    /// <summary>How many pictures the buffers are drawn into between looks at how much room they need.</summary>
    private const int PicturesBetweenTrims = 600;

    private readonly List<Run> runs = [];
    private readonly List<DrawBatch> batches = [];
    private int runCount;
    private bool isJoined = true;
    private int picturesSinceTrim;
    private int mostRuns;
    private Vector2 cellSize = Vector2.One;

    /// <summary>Off, a batch is told apart from a polygon only by the box around all of it.</summary>
    internal bool JoinsByCells { get; set; } = true;

    public Color Background { get; private set; }

    public ReadOnlySpan<DrawBatch> Batches
    {
        get
        {
            Join();
            return CollectionsMarshal.AsSpan(batches);
        }
    }

    /// <summary>The texture of the batch last begun, which the next polygon joins if it is drawn from it too.</summary>
    internal ITexture? LatestTexture => runCount == 0 ? null : runs[runCount - 1].Texture;

    /// <summary>The triangles of one of the <see cref="Batches"/>, three corners to a triangle.</summary>
    public ReadOnlySpan<Vertex> VerticesOf(int batch) => CollectionsMarshal.AsSpan(runs[batch].Vertices);

    /// <param name="size">The picture's size in pixels.</param>
    internal void Clear(Color background, Vector2 size)
    {
        Background = background;
        cellSize = size / new Vector2(Coverage.Columns, Coverage.Rows);
        NoteUse();
        for (int i = 0; i < runCount; i++)
            runs[i].Vertices.Clear();
        runCount = 0;
        isJoined = false;
    }

    private void NoteUse()
    {
        mostRuns = Math.Max(mostRuns, runCount);
        for (int i = 0; i < runCount; i++)
            runs[i].NoteUse();
        if (++picturesSinceTrim < PicturesBetweenTrims)
            return;

        runs.RemoveRange(mostRuns, runs.Count - mostRuns);
        foreach (var run in runs)
            run.Trim();
        Trim(batches, mostRuns);
        (picturesSinceTrim, mostRuns) = (0, 0);
    }

    /// <summary>Gives back room when over half of it went unused; a buffer that is about right is left, so as not to grow it again.</summary>
    private static void Trim<T>(List<T> buffer, int most)
    {
        if (buffer.Capacity > 2 * most)
            buffer.Capacity = Math.Max(most, buffer.Count);
    }

    internal void AddPolygon(ReadOnlySpan<Vertex> corners, ITexture texture, PixelRect clip, bool additive)
    {
        // A fill can cut a polygon away entirely.
        if (corners.Length < 3)
            return;
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));

        var cells = CellSpan.Of(min, max, cellSize);
        var run = FindRun(texture, clip, additive, min, max, cells) ?? NewRun(texture, clip, additive);
        run.Cover(min, max, cells);
        for (int i = 2; i < corners.Length; i++)
        {
            run.Vertices.Add(corners[0]);
            run.Vertices.Add(corners[i - 1]);
            run.Vertices.Add(corners[i]);
        }
        isJoined = false;
    }

    /// <summary>The latest run the polygon can join without moving in front of anything it overlaps.</summary>
    private Run? FindRun(ITexture texture, PixelRect clip, bool additive, Vector2 min, Vector2 max, in CellSpan cells)
    {
        for (int i = runCount - 1; i >= Math.Max(0, runCount - MostBatchesBack); i--)
        {
            var run = runs[i];
            if (run.Texture == texture && run.Clip == clip && run.Additive == additive)
                return run;
            if (run.Overlaps(min, max, JoinsByCells ? cells : CellSpan.Everywhere))
                return null;
        }
        return null;
    }

    private Run NewRun(ITexture texture, PixelRect clip, bool additive)
    {
        if (runCount == runs.Count)
            runs.Add(new Run());
        var run = runs[runCount++];
        run.Start(texture, clip, additive);
        return run;
    }

    private void Join()
    {
        if (isJoined)
            return;
        batches.Clear();
        for (int i = 0; i < runCount; i++)
        {
            var run = runs[i];
            batches.Add(new DrawBatch(run.Texture, run.Clip, run.Additive));
        }
        isJoined = true;
    }

    /// <summary>A batch while the list is being filled, with the cells that its triangles reach.</summary>
    private sealed class Run
    {
        private readonly Coverage coverage = new();
        private Vector2 min;
        private Vector2 max;
        private int mostVertices;

        public List<Vertex> Vertices { get; } = [];

        public ITexture Texture { get; private set; } = null!;

        public PixelRect Clip { get; private set; }

        public bool Additive { get; private set; }

        public void Start(ITexture texture, PixelRect clip, bool additive)
        {
            (Texture, Clip, Additive) = (texture, clip, additive);
            coverage.Clear();
            (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        }

        public void NoteUse() => mostVertices = Math.Max(mostVertices, Vertices.Count);

        public void Trim()
        {
            DrawList.Trim(Vertices, mostVertices);
            mostVertices = 0;
        }

        public void Cover(Vector2 from, Vector2 to, in CellSpan cells)
        {
            (min, max) = (Vector2.Min(min, from), Vector2.Max(max, to));
            coverage.Add(cells);
        }

        /// <summary>
        /// Boxes that only touch share no pixel: a pixel is drawn by the triangles its centre lies in, and an edge between
        /// two of them gives it to one side only. Within the box, the cells tell apart what lies between the triangles.
        /// </summary>
        public bool Overlaps(Vector2 from, Vector2 to, in CellSpan cells) =>
            from.X < max.X && min.X < to.X && from.Y < max.Y && min.Y < to.Y && coverage.Overlaps(cells);
    }
}
