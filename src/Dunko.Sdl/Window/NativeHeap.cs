using System.Runtime.InteropServices;

namespace Dunko.Sdl;

/// <summary>Tunes the C library's allocator for a program that makes and drops large pictures.</summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 256 << 10;

    /// <summary>Left alone, glibc keeps freed pictures for later, and the game grows with every screen it has shown.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            SetOption(MapThresholdOption, LargeBlock);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
