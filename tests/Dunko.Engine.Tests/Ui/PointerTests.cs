/*
 * Drives pointers and the wheel through InputFeed against layouts written in YAML. Open builds the
 * layout and makes its first button count into clicks; Drag feeds a whole press. Positions are
 * measured from the centre, so a button of size 100 reaches from -50 to 50.
 */
namespace Dunko.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private int clicks;

    /// <summary>
    /// The press at (20, 20) is inside the button and inside the 50-wide cover, which ends at 25,
    /// but outside the 10-wide mask, which ends at 5. The cover comes later among the children and
    /// so lies in front, unless the panel's canvas has a higher sortingOrder.
    /// </summary>
    [Theory]
    [InlineData("", "", 1)]
    [InlineData("", "Cover: { size: [50, 50], PointerBlocker: {} }", 0)]
    [InlineData("", "Cover: { size: [50, 50], PointerBlocker: {}, CanvasGroup: { blocksPointer: false } }", 1)]
    [InlineData("Canvas: { sortingOrder: 5 },", "Cover: { size: [50, 50], PointerBlocker: {} }", 1)]
    [InlineData("Canvas: { receivesPointer: false },", "", 0)]
    [InlineData("CanvasGroup: { interactable: false },", "", 0)]
    [InlineData("Mask: {}, size: [10, 10],", "", 0)]
    [InlineData("scale: 0,", "", 0)]
    public void A_click_reaches_a_button_only_if_nothing_is_in_the_way(string panel, string above, int expected)
    {
        Open($"children: {{ Panel: {{ {panel} children: {{ Go: {{ size: [100, 100], Button: {{}} }} }} }}, {above} }}");

        Drag(Pointer.Mouse, new Vector2(20, 20), new Vector2(21, 20));

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Letting_go_beside_a_button_is_no_click()
    {
        Open("{ size: [100, 100], Button: {} }");

        // The button ends at x = 50, so the release at 80 is outside it although the press began
        // on it.
        Drag(Pointer.Mouse, Vector2.Zero, new Vector2(80, 0));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Fingers_hold_buttons_of_their_own_and_slide_between_them()
    {
        var root = Open("""
            children:
              Left: { position: [-100, 0], size: [90, 90], TouchButton: { action: Left } }
              Right: { size: [90, 90], TouchButton: { action: Right } }
              Bomb: { position: [300, 0], size: [90, 90], TouchButton: { action: Bomb } }
            """);
        // Lists the actions in the order of this array, not in the order they were pressed.
        string[] Held() => [.. new[] { "Left", "Right", "Bomb" }.Where(Inputs.Player(0).IsHeld)];

        InputFeed.PointerDown(1, new Vector2(-100, 0));
        InputFeed.PointerDown(2, new Vector2(300, 0));
        Step(1);
        Assert.Equal(["Left", "Bomb"], Held());
        Assert.Empty(Inputs.Player(0).Pads);

        // Finger 1 moves from Left's centre to Right's without lifting, which swaps the two
        // actions while finger 2 keeps Bomb held.
        InputFeed.PointerMove(1, Vector2.Zero);
        Step(1);
        Assert.Equal(["Right", "Bomb"], Held());

        // No finger is lifted here: hiding the buttons must itself release their actions.
        root.SetActive(false);
        Step(1);
        Assert.Empty(Held());
    }

    [Fact]
    public void Dragging_scrolls_instead_of_clicking_and_stops_at_the_end()
    {
        var view = Open("""
            size: [200, 200]
            ScrollView: { content: List }
            children:
              List: { anchor: top, pivot: top, size: [200, 400], Button: {} }
            """).Require<ScrollView>();

        // The list is 400 tall in a view of 200, leaving 200 to scroll. Dragging 50 of them moves
        // the position from 1 to 1 - 50/200 = 0.75.
        Drag(pointerId: 1, Vector2.Zero, new Vector2(0, 50));
        Assert.Equal((0.75f, 0), (view.NormalizedPosition, clicks));

        // Far more than the distance left, so the position must stop at 0.
        InputFeed.Wheel(-10);
        Step(1);
        Assert.Equal(0, view.NormalizedPosition);
    }

    private static void Drag(long pointerId, Vector2 from, Vector2 to)
    {
        // Down, move and up are all fed before the single frame runs.
        InputFeed.PointerDown(pointerId, from);
        InputFeed.PointerMove(pointerId, to);
        InputFeed.PointerUp(pointerId, to);
        Step(1);
    }

    private GameObject Open(string yaml)
    {
        var root = Build(yaml);
        // A layout with no Button, such as the touch buttons, skips the assignment.
        root.GetComponentInChildren<Button>()?.OnClick = () => clicks++;
        return root;
    }
}
