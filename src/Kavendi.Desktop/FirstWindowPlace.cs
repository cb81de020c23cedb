using System.Diagnostics;
using Xna = Microsoft.Xna.Framework;

namespace Kavendi.Desktop;

/// <summary>
/// On X11 the window library opens the window in the middle of the whole display, below a title bar that it guesses. Once
/// the window manager has framed it, the window gets the size that fits with the frame drawn, and goes where all of that
/// frame lies in the free part of the desktop, clear of task bars. A game that starts full screen does so when the player
/// first leaves it.
/// </summary>
public sealed class FirstWindowPlace(Xna.GameWindow window, int? wantedHeight)
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(3);

    private readonly nuint x11Window = Sdl.X11Window(window.Handle);
    private readonly bool isNeeded = WindowManager.Runs;
    private long? began;
    private WindowMove? move;

    /// <summary>Called every frame that the window is not full screen, until the window is in its place.</summary>
    public void Follow()
    {
        began ??= Stopwatch.GetTimestamp();
        if (x11Window == 0 || !isNeeded || Stopwatch.GetElapsedTime(began.Value) > LongestWait || move?.Step() == true)
        {
            return;
        }

        if (move == null && WindowManager.FrameOf(x11Window) is { Height: > 0 } frame && Sdl.UsableBounds(window.Handle) is { } area)
        {
            var bounds = FirstWindowSize.Within(wantedHeight, area, frame, Sdl.DisplayScale());
            Log.Debug($"The window opens at {bounds.Width}x{bounds.Height}, in a frame of {frame} within {area}");
            if (Sdl.WindowBounds(window.Handle).Size != bounds.Size)
            {
                Sdl.SDL_SetWindowSize(window.Handle, bounds.Width, bounds.Height);
            }

            move = new WindowMove(x11Window, (bounds.X, bounds.Y), frame);
            _ = move.Step();
        }
    }
}
