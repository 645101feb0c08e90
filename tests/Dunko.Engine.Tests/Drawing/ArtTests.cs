/*
 * Checks how SVG art is split into parts, posed as a rig, rasterised alone and reported when it is
 * bad. Art is asked directly for parts and sprites, with the Shapes path, or through templates
 * given to Show, which puts that path in place of "shapes#".
 */
namespace Dunko.Engine.Tests;

public sealed class ArtTests : DrawingTest
{
    [Fact]
    public void Groups_and_loose_shapes_become_parts_in_order_around_their_pivots()
    {
        // Loose shapes before and after the arm become two unnamed parts, because joining them
        // would change what lies over what.
        var parts = Art.Parts(Shapes + "#bug").Children;

        Assert.Equal(
            [("", new Vector2(0, 10), false), ("arm", new(10, 5), false), ("", new(0, 10), false), ("hat", new(0, 10), true)],
            parts.Select(part => (part.Name, part.Position, part.Hidden)));
        Assert.All(parts, part => Assert.Same(part.Sprite, Art.Sprite(part.Sprite!.Path)));
        // Bounds are measured from the pivot: the arm's is at the middle of its left end.
        Assert.Equal(new Rect(0, -5, 30, 10), parts[1].Sprite!.Bounds);
    }

    [Theory]
    [InlineData("rig: shapes#bug", "red green white white black")]
    [InlineData("Image: { sprite: shapes#bug }", "red green white white black")]
    [InlineData("rig: shapes#bug@blue", "blue green white blue black")]
    [InlineData("{ rig: shapes#bug, Rig: { skin: blue } }", "blue green white blue black")]
    [InlineData("{ rig: shapes#bug, children: { arm: { rotation: -90 }, hat: { active: true } } }", "red black black white red")]
    public void A_rig_looks_like_its_sprite_and_keeps_its_rim_and_skin_when_posed(string template, string colors)
    {
        // The arm reaches from x = 10 to 40 at rest. Turned by a quarter it stands upright around
        // x = 10, so the points at 30 and 42 miss it. The hat is hidden unless the template
        // activates it.
        Show(template);

        // The body, the arm, the rim past the arm, the left of the body, the hat.
        Assert.Equal(colors, ColorsAt((0, 10), (30, 5), (42, 5), (-12, 10), (0, 32)));
    }

    [Theory]
    [InlineData("bug.arm", 0, 0)]
    [InlineData("bug.arm", 15, 255)]
    [InlineData("bug.arm", 29, 0)]
    [InlineData("veil", 0, 128)]
    public void A_sprite_alone_fills_a_square_centred_in_straight_colours(string group, int row, int alpha)
    {
        const int size = 30;
        // The arm is 30 by 10, so in a square of 30 it fills rows 10 to 19 and leaves rows 0 and
        // 29 clear.
        var pixels = SpritePixels.Square(Art.Sprite($"{Shapes}#{group}"), size);

        Assert.Equal(size * size * SpritePixels.BytesPerPixel, pixels.Length);
        var (red, green) = group == "veil" ? (255, 0) : (0, 255);
        var middle = pixels.AsSpan((row * size + size / 2) * SpritePixels.BytesPerPixel, SpritePixels.BytesPerPixel).ToArray();
        Assert.InRange(middle[3], alpha - 2, alpha + 2);
        // The half-transparent veil must still read 255 in red; colours multiplied by alpha would
        // give about 128, which maps to -1 and fails. A clear pixel's colour is not compared.
        if (alpha > 0)
            Assert.Equal([red, green, 0], middle[..3].Select(channel => channel > 200 ? 255 : channel < 50 ? 0 : -1));
    }

    [Theory]
    [InlineData("shapes#wing", "Fixture.yaml:1", "no group 'wing'")]
    [InlineData("shapes#bug@pink", "Fixture.yaml:1", "no skin 'pink'")]
    [InlineData("Nowhere/art", "Fixture.yaml:1", "Art/Nowhere/art.svg")]
    [InlineData("shapes#broken", "shapes.svg:20", "nothing")]
    public void Bad_art_is_reported_with_its_place(string sprite, string place, string problem)
    {
        // Some mistakes may surface only when the sprite is drawn, so building and drawing both
        // stand inside the check.
        var error = Assert.Throws<ContentException>(() =>
        {
            Show($"Image: {{ sprite: {sprite} }}");
            Renderer.Draw();
        });

        Assert.Contains(place, error.Message);
        Assert.Contains(problem, error.Message);
    }
}
