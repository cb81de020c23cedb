namespace Kavendi.Engine;

/// <summary>The view on the world. Screen positions are canvas pixels from the top left, with y down.</summary>
public sealed class Camera(Node node)
{
    public const float PixelsPerUnit = 160;

    public static readonly Vector2 ScreenSize = new(1080, 1920);
    public static readonly Rect Screen = new(Vector2.Zero, ScreenSize);
    public static readonly Vector2 ViewSize = ScreenSize / PixelsPerUnit;

    public static Camera Main => Scene.Current.Camera;

    public Node Node { get; } = node;

    public Vector2 Position => Node.LocalPosition;

    /// <summary>What the camera sees, in world units.</summary>
    public Rect View => Rect.Around(Position, ViewSize);

    internal Matrix3x2 WorldToScreenMatrix =>
        new(PixelsPerUnit, 0, 0, -PixelsPerUnit, ScreenSize.X / 2 - Position.X * PixelsPerUnit, ScreenSize.Y / 2 + Position.Y * PixelsPerUnit);

    /// <summary>From (0, 0) at the bottom left of the screen to (1, 1).</summary>
    public static Vector2 ScreenToViewport(Vector2 screen) => new(screen.X / ScreenSize.X, 1 - screen.Y / ScreenSize.Y);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screen) => View.At(ScreenToViewport(screen));
}
