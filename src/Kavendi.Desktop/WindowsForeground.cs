using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Kavendi.Desktop;

/// <summary>
/// Windows lets only the program that the player is using bring a window to the front. A copy that the player has just
/// started, and that stops because another runs, passes that right on, so that the running copy can come forward.
/// </summary>
[SupportedOSPlatform("windows")]
internal static partial class WindowsForeground
{
    private const uint AnyProcess = uint.MaxValue;

    public static void LetTheRunningCopyComeForward() => _ = AllowSetForegroundWindow(AnyProcess);

    [LibraryImport("user32.dll")]
    private static partial int AllowSetForegroundWindow(uint processId);
}
