/*
 * Reads a text into cells measured in font sizes, then wraps them again at ever smaller sizes
 * until the block fits. Wrapping writes each cell's place and line into the list itself, so Cells,
 * LineWidths and FontSize hold the result of the last Arrange. Asking again with the same values
 * costs only a comparison.
 */
using System.Runtime.InteropServices;

namespace Dunko.Engine.Drawing;

/// <summary>Breaks a text into lines at the largest size, up to the wanted one, at which it fits its room.</summary>
internal sealed class TextLayout
{
    /// <summary>
    /// From baseline to baseline: three lines are 1 + 2 * 1.22 = 3.44 font sizes tall.
    /// </summary>
    public const float LineHeight = 1.22f;
    public const float CapitalHeight = 0.71f;

    private const float ShrinkStep = 0.96f;
    private const float SmallestShare = 0.3f;

    private readonly List<TextCell> cells = [];
    private readonly List<float> lineWidths = [];
    private (string Text, string Font, float Size, Vector2 Room, int Glyphs) arranged;

    public Span<TextCell> Cells => CollectionsMarshal.AsSpan(cells);

    /// <summary>In font sizes.</summary>
    public ReadOnlySpan<float> LineWidths => CollectionsMarshal.AsSpan(lineWidths);

    public float FontSize { get; private set; }

    /// <summary>The size of the whole block, in units.</summary>
    public Vector2 Extent => new Vector2(WidestLine(), 1 + (lineWidths.Count - 1) * LineHeight) * FontSize;

    /// <param name="room">A side of zero sets no limit.</param>
    public void Arrange(string text, string font, float size, Vector2 room, bool isPlain)
    {
        var wanted = (text, font, size, room, Glyphs.Version);
        if (arranged == wanted)
            return;
        arranged = wanted;
        TextMarkup.Read(text, font, cells, isPlain);

        var limit = new Vector2(room.X > 0 ? room.X : float.MaxValue, room.Y > 0 ? room.Y : float.MaxValue);
        for (FontSize = size; FontSize > size * SmallestShare; FontSize *= ShrinkStep)
        {
            // A word wider than the room stays whole here and makes the block too wide, which
            // forces a smaller size.
            Wrap(limit.X / FontSize, splitWords: false);
            if (Extent.X <= limit.X && Extent.Y <= limit.Y)
                return;
        }
        // Reached at about 0.29 of the wanted size (36 ends near 10.6). Words may now be cut, but
        // the height is no longer checked.
        Wrap(limit.X / FontSize, splitWords: true);
    }

    private void Wrap(float width, bool splitWords)
    {
        lineWidths.Clear();
        int start = 0;
        // Runs at least once, so an empty text still has one line, of width 0.
        do
        {
            int end = FindLineEnd(start, width, splitWords);
            PlaceLine(Cells[start..end]);
            start = end;
        }
        while (start < cells.Count);
    }

    /// <summary>
    /// Returns the index after the line's last cell. It is past the start whenever cells remain, or
    /// Wrap would never end.
    /// </summary>
    private int FindLineEnd(int start, float width, bool splitWords)
    {
        float x = 0;
        int lastBreak = start;
        for (int i = start; i < cells.Count; i++)
        {
            if (cells[i].IsLineBreak)
                return i + 1;
            if (i > start && cells[i - 1].CanBreakBefore(cells[i]))
                lastBreak = i;
            x += cells[i].Width;
            // A space may hang over the edge, as PlaceLine leaves trailing ones out of the width.
            if (x <= width || cells[i].IsSpace)
                continue;
            // With cells 1 wide and a width of 4, "ab cd" overflows at "d" and goes back to the
            // break before "c".
            if (lastBreak > start)
                return lastBreak;
            if (splitWords && i > start)
                return i;
        }
        return cells.Count;
    }

    private void PlaceLine(Span<TextCell> line)
    {
        float x = 0;
        float width = 0;
        foreach (ref var cell in line)
        {
            cell.X = x;
            cell.Line = lineWidths.Count;
            x += cell.Width;
            if (!cell.IsSpace && !cell.IsLineBreak)
                width = x;
        }
        lineWidths.Add(width);
    }

    private float WidestLine()
    {
        float widest = 0;
        foreach (float width in lineWidths)
            widest = MathF.Max(widest, width);
        return widest;
    }
}
