using System.Runtime.InteropServices;

namespace Mossbell.Desktop;

/// <summary>Left to itself, the C library on Linux keeps the memory of every texture that was ever freed: some 300 MB after a few scenes.</summary>
internal static partial class NativeHeap
{
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    public static void GiveLargeBlocksBack()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = mallopt(MapThreshold, 256 << 10);
            _ = mallopt(MostArenas, 2);
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
