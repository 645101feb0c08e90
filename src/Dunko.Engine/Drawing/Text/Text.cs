using System.Text;

namespace Dunko.Engine.Drawing;

/// <summary>
/// Shows a text, wrapped in the object's rectangle and shrunk until it fits. Without a size it takes what it needs.
/// </summary>
public sealed class Text : Graphic
{
    private static readonly Color MarkedColor = Color.Parse("#45a3f0");

    private TextLayout? layout;
    private TextLayout? measure;
    private string value = "";
    private string? key;
    private string? translatedInto;

    /// <summary>What is shown. Setting it drops the key.</summary>
    public string Value
    {
        get
        {
            if (key is not null && translatedInto != Localization.Language)
                Translate(key);
            return value;
        }
        set => (this.value, key) = (value ?? "", null);
    }

    /// <summary>The key of a translated text, which then follows the language.</summary>
    public string? Key
    {
        get => key;
        set
        {
            key = string.IsNullOrEmpty(value) ? null : value;
            if (key is not null)
                Translate(key);
        }
    }

    public float Size { get; set; } = 36;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public Color Outline { get; set; } = Color.Clear;

    public float OutlineWidth { get; set; } = 3;

    /// <summary>The name of a file in content/Fonts.</summary>
    public string Font { get; set; } = Fonts.Default;

    /// <summary>How many characters show, for typing a text out in its final layout; negative for all.</summary>
    public int VisibleCharacters { get; set; } = -1;

    /// <summary>The number of characters without the tags; an inline key counts as one.</summary>
    public int CharacterCount => Arrange().Cells.Length;

    /// <summary>The size that the text really takes, after wrapping and shrinking.</summary>
    public Vector2 Extent => Arrange().Extent;

    /// <summary>Tags are shown as they are written, as befits what a user typed.</summary>
    internal bool IsPlain { get; set; }

    /// <summary>The character before which a caret is drawn, if any.</summary>
    internal int? Caret { get; set; }

    /// <summary>All of the text is marked for editing.</summary>
    internal bool IsMarked { get; set; }

    internal override void Draw(Painter painter, in Brush brush)
    {
        var faded = brush.Tinted(Color.White.WithAlpha(Color.A));
        if (faded.Color.A <= 0)
            return;
        if (Outline.A > 0 && OutlineWidth > 0)
            DrawCells(painter, faded, isOutline: true);
        DrawCells(painter, faded, isOutline: false);
        if (Caret is { } caret)
            DrawCaret(painter, faded, caret);
    }

    internal override bool Foresee(ShapesAhead ahead, in Brush brush)
    {
        var lines = Arrange();
        var scale = lines.FontSize / Letter.Em * brush.Scale;
        bool hasOutline = Outline.A > 0 && OutlineWidth > 0;
        bool isDone = true;
        foreach (var cell in lines.Cells)
        {
            if (cell.Letter?.Shape(0) is { } shape)
                isDone &= ahead.Prepare(shape, shape.Bounds.Size * scale);
            if (hasOutline && cell.Letter?.Shape(OutlineWidth / Size) is { } outline)
                isDone &= ahead.Prepare(outline, outline.Bounds.Size * scale);
        }
        return isDone;
    }

    /// <summary>How wide the text would be on one line at the full size, in units.</summary>
    internal float WidthOnOneLine(string text)
    {
        measure ??= new TextLayout();
        measure.Arrange(text, Font, Size, Vector2.Zero, IsPlain);
        return measure.Extent.X;
    }

    private void Translate(string textKey) => (value, translatedInto) = (Localization.Get(textKey), Localization.Language);

    private TextLayout Arrange()
    {
        layout ??= new TextLayout();
        layout.Arrange(Value, Font, Size, Transform.Size, IsPlain);
        return layout;
    }

    /// <summary>Where the baseline is, a number of font sizes into a line.</summary>
    private Matrix3x2 PenAt(TextLayout lines, int line, float x)
    {
        var rect = Transform.Rect;
        float size = lines.FontSize;
        float top = rect.Y + rect.Height - (rect.Height - lines.Extent.Y) * (int)VerticalAlign / 2;
        float firstBaseline = top - size * (1 + TextLayout.CapitalHeight) / 2;
        float left = rect.X + (rect.Width - lines.LineWidths[line] * size) * (int)Align / 2;
        return Matrix3x2.CreateTranslation(left + x * size, firstBaseline - line * TextLayout.LineHeight * size);
    }

    private void DrawCaret(Painter painter, in Brush brush, int index)
    {
        var lines = Arrange();
        var before = index > 0 && index <= lines.Cells.Length ? lines.Cells[index - 1] : default;
        var bar = Fonts.Letter(Font, new Rune('|'));
        var pen = PenAt(lines, before.Line, before.X + before.Width - bar.Advance / 2);
        var placed = brush.Placed(Matrix3x2.CreateScale(lines.FontSize / Letter.Em) * pen);
        if (bar.Shape(0) is { } shape)
            painter.Draw(placed.Tinted(MarkedColor), shape, shape.Bounds);
    }

    private void DrawCells(Painter painter, in Brush brush, bool isOutline)
    {
        var lines = Arrange();
        float size = lines.FontSize;
        int shown = VisibleCharacters < 0 ? lines.Cells.Length : Math.Min(VisibleCharacters, lines.Cells.Length);

        foreach (var cell in lines.Cells[..shown])
        {
            var pen = PenAt(lines, cell.Line, cell.X);
            if (cell.Letter?.Shape(isOutline ? OutlineWidth / Size : 0) is { } shape)
            {
                var color = isOutline ? Outline : IsMarked ? MarkedColor : cell.Color ?? Color.WithAlpha(1);
                painter.Draw(brush.Placed(Matrix3x2.CreateScale(size / Letter.Em) * pen).Tinted(color), shape, shape.Bounds);
            }
            else if (!isOutline)
            {
                cell.Key?.Draw(painter, brush.Placed(Matrix3x2.CreateScale(size) * pen));
            }
        }
    }
}
