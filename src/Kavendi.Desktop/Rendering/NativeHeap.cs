using System.Runtime.InteropServices;

namespace Kavendi.Desktop;

/// <summary>
/// Keeps the C heap from holding on to what the pictures' workers have freed. Each worker would get a heap of its own,
/// and a large block, once freed, would raise the size from which blocks are given back to the system at once:
/// after a first start, which rasterises every picture, tens of megabytes would stay resident unused.
/// </summary>
public static partial class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;

    /// <summary>Blocks from this size on are mapped on their own, and unmapped when freed.</summary>
    private const int MapThreshold = 128 << 10;
    private const int MostArenas = 2;

    /// <summary>Called first thing, as it holds only for threads that have not yet allocated; where the C library is not glibc it does nothing.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = mallopt(MostArenasOption, MostArenas);
            _ = mallopt(MapThresholdOption, MapThreshold);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
