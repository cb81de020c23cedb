namespace Kavendi.Desktop;

/// <summary>The border that a window manager draws round a window, in pixels on each side, with the title bar in the top.</summary>
public readonly record struct WindowFrame(int Left, int Right, int Top, int Bottom)
{
    public int Width => Left + Right;

    public int Height => Top + Bottom;
}
