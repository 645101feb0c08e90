/*
 * Gathers labelled pictures and draws them onto one page that is sized to fit them. Add only
 * records each picture's place, moving a cursor along the row and growing the page size; Save does
 * the drawing, so it comes after the last Add. The sheet owns its pictures and disposes them with
 * itself.
 */
using SkiaSharp;

namespace Dunko.Tools;

/// <summary>Labelled pictures set out in rows on one page.</summary>
internal sealed class ContactSheet : IDisposable
{
    private const int PageWidth = 1800;
    private const int Gap = 6;
    private const int LabelHeight = 20;
    private const int LabelBaseline = 15;

    private readonly SKFont font = new(SKTypeface.FromFile(Resources.FilePath($"Fonts/{Fonts.Default}.ttf")), 13)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
    };

    private readonly List<(SKBitmap Picture, string Label, SKPointI Place)> cells = [];
    private SKPointI next = new(Gap, 0);
    private SKSizeI size;

    public int Count => cells.Count;

    public void Add(SKBitmap picture, string label)
    {
        int width = Math.Max(picture.Width, (int)font.MeasureText(label)) + Gap;
        // A picture wider than the page still goes in, on a row of its own, and the saved page
        // widens to hold it.
        if (next.X + width > PageWidth)
            StartRow();
        cells.Add((picture, label, next));
        next.X += width;
        size = new SKSizeI(Math.Max(size.Width, next.X), Math.Max(size.Height, next.Y + LabelHeight + picture.Height + Gap));
    }

    /// <summary>
    /// The height so far already covers the tallest picture of the rows above and the gap below it,
    /// so rows never overlap. On an empty sheet this changes nothing.
    /// </summary>
    public void StartRow() => next = new SKPointI(Gap, size.Height);

    public void Save(string path)
    {
        using var page = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(page);
        using var ink = new SKPaint { Color = SKColor.Parse("#fff8e7"), IsAntialias = true };
        canvas.Clear(SKColor.Parse("#2b1d3a"));
        foreach (var (picture, label, place) in cells)
        {
            canvas.DrawText(label, place.X, place.Y + LabelBaseline, SKTextAlign.Left, font, ink);
            canvas.DrawBitmap(picture, place.X, place.Y + LabelHeight, SKSamplingOptions.Default);
        }
        PictureRenderer.SavePng(page, path);
    }

    public void Dispose()
    {
        cells.ForEach(cell => cell.Picture.Dispose());
        font.Dispose();
    }
}
