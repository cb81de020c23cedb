using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Kavendi.Desktop;

/// <summary>The game's own dialog boxes on Windows, which run on the thread that asked, as the system's dialogs do.</summary>
[SupportedOSPlatform("windows")]
internal static partial class WindowsBoxes
{
    private const uint Close = 0x10;
    private const string DialogClass = "#32770";

    /// <summary>Asks the game's dialogs of these titles to close, as their close button does; those of other programs are left.</summary>
    public static void AskToClose(IEnumerable<string> titles)
    {
        foreach (var title in titles)
        {
            for (var window = FindWindowExW(0, 0, DialogClass, title); window != 0; window = FindWindowExW(0, window, DialogClass, title))
            {
                if (GetWindowThreadProcessId(window, out var process) != 0 && process == Environment.ProcessId)
                {
                    _ = PostMessageW(window, Close, 0, 0);
                }
            }
        }
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint FindWindowExW(nint parent, nint after, string className, string title);

    [LibraryImport("user32.dll")]
    private static partial uint GetWindowThreadProcessId(nint window, out int process);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool PostMessageW(nint window, uint message, nint wParam, nint lParam);
}
