/*
 * Keeps, for each control that is down, the player and actions its press went to, so Release needs
 * no mapping. BeginFrame empties only the just-pressed set; holds last until released.
 */
namespace Dunko.Engine.Input;

/// <summary>Remembers what each held control pressed, so that letting go undoes just that, whatever changed meanwhile.</summary>
internal sealed class HeldControls
{
    private readonly Dictionary<Control, (InputPlayer Player, string[] Actions)> held = [];
    private readonly HashSet<Control> justPressed = [];

    public void BeginFrame() => justPressed.Clear();

    public bool JustPressed(Control control) => justPressed.Contains(control);

    public void Press(Control control, InputPlayer player, string[] actions)
    {
        // A repeated press keeps the first hold. A control without actions is recorded too.
        if (!held.TryAdd(control, (player, actions)))
            return;
        justPressed.Add(control);
        foreach (var action in actions)
            player.Press(action);
    }

    public void Release(Control control)
    {
        if (!held.Remove(control, out var hold))
            return;
        foreach (var action in hold.Actions)
            hold.Player.Release(action);
    }

    public void ReleaseAllOf(object owner)
    {
        // Copied to a list first, because Release removes entries from held.
        foreach (var control in held.Keys.Where(control => control.Owner == owner).ToList())
            Release(control);
    }
}
