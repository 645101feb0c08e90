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

    /// <summary>
    /// Set by a host that shows the game, for the heap to be compacted after each swap and its free space handed back, in
    /// one pause of up to 25 ms after a boss fight: collected in the background, it kept that space, some 20 MB at a fight's
    /// peak. Tests and tools without a window leave it off, as they swap often and keep little.
    /// </summary>
    public static bool CompactsHeap { get; set; }

    /// <summary>
    /// Set by a host whose sound is mixed on a thread of its own, which a collection that stops every thread would stop too:
    /// runs the collection with enough sound queued to outlast it.
    /// </summary>
    public static Action<Action>? OutlastingSound { get; set; }

    /// <summary>How many times the game has swapped one set of objects for another, for a renderer to look ahead afresh after each.</summary>
    public static int Swaps { get; private set; }

    /// <summary>Call once the old objects are gone and the new ones built.</summary>
    public static void AfterSwap()
    {
        Swaps++;
        if (!CompactsHeap)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        else if (OutlastingSound is { } outlast)
            outlast(CompactHeap);
        else
            CompactHeap();
        ReturnNativeMemory?.Invoke();
    }

    private static void CompactHeap() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
