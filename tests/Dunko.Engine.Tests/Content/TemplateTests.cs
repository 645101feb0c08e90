/*
 * Checks how YAML templates become objects: what a copy takes from its base, and how mistakes are
 * reported. Define registers a named base, and Build makes objects from a text that may refer to
 * it.
 */
namespace Dunko.Engine.Tests;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void Every_copy_of_a_base_gets_its_own_values_and_finds_its_own_parts()
    {
        Resources.Define("Widget", """
            params: { word: plain }
            Witness: { label: "$word widget", friend: Part }
            children:
              Part: { position: [1, 2], Witness: { label: inherited } }
            """);

        // One uses the base as it stands, while Two replaces a parameter and one field of a child.
        var root = Build("""
            children:
              One: { base: Widget }
              Two:
                base: Widget
                with: { word: fancy }
                children:
                  Part: { Witness: { label: changed } }
            """);

        var widgets = root.Transform.Children.Select(child => child.Require<Witness>()).ToList();
        Assert.Equal(["plain widget", "fancy widget"], widgets.Select(widget => widget.label));
        // The friend named Part is looked up within each copy; a lookup shared by both would give
        // the same label twice. Changing the label leaves the child's position from the base in
        // place.
        Assert.Equal(["inherited", "changed"], widgets.Select(widget => widget.friend!.label));
        Assert.Equal(new Vector2(1, 2), widgets[1].friend!.Transform.AnchoredPosition);
    }

    [Theory]
    [InlineData("colour: red", "unknown field 'colour'")]
    [InlineData("Wizard: {}", "unknown component 'Wizard'")]
    [InlineData("Witness: { lable: x }", "no field 'lable'")]
    [InlineData("Witness: { friend: Nobody }", "no object 'Nobody'")]
    [InlineData("Witness: { enabled: maybe }", "not a valid Boolean")]
    [InlineData("base: Missing", "unknown template 'Missing'")]
    [InlineData("tag: $what", "no value for $what")]
    [InlineData("name: again", "given twice")]
    public void A_mistake_names_its_file_and_line_and_leaves_nothing_behind(string secondLine, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Build($"name: broken\n{secondLine}"));

        Assert.StartsWith("Fixture.yaml:2: ", error.Message);
        Assert.Contains(problem, error.Message);
        // An object begun before the mistake was found must not stay in the scene.
        Assert.Empty(SceneManager.AllRoots());
    }
}
