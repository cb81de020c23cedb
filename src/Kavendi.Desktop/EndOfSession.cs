using System.Runtime.InteropServices;

namespace Kavendi.Desktop;

/// <summary>
/// The system ending the game, as at a logout or a shutdown: SIGTERM or SIGHUP on Linux and macOS, the end of the session
/// on Windows. The game saves once more on its own thread first. A signal arrives on a thread of its own, so it only asks,
/// and the frame loop answers; a frame loop held up for long, as by a box that waits for the player, lets the signal end
/// the process as it would have. Windows tells the window itself, on the game's thread.
/// </summary>
internal sealed unsafe partial class EndOfSession : IDisposable
{
    private const uint EndSession = 0x16;
    private const int WindowProcedureIndex = -4;
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);
    private static Action? endNow;
    private static nint windowsProcedure;

    private readonly PosixSignalRegistration[] signals = [];
    private readonly ManualResetEventSlim answered = new();
    private readonly nint window;
    private volatile bool isAsked;

    /// <param name="window">The window library's window, which Windows tells of the session's end.</param>
    /// <param name="end">Saves and closes the window; called on the game's thread.</param>
    public EndOfSession(nint window, Action end)
    {
        if (OperatingSystem.IsWindows())
        {
            // The window library takes the messages that are posted to the window, but this one is sent to its procedure.
            (this.window, endNow) = (Sdl.SystemHandle(window), end);
            windowsProcedure = SetWindowLongPtrW(this.window, WindowProcedureIndex, (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&OnWindowsMessage);
        }
        else
        {
            signals = [PosixSignalRegistration.Create(PosixSignal.SIGTERM, Ask), PosixSignalRegistration.Create(PosixSignal.SIGHUP, Ask)];
        }
    }

    /// <summary>Whether a signal waits for the frame loop to end the game.</summary>
    public bool IsAsked => isAsked;

    /// <summary>Tells the signal that the game has saved and is closing.</summary>
    public void Answer() => answered.Set();

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        if (OperatingSystem.IsWindows())
        {
            _ = SetWindowLongPtrW(window, WindowProcedureIndex, windowsProcedure);
            endNow = null;
        }
    }

    private void Ask(PosixSignalContext context)
    {
        isAsked = true;
        context.Cancel = answered.Wait(LongestWait);
    }

    // The session ends once the system has asked every program whether it may, and the process may be gone as soon as this
    // message is answered; one that says the session goes on after all (wParam 0) leaves the game open.
    [UnmanagedCallersOnly]
    private static nint OnWindowsMessage(nint window, uint message, nint wParam, nint lParam)
    {
        if (message == EndSession && wParam != 0)
        {
            endNow?.Invoke();
        }

        return CallWindowProcW(windowsProcedure, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
