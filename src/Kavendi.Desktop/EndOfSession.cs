using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kavendi.Desktop;

/// <summary>
/// The system or the player ending the game from outside it, as at a logout or a shutdown: SIGTERM, SIGHUP, SIGINT (Ctrl+C)
/// or SIGQUIT on Linux and macOS, the end of the session on Windows. The game saves once more on its own thread first. A
/// signal arrives on a thread of its own, so it only asks, and the frame loop answers. A box that waits for the player is
/// closed for it, as nobody may be there to answer; a frame loop held up for long all the same lets the signal end the
/// process as it would have. Windows tells the window itself, on the game's thread.
/// </summary>
internal sealed unsafe partial class EndOfSession : IDisposable
{
    private const uint EndSession = 0x16;
    private const int WindowProcedureIndex = -4;
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan BoxLook = TimeSpan.FromMilliseconds(50);
    private static readonly PosixSignal[] Endings = [PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT, PosixSignal.SIGQUIT];
    private static Action? endNow;
    private static nint windowsProcedure;

    private readonly PosixSignalRegistration[] signals = [];
    private readonly ManualResetEventSlim answered = new();
    private readonly nint window;
    private volatile bool isAsked;

    /// <summary>The processes that the game had started before the box that is open now; null while none is.</summary>
    private volatile HashSet<int>? beforeTheBox;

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
            signals = [.. Endings.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
        }
    }

    /// <summary>Whether a signal waits for the frame loop to end the game.</summary>
    public bool IsAsked => isAsked;

    /// <summary>Tells the signal that the game has saved and is closing.</summary>
    public void Answer() => answered.Set();

    /// <summary>
    /// Shows a box that waits for the player, which a signal closes; null, without a box, once a signal has come. On X11 the
    /// window library shows it from a process of its own, which ignores the signals and holds the data directory's lock, so
    /// any process started while the box is open is what the signal ends.
    /// </summary>
    public int? Ask(Func<int?> box)
    {
        beforeTheBox = ChildProcesses.Of(Environment.ProcessId);
        try
        {
            return isAsked ? null : box();
        }
        finally
        {
            beforeTheBox = null;
        }
    }

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        if (OperatingSystem.IsWindows())
        {
            _ = SetWindowLongPtrW(window, WindowProcedureIndex, windowsProcedure);
            endNow = null;
        }
    }

    // The box's process may not have started yet when the signal comes, so it is looked for until the game answers.
    private void OnSignal(PosixSignalContext context)
    {
        isAsked = true;
        for (var waited = Stopwatch.StartNew(); !answered.Wait(BoxLook) && waited.Elapsed < LongestWait;)
        {
            CloseTheBox();
        }

        context.Cancel = answered.IsSet;
    }

    private void CloseTheBox()
    {
        if (beforeTheBox is not { } before)
        {
            return;
        }

        foreach (var box in ChildProcesses.Of(Environment.ProcessId).Except(before))
        {
            try
            {
                using var process = Process.GetProcessById(box);
                process.Kill();
            }
            catch (Exception error) when (error is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
            {
                // It has ended already.
            }
        }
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
