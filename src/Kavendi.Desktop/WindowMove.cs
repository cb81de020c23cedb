namespace Kavendi.Desktop;

/// <summary>
/// Puts a window's own top left corner at a place on the screen, inside the frame given. A window manager puts the frame
/// where a window asks to be, but not every one reads the request alike: where one misses, the next request makes up
/// for how far its answer missed. Once the window is there, it is the player's to move.
/// </summary>
internal sealed class WindowMove(nuint window, (int X, int Y) target, WindowFrame frame)
{
    private (int X, int Y) request = (target.X - frame.Left, target.Y - frame.Top);
    private (int X, int Y)? before;
    private bool isThere;

    public (int X, int Y) Target => target;

    /// <summary>Whether the window has been there; else asks for it, once the window manager has answered the last request.</summary>
    public bool Step()
    {
        if (isThere)
        {
            return true;
        }

        var place = WindowManager.PlaceOf(window);
        if (place == target)
        {
            isThere = true;
            return true;
        }

        if (before is { } last)
        {
            if (place == last)
            {
                return false;
            }

            request = (request.X + target.X - place.X, request.Y + target.Y - place.Y);
        }

        Log.Debug($"The window is at {place.X}, {place.Y} and goes to {target.X}, {target.Y}");
        WindowManager.Move(window, request);
        before = place;
        return false;
    }
}
