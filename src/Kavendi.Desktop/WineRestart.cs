using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Kavendi.Desktop;

/// <summary>
/// Under Wine, the runtime's guard that never maps compiled code writable and executable at once makes the program die at
/// random as it starts, most often in a new prefix; on Windows itself the guard stays on. The guard is read only as the
/// runtime starts, so the program starts itself again with it turned off, and does nothing else: the copy that it starts
/// holds the data directory, opens the window and writes the log.
/// </summary>
[SupportedOSPlatform("windows")]
internal static partial class WineRestart
{
    private const string Guard = "DOTNET_EnableWriteXorExecute";

    /// <summary>The exit code of the copy started without the guard, or null where this process should play.</summary>
    public static int? WithoutTheGuard(string[] args)
    {
        if (Environment.GetEnvironmentVariable(Guard) == "0" || !IsUnderWine || Environment.ProcessPath is not { } program)
        {
            return null;
        }

        var start = new ProcessStartInfo(program, args) { UseShellExecute = false };
        start.Environment[Guard] = "0";
        try
        {
            using var copy = Process.Start(start)!;
            copy.WaitForExit();
            return copy.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Better a start that may fail than none.
            return null;
        }
    }

    private static bool IsUnderWine =>
        GetModuleHandleW("ntdll.dll") is not 0 and var ntdll && GetProcAddress(ntdll, "wine_get_version") != 0;

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint GetModuleHandleW(string name);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetProcAddress(nint module, string name);
}
