namespace Dunko.Engine;

/// <summary>Puts static state back at shutdown, so that one process can boot the game many times.</summary>
public static class Statics
{
    // Types are first touched on more than one thread: the window opens on one while the game boots on another.
    private static readonly Lock adding = new();
    private static readonly List<Action> resets = [];

    /// <summary>Call it once, from the static constructor of the type that holds the state.</summary>
    public static void OnReset(Action reset)
    {
        lock (adding)
            resets.Add(reset);
    }

    internal static void Reset()
    {
        // A reset may touch a type for the first time and so add to the list.
        for (var i = 0; NextReset(i) is { } reset; i++)
            reset();
    }

    private static Action? NextReset(int index)
    {
        lock (adding)
            return index < resets.Count ? resets[index] : null;
    }
}
