using Kavendi.Platform;
using System.Diagnostics;
using Xna = Microsoft.Xna.Framework;

namespace Kavendi.Desktop;

/// <summary>
/// The window over the whole of its display, or back where it was before. The choice lasts.
/// Where a window manager runs, it is asked for its desktop-wide full-screen state. Window managers give the window back
/// with its size, but some put it where the window library then asks without counting the frame, a border and a title
/// bar further each time, so on X11 the window is put back where it was, in the frame that it had. On a screen without
/// a window manager, the window itself becomes borderless and as large as the display. Either way the game's size follows
/// the window's, letterboxed as any other.
/// </summary>
public sealed class FullScreen(Xna.GameWindow window, IPreferences preferences)
{
    public const string PreferenceKey = "full_screen";

    private const uint DesktopWide = 0x1001;
    private static readonly TimeSpan LongestReturn = TimeSpan.FromSeconds(2);

    private readonly bool asksTheWindowManager = WindowManager.Runs;
    private readonly nuint x11Window = Sdl.X11Window(window.Handle);
    private Xna.Rectangle windowed;
    private WindowFrame? frame;
    private WindowMove? back;
    private long returned;

    public bool IsOn { get; private set; }

    /// <summary>Goes full screen if that was the choice when the game last ran.</summary>
    public void Restore()
    {
        if (preferences.GetInt(PreferenceKey) == 1)
        {
            Switch();
        }
    }

    public void Toggle()
    {
        Switch();
        preferences.SetInt(PreferenceKey, IsOn ? 1 : 0);
    }

    /// <summary>Called every frame: puts the window back where it was, once the window manager has framed it again.</summary>
    public void Follow()
    {
        if (IsOn || frame is not { } before || Stopwatch.GetElapsedTime(returned) > LongestReturn)
        {
            return;
        }

        if (WindowManager.FrameOf(x11Window) == before && Sdl.WindowBounds(window.Handle).Size == windowed.Size)
        {
            back ??= new WindowMove(x11Window, (windowed.X, windowed.Y), before);
            _ = back.Step();
        }
    }

    private void Switch()
    {
        IsOn = !IsOn;
        if (IsOn)
        {
            Remember();
        }

        if (asksTheWindowManager)
        {
            // A switch that the window library refuses leaves the window, and the choice, as they were.
            if (Sdl.SDL_SetWindowFullscreen(window.Handle, IsOn ? DesktopWide : 0) != 0)
            {
                IsOn = !IsOn;
                Log.Warning($"The window stays {(IsOn ? "full screen" : "a window")}: {Sdl.Error()}");
                return;
            }

            (returned, back) = (Stopwatch.GetTimestamp(), null);
            Log.Debug($"Full screen {(IsOn ? "on" : "off")}, as the window manager keeps it");
        }
        else
        {
            CoverTheDisplay();
        }
    }

    // As the window library has it, where the window's own place is not known: the game's own window may not have heard of
    // its first size yet.
    private void Remember()
    {
        windowed = Sdl.WindowBounds(window.Handle);
        frame = x11Window == 0 || !asksTheWindowManager ? null : WindowManager.FrameOf(x11Window);
        if (frame != null)
        {
            (windowed.X, windowed.Y) = WindowManager.PlaceOf(x11Window);
        }
    }

    private void CoverTheDisplay()
    {
        var bounds = IsOn ? Sdl.DisplayBounds(window.Handle) : windowed;
        window.IsBorderless = IsOn;
        Sdl.SDL_SetWindowSize(window.Handle, bounds.Width, bounds.Height);
        window.Position = bounds.Location;
        Log.Debug($"Full screen {(IsOn ? "on" : "off")}: {bounds.Width}x{bounds.Height} at {bounds.X}, {bounds.Y}");
    }
}
