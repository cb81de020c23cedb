using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Kavendi.Desktop;

/// <summary>
/// Whether a windowed program has somewhere to print: a console, a pipe or a file that it was started with.
/// Started from the desktop, or from a console without a redirection, it has none.
/// </summary>
[SupportedOSPlatform("windows")]
internal static partial class WindowsStandardOutput
{
    private const int OutputHandle = -11;
    private const uint UnknownType = 0;

    public static bool IsThere => GetStdHandle(OutputHandle) is not (0 or -1) and var handle && GetFileType(handle) != UnknownType;

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);
}
