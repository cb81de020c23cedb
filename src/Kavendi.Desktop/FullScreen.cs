using Kavendi.Platform;
using Xna = Microsoft.Xna.Framework;

namespace Kavendi.Desktop;

/// <summary>
/// The window over the whole of its display, or back where it was before. The choice lasts.
/// Where a window manager runs, it is asked for its desktop-wide full-screen state, and it gives the window back as it
/// was. On a screen without one, the window itself becomes borderless and as large as the display. Either way the game's
/// size follows the window's, letterboxed as any other.
/// </summary>
public sealed class FullScreen(Xna.GameWindow window, IPreferences preferences)
{
    public const string PreferenceKey = "full_screen";

    private const uint DesktopWide = 0x1001;

    private readonly bool asksTheWindowManager = WindowManager.Runs;
    private Xna.Rectangle windowed;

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

    private void Switch()
    {
        IsOn = !IsOn;
        if (asksTheWindowManager)
        {
            // A switch that the window library refuses leaves the window, and the choice, as they were.
            if (Sdl.SDL_SetWindowFullscreen(window.Handle, IsOn ? DesktopWide : 0) != 0)
            {
                IsOn = !IsOn;
                Log.Warning($"The window stays {(IsOn ? "full screen" : "a window")}: {Sdl.Error()}");
                return;
            }

            Log.Debug($"Full screen {(IsOn ? "on" : "off")}, as the window manager keeps it");
        }
        else
        {
            CoverTheDisplay();
        }
    }

    private void CoverTheDisplay()
    {
        if (IsOn)
        {
            // As the window library has it: the game's own window may not have heard of its first size yet.
            windowed = Sdl.WindowBounds(window.Handle);
        }

        var bounds = IsOn ? Sdl.DisplayBounds(window.Handle) : windowed;
        window.IsBorderless = IsOn;
        Sdl.SDL_SetWindowSize(window.Handle, bounds.Width, bounds.Height);
        window.Position = bounds.Location;
        Log.Debug($"Full screen {(IsOn ? "on" : "off")}: {bounds.Width}x{bounds.Height} at {bounds.X}, {bounds.Y}");
    }
}
