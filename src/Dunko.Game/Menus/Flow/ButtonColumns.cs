namespace Dunko.Game.Menus;

/// <summary>
/// Arrow steps over buttons laid out in columns: up and down go round a column, left and right go to the nearest button of
/// the next column that way, if there is one.
/// </summary>
public static class ButtonColumns
{
    /// <summary>Buttons whose centres lie closer across than this share a column.</summary>
    private const float ColumnSlack = 20;

    public static Button Step(IReadOnlyList<Button> buttons, Button from, string direction)
    {
        var here = from.Transform.Position;
        float Across(Button button) => button.Transform.Position.X - here.X;
        float Down(Button button) => here.Y - button.Transform.Position.Y;

        if (direction is "Up" or "Down")
        {
            var column = buttons.Where(button => MathF.Abs(Across(button)) < ColumnSlack).OrderBy(Down).ToList();
            return column[Cycle.Step(column.IndexOf(from), direction == "Down" ? 1 : -1, column.Count)];
        }

        var side = Cycle.SidewaysStep(direction);
        return buttons.Where(button => Across(button) * side >= ColumnSlack)
            .OrderBy(button => MathF.Abs(Across(button)))
            .ThenBy(button => MathF.Abs(Down(button)))
            .FirstOrDefault() ?? from;
    }
}
