namespace Kavendi.Engine;

public sealed class PointerEvent
{
    /// <summary>On the screen: canvas pixels from the top left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public Vector2 WorldPosition => Camera.Main.ScreenToWorld(Position);

    /// <summary>The node that gets the drag. Setting it in OnBeginDrag hands the rest of the drag to another node.</summary>
    public Node? Dragged { get; set; }
}
