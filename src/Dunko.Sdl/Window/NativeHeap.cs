using System.Runtime.InteropServices;

namespace Dunko.Sdl;

/// <summary>Tunes the C library's allocator for a program that makes and drops large pictures.</summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 256 << 10;

    private static bool IsGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>Left alone, glibc keeps freed pictures for later, and the game grows with every screen it has shown.</summary>
    public static void ReturnLargeBlocks()
    {
        if (IsGlibc)
            SetOption(MapThresholdOption, LargeBlock);
    }

    /// <summary>Gives the free pages inside the allocator's heaps back to the system.</summary>
    public static void ReturnFreePages()
    {
        if (IsGlibc)
            _ = Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
