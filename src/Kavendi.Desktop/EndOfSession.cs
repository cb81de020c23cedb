using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kavendi.Desktop;

/// <summary>
/// The system or the player ending the game from outside it, as at a logout or a shutdown: SIGTERM, SIGHUP, SIGINT (Ctrl+C)
/// or SIGQUIT on Linux and macOS, the end of the session on Windows. The first signal ends the program once, and those that
/// follow it change nothing. Every box that is open is ended first (<see cref="Boxes"/>). Before the game runs the signal then
/// ends the program as it would have; once it runs the game saves once more and closes. A signal arrives on a thread of its
/// own, so it only asks, and the frame loop answers; a frame loop held up for long all the same lets the signal end the
/// process. Windows tells the window itself, on the game's thread; under Wine the end of the program that started the game
/// ends it as the end of the session does (<see cref="WineRestart"/>).
/// </summary>
internal sealed unsafe partial class EndOfSession : IDisposable
{
    private const uint EndSession = 0x16;
    private const int WindowProcedureIndex = -4;
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);
    private static readonly PosixSignal[] Endings = [PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT, PosixSignal.SIGQUIT];
    private static Action? endNow;
    private static nint windowsProcedure;

    /// <summary>Kept for the whole run, so that a signal as the program closes changes nothing either.</summary>
    private static PosixSignalRegistration[] signals = [];
    private static EndOfSession? playing;
    private static int isSignalled;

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

        playing = this;
    }

    /// <summary>Whether a signal waits for the frame loop to end the game.</summary>
    public bool IsAsked => isAsked;

    /// <summary>
    /// Listens for the signals from the program's first line on. Windows has none: there the copy that plays under Wine
    /// watches the program that started it instead.
    /// </summary>
    public static void Listen()
    {
        if (OperatingSystem.IsWindows())
        {
            WineRestart.WhenTheFirstEnds(AsTheSessionEnds);
        }
        else
        {
            signals = [.. Endings.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
        }
    }

    /// <summary>Tells the signal that the game has saved and is closing.</summary>
    public void Answer() => answered.Set();

    /// <summary>Shows a box of this title that waits for the player, which a signal closes; null, without a box, once a signal has come.</summary>
    public int? Ask(string title, Func<int?> box) => Boxes.Show(title, box);

    /// <summary>The game has closed: a signal from now on waits for nothing.</summary>
    public void Dispose()
    {
        answered.Set();
        if (OperatingSystem.IsWindows())
        {
            _ = SetWindowLongPtrW(window, WindowProcedureIndex, windowsProcedure);
            endNow = null;
        }
    }

    // The frame loop saves and closes once it looks, and a box that holds it up is closed; before the game runs there is
    // nothing to save.
    private static void AsTheSessionEnds()
    {
        if (playing == null)
        {
            Environment.Exit(1);
        }

        _ = HasTheGameClose();
    }

    private static void OnSignal(PosixSignalContext context) =>
        context.Cancel = Interlocked.Exchange(ref isSignalled, 1) == 1 || HasTheGameClose();

    // Whether the game saved and closes, or has closed already; false before it runs. A box's process may not have started
    // yet when the signal comes, so boxes are looked for until the game answers, or before it runs until none is open.
    private static bool HasTheGameClose()
    {
        if (playing is not { } game)
        {
            Boxes.EndAllBeforeTheEnd();
            return false;
        }

        game.isAsked = true;
        var waited = Stopwatch.StartNew();
        do
        {
            _ = Boxes.EndAll(returning: true, Boxes.Patience);
        }
        while (!game.answered.Wait(Boxes.Look) && waited.Elapsed < LongestWait);

        return game.answered.IsSet;
    }

    // The session ends once the system has asked every program whether it may, and the process may be gone as soon as this
    // message is answered; one that says the session goes on after all (wParam 0) leaves the game open.
    [UnmanagedCallersOnly]
    private static nint OnWindowsMessage(nint window, uint message, nint wParam, nint lParam)
    {
        if (message == EndSession && wParam != 0 && OperatingSystem.IsWindows())
        {
            endNow?.Invoke();

            // The game has saved, and the system may end the process before it returns.
            _ = WineRestart.Tell(0);
        }

        return CallWindowProcW(windowsProcedure, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
