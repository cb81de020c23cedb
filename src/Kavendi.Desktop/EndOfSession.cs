using System.Runtime.InteropServices;

namespace Kavendi.Desktop;

/// <summary>
/// The system ending the game, as at a logout or a shutdown: SIGTERM or SIGHUP on Linux and macOS, the end of the session
/// on Windows. The game saves once more on its own thread first. A signal arrives on a thread of its own, so it only asks,
/// and the frame loop answers; a frame loop held up for long, as by a box that waits for the player, lets the signal end
/// the process as it would have.
/// </summary>
internal sealed unsafe class EndOfSession : IDisposable
{
    private const uint EndSession = 0x16;
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);
    private static Action? endNow;

    private readonly PosixSignalRegistration[] signals;
    private readonly ManualResetEventSlim answered = new();
    private volatile bool isAsked;

    /// <param name="end">Saves and closes the window; called on the game's thread.</param>
    public EndOfSession(Action end)
    {
        if (OperatingSystem.IsWindows())
        {
            // The hook runs as the window library takes the window's messages, between two frames.
            (signals, endNow) = ([], end);
            Sdl.SDL_SetWindowsMessageHook(&OnWindowsMessage, 0);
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
            Sdl.SDL_SetWindowsMessageHook(null, 0);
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
    private static void OnWindowsMessage(nint data, nint window, uint message, ulong wParam, long lParam)
    {
        if (message == EndSession && wParam != 0)
        {
            endNow?.Invoke();
        }
    }
}
