/*
 * Measures the label once, when made, so that a line of text can reserve the width before Draw
 * paints the cap and then the label's letters over it.
 */
namespace Dunko.Engine.Drawing;

/// <summary>The key cap or pad button of an action, drawn inside a line of text. Lengths are in font sizes.</summary>
internal sealed class InlineKey
{
    private const float Height = 1.25f;
    private const float Gap = 0.1f;
    private const float LabelSize = 0.62f;
    private const float LabelPadding = 0.3f;
    private const float LabelLift = 0.05f;

    private static readonly Color LabelColor = Color.Parse("#2b1d3a");

    private readonly Sprite sprite;
    private readonly Letter[] label;
    private readonly float labelWidth;

    public InlineKey(Glyph glyph)
    {
        sprite = Art.Sprite(glyph.Sprite);
        label = [.. glyph.Label.EnumerateRunes().Select(character => Fonts.Letter(Fonts.Default, character))];
        labelWidth = label.Sum(letter => letter.Advance) * LabelSize;
        // The sprite's own proportions set the least width, and a long label widens it: with a
        // square sprite, a label 0.5 wide gives 1.25 + 0.2 = 1.45, and one 1.5 wide gives 2.1 +
        // 0.2 = 2.3.
        Width = MathF.Max(Height * sprite.Bounds.Width / sprite.Bounds.Height, labelWidth + 2 * LabelPadding) + 2 * Gap;
    }

    public float Width { get; }

    /// <param name="brush">Placed on the baseline, one unit to a font size.</param>
    public void Draw(Painter painter, Brush brush)
    {
        const float middle = TextLayout.CapitalHeight / 2;
        var cap = new Rect(Gap, middle - Height / 2, Width - 2 * Gap, Height);
        if (sprite.Node.Slices is { } slices)
            painter.DrawSliced(brush, sprite.Shape, cap, slices, Height / sprite.Bounds.Height);
        else
            painter.Draw(brush, sprite.Shape, cap);

        // Centres the smaller capitals on the cap's middle, then lifts them: 0.355 * 0.38 + 0.05
        // is about 0.185 above the baseline.
        var pen = new Vector2((Width - labelWidth) / 2, middle * (1 - LabelSize) + LabelLift);
        foreach (var letter in label)
        {
            // Scaled before it is moved, so that the pen stays in font sizes.
            var place = Matrix3x2.CreateScale(LabelSize / Letter.Em) * Matrix3x2.CreateTranslation(pen);
            var shape = letter.Shape(outline: 0);
            painter.Draw(brush.Placed(place).Tinted(LabelColor), shape, shape.Bounds);
            pen.X += letter.Advance * LabelSize;
        }
    }
}
