namespace Kavendi.Desktop;

/// <summary>
/// The size the window opens at: the tallest, at the game's shape, that fits the desktop's free height below a title bar.
/// It counts the display's own pixels, so at twice the scale it has twice the pixels and covers the same share of the desktop.
/// </summary>
public static class FirstWindowSize
{
    // At a scale of 1, which is 96 dots an inch; a desktop that does not say its free height is taken for a common laptop's.
    private const int TitleBarRoom = 56;
    private const int UnknownUsableHeight = 1016;
    private const int Shortest = 320;
    private const int Tallest = 3840;

    /// <summary>The height asked for, at the game's shape, or else the size that fits the desktop.</summary>
    public static (int Width, int Height) For(int? wantedHeight, int? usableHeight, float scale)
    {
        var height = wantedHeight ?? Fitting(usableHeight, scale);
        return (height * 9 / 16, height);
    }

    private static int Fitting(int? usableHeight, float scale)
    {
        var room = (usableHeight ?? UnknownUsableHeight * scale) - TitleBarRoom * scale;
        return Math.Clamp((int)room, (int)(Shortest * scale), Tallest) / 16 * 16;
    }
}
