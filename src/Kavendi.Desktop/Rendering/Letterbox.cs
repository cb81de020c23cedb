namespace Kavendi.Desktop;

/// <summary>Where the canvas lies in a window: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public static Letterbox In(int width, int height)
    {
        var scale = Math.Max(0.01f, Math.Min(width / Camera.ScreenSize.X, height / Camera.ScreenSize.Y));
        return new Letterbox(scale, Vector2.Round((new Vector2(width, height) - Camera.ScreenSize * scale) / 2));
    }

    public Vector2 ToCanvas(int x, int y) => (new Vector2(x, y) - Offset) / Scale;
}
