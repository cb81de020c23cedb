using Kavendi.Platform;
using Xna = Microsoft.Xna.Framework;

namespace Kavendi.Desktop;

/// <summary>
/// A borderless window over the whole of its display, or the window where it was before. The choice lasts.
/// The window itself covers the display, rather than asking the window manager for a full-screen state, so that
/// it works on a screen without one too; the game's size follows the window's, letterboxed as any other.
/// </summary>
public sealed class FullScreen(Xna.GameWindow window, IPreferences preferences)
{
    public const string PreferenceKey = "full_screen";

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
        if (!IsOn)
        {
            windowed = window.ClientBounds;
        }

        IsOn = !IsOn;
        var bounds = IsOn ? Sdl.DisplayBounds(window.Handle) : windowed;
        window.IsBorderless = IsOn;
        Sdl.SDL_SetWindowSize(window.Handle, bounds.Width, bounds.Height);
        window.Position = bounds.Location;
        Log.Debug($"Full screen {(IsOn ? "on" : "off")}: {bounds.Width}x{bounds.Height} at {bounds.X}, {bounds.Y}");
    }
}
