namespace Dunko.Engine.Drawing;

/// <summary>Shows a text, wrapped in the object's rectangle and shrunk until it fits. Without a size it takes what it needs.</summary>
public sealed class Text : Graphic
{
    private TextLayout? layout;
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

    internal override void Draw(Painter painter, in Brush brush)
    {
        var faded = brush.Tinted(Color.White.WithAlpha(Color.A));
        if (faded.Color.A <= 0)
            return;
        if (Outline.A > 0 && OutlineWidth > 0)
            DrawCells(painter, faded, isOutline: true);
        DrawCells(painter, faded, isOutline: false);
    }

    private void Translate(string textKey) => (value, translatedInto) = (Localization.Get(textKey), Localization.Language);

    private TextLayout Arrange()
    {
        layout ??= new TextLayout();
        layout.Arrange(Value, Font, Size, Transform.Size);
        return layout;
    }

    private void DrawCells(Painter painter, in Brush brush, bool isOutline)
    {
        var lines = Arrange();
        var rect = Transform.Rect;
        float size = lines.FontSize;
        float top = rect.Y + rect.Height - (rect.Height - lines.Extent.Y) * (int)VerticalAlign / 2;
        float firstBaseline = top - size * (1 + TextLayout.CapitalHeight) / 2;
        int shown = VisibleCharacters < 0 ? lines.Cells.Length : Math.Min(VisibleCharacters, lines.Cells.Length);

        foreach (var cell in lines.Cells[..shown])
        {
            float left = rect.X + (rect.Width - lines.LineWidths[cell.Line] * size) * (int)Align / 2;
            var pen = Matrix3x2.CreateTranslation(left + cell.X * size, firstBaseline - cell.Line * TextLayout.LineHeight * size);
            if (cell.Letter?.Shape(isOutline ? OutlineWidth / Size : 0) is { } shape)
            {
                var color = isOutline ? Outline : cell.Color ?? Color.WithAlpha(1);
                painter.Draw(brush.Placed(Matrix3x2.CreateScale(size / Letter.Em) * pen).Tinted(color), shape, shape.Bounds);
            }
            else if (!isOutline)
            {
                cell.Key?.Draw(painter, brush.Placed(Matrix3x2.CreateScale(size) * pen));
            }
        }
    }
}
