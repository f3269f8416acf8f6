using System.Runtime.InteropServices;

namespace Mossbell.Desktop;

/// <summary>Left to itself, the C library on Linux keeps the memory of every texture that was ever freed: some 300 MB after a few scenes.</summary>
internal static partial class NativeHeap
{
    private const int MapThreshold = -3;

    // The number of heaps is left as it is: threads that share one wait for each other's allocations, and the sound
    // threads, which have a few milliseconds, then wait for a drawing thread that a busy machine keeps from running.
    public static void GiveLargeBlocksBack()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = mallopt(MapThreshold, 256 << 10);
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
