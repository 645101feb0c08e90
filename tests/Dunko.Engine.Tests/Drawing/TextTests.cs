namespace Dunko.Engine.Tests;

public sealed class TextTests : DrawingTest
{
    [Theory]
    [InlineData("Short", 1)]
    [InlineData("Two lines of a few words each", 2)]
    [InlineData("One\\nTwo", 2)]
    [InlineData("按下按钮放置炸弹然后快跑", 2)]
    [InlineData("Geschwindigkeitsbegrenzungen", 0)]
    [InlineData("A much longer text, which has no chance to fit its box at the size it asks for", 0)]
    public void Text_wraps_and_if_need_be_shrinks_to_stay_in_its_box(string value, int linesAtFullSize)
    {
        var text = Show($"{{ size: [300, 100], Text: {{ size: 36, value: \"{value}\" }} }}").Require<Text>();

        var (min, max) = Ink();

        Assert.True(min.X >= -150 && max.X <= 150 && min.Y >= -52 && max.Y <= 52, $"drawn from {min} to {max}");
        Assert.InRange(max.X - min.X, 0.85f * text.Extent.X, text.Extent.X + 2);
        if (linesAtFullSize > 0)
            Assert.Equal(36 + (linesAtFullSize - 1) * 44, text.Extent.Y, tolerance: 1f);
    }

    [Fact]
    public void Typed_text_keeps_its_place_and_tags_take_no_characters()
    {
        var text = Show("{ size: [600, 200], Text: { align: Left, verticalAlign: Top } }").Require<Text>();
        text.Value = "<color=#ff0000>Go</color> {glyph:Bomb}!";
        var whole = Ink();

        text.VisibleCharacters = 2;
        var typed = Ink();

        Assert.Equal(5, text.CharacterCount);
        Assert.Equal(whole.Min.X, typed.Min.X);
        Assert.True(typed.Max.X < -240 && typed.Min.Y > 60 && whole.Max.X > -200);
        Assert.All(Renderer.Picture.Pixels, pixel => Assert.Equal(0, pixel.Green));
    }

    [Theory]
    [InlineData("Zażółć ğİış Привет ¿ñ? œß 设置，开始！\n", "")]
    [InlineData("a\U0001F600b\U0001F600ก", "\U0001F600ก")]
    public void The_fonts_cover_our_languages_and_tell_what_they_lack(string text, string missing) =>
        Assert.Equal(missing, Fonts.MissingCharacters(text));

    /// <summary>The corners of what is drawn, in world units.</summary>
    private (Vector2 Min, Vector2 Max) Ink()
    {
        var points = Renderer.Draw().Pixels.Index()
            .Where(pixel => pixel.Item.Red > 0)
            .Select(pixel =>
                new Vector2(pixel.Index % Screen.Width, Screen.Height - pixel.Index / Screen.Width) + Screen.Area.Min)
            .ToList();
        return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
