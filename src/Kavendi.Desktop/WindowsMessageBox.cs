using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Kavendi.Desktop;

/// <summary>The system's own message box, which needs none of the game's libraries; it returns once the player has closed it.</summary>
[SupportedOSPlatform("windows")]
internal static partial class WindowsMessageBox
{
    private const uint ErrorIcon = 0x10;
    private const uint InformationIcon = 0x40;

    public static void ShowError(string title, string line) => _ = MessageBoxW(0, line, title, ErrorIcon);

    public static void Show(string title, string line) => _ = MessageBoxW(0, line, title, InformationIcon);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
