namespace Dunko.Engine;

/// <summary>Puts static state back at shutdown, so that one process can boot the game many times.</summary>
public static class Statics
{
    private static readonly List<Action> resets = [];

    /// <summary>Call it once, from the static constructor of the type that holds the state.</summary>
    public static void OnReset(Action reset) => resets.Add(reset);

    internal static void Reset()
    {
        // A reset may touch a type for the first time and so add to the list.
        for (var i = 0; i < resets.Count; i++)
            resets[i]();
    }
}
