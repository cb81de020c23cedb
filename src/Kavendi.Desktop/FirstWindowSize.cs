using Microsoft.Xna.Framework;

namespace Kavendi.Desktop;

/// <summary>
/// The size the window opens at: the tallest, at the game's shape, that fits the desktop's free height below a title bar.
/// It counts the display's own pixels, so at twice the scale it has twice the pixels and covers the same share of the desktop.
/// Once a window manager has framed the window, the frame that it drew takes the place of the title bar guessed, and the
/// window is placed with its whole frame in the middle of the free part of the desktop.
/// </summary>
public static class FirstWindowSize
{
    // At a scale of 1, which is 96 dots an inch; a desktop that does not say its free height is taken for a common laptop's.
    private const int TitleBarRoom = 56;
    private const int UnknownUsableHeight = 1016;
    private const int Shortest = 320;
    private const int Tallest = 3840;

    /// <summary>The height asked for, at the game's shape, or else the size that fits the desktop.</summary>
    public static (int Width, int Height) For(int? wantedHeight, int? usableHeight, float scale) =>
        Shaped(wantedHeight ?? Fitting((usableHeight ?? UnknownUsableHeight * scale) - TitleBarRoom * scale, scale));

    /// <summary>
    /// Where the window goes, and how large, inside the frame given and with all of it in the free area: the height asked
    /// for, or else the tallest that fits there with the frame, in its width as well on a desktop narrower than the game's
    /// shape. A window too large for the area keeps its title bar on it.
    /// </summary>
    public static Rectangle Within(int? wantedHeight, Rectangle area, WindowFrame frame, float scale)
    {
        var room = Math.Min(area.Height - frame.Height, (area.Width - frame.Width) * 16f / 9);
        var (width, height) = Shaped(wantedHeight ?? Fitting(room, scale));
        var x = area.X + Math.Max(0, (area.Width - width - frame.Width) / 2) + frame.Left;
        var y = area.Y + Math.Max(0, (area.Height - height - frame.Height) / 2) + frame.Top;
        return new Rectangle(x, y, width, height);
    }

    private static (int Width, int Height) Shaped(int height) => (height * 9 / 16, height);

    private static int Fitting(float room, float scale) => Math.Clamp((int)room, (int)(Shortest * scale), Tallest) / 16 * 16;
}
