namespace Dunko.Engine.Ui;

/// <summary>
/// Views that hold the keys and pads while they show, the last opened on top. The top one hears every press of every player,
/// and nothing below it does, whether it listens for presses or polls them. Closing one gives the focus back as it found it.
/// </summary>
public static class Modal
{
    private static readonly List<Entry> stack = [];

    static Modal() => Statics.OnReset(stack.Clear);

    /// <summary>How many are open; each is drawn above the one before.</summary>
    public static int Depth
    {
        get
        {
            stack.RemoveAll(entry => !entry.Owner.Exists());
            return stack.Count;
        }
    }

    public static void Open(Component owner, Action<InputEvent> onPress)
    {
        Close(owner);
        stack.Add(new Entry(owner, onPress, UiFocus.Selected));
    }

    public static void Close(Component owner)
    {
        int index = stack.FindIndex(entry => entry.Owner == owner);
        if (index < 0)
            return;
        var closed = stack[index];
        stack.RemoveAt(index);
        if (UiFocus.Selected is not { } selected || IsUnder(selected.Transform, owner.Transform))
            UiFocus.Selected = closed.FocusBefore.Exists() ? closed.FocusBefore : null;
    }

    /// <summary>Hands a press to the top view, and says whether there was one to take it.</summary>
    internal static bool Capture(InputEvent press)
    {
        if (Depth == 0)
            return false;
        Log.Guard((stack[^1].OnPress, press), static call => call.OnPress(call.press));
        return true;
    }

    private static bool IsUnder(Transform? transform, Transform root)
    {
        for (; transform != null; transform = transform.Parent)
        {
            if (transform == root)
                return true;
        }

        return false;
    }

    private sealed record Entry(Component Owner, Action<InputEvent> OnPress, GameObject? FocusBefore);
}
