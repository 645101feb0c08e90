namespace Dunko.Engine.Scenes;

/// <summary>
/// Hands memory back once the game has swapped one set of objects for another, a scene or a story room, when what the old
/// set held has just become garbage. Left alone, the runtime would collect it only much later, and the C library would keep
/// the freed native memory for itself, so that a session grew with every room it had shown.
/// </summary>
public static class Housekeeping
{
    /// <summary>Set by a host whose native allocator can give free memory back to the system.</summary>
    public static Action? ReturnNativeMemory { get; set; }

    /// <summary>How many times the game has swapped one set of objects for another, for a renderer to look ahead afresh after each.</summary>
    public static int Swaps { get; private set; }

    /// <summary>Call once the old objects are gone and the new ones built.</summary>
    public static void AfterSwap()
    {
        Swaps++;
        // In the background, so that no frame waits for it.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        ReturnNativeMemory?.Invoke();
    }
}
