namespace Kavendi;

/// <summary>Pans the camera sideways when the player drags across the cafe.</summary>
public sealed class CameraMovement : Component, IUpdatable
{
    /// <summary>The camera goes this much further than the finger.</summary>
    private const float Lead = 0.5f;

    public Vector2 defaultCameraPosition;
    public Node rightmostFloorRenderer = null!;
    public Node gardenFloorRenderer = null!;
    public bool inBuildMode;
    public float speed = 2;

    private float floorMinX;
    private float floorMaxX;
    private Vector2 hit_position;
    private Vector2 camera_position;
    private Vector2 target_position;
    private Vector2? oldCafeCamPosition;
    private bool flag;
    private bool isDraggingOnScene;

    public bool IsGliding => flag && !inBuildMode;

    /// <summary>Sends the camera to a world x, as a drag would.</summary>
    public void GlideTo(float x) => (target_position, flag) = (Clamped(x), true);

    /// <summary>Takes the camera to a full-screen place and holds it there until <see cref="Return"/>.</summary>
    public void Visit(Node place)
    {
        oldCafeCamPosition ??= Node.Position;
        Node.Position = place.Position;
        (inBuildMode, GameController.isCameraOnMainCafe) = (true, false);
    }

    /// <summary>Puts the camera back where it left the cafe.</summary>
    public void Return()
    {
        (Node.Position, oldCafeCamPosition) = (oldCafeCamPosition ?? Node.Position, null);
        (inBuildMode, GameController.isCameraOnMainCafe) = (false, true);
    }

    public void Update()
    {
        var pointer = Pointer.Main;
        if (inBuildMode)
        {
            isDraggingOnScene = false;
            return;
        }

        if (pointer.WasPressed)
        {
            (hit_position, camera_position, isDraggingOnScene) = (pointer.Position, Node.Position, !pointer.PressBeganOverUI);
        }

        if (pointer.IsHeld && isDraggingOnScene)
        {
            // Until the pointer decides that the press is a drag, it is a tap, which holds the camera.
            var drag = pointer.IsDragging ? (pointer.Position.X - hit_position.X) / Camera.PixelsPerUnit : 0;
            GlideTo(camera_position.X - drag - Math.Sign(drag) * Lead);
        }

        // A press on a button holds the camera where it is.
        if (flag && (isDraggingOnScene || !pointer.IsHeld))
        {
            Glide();
        }
    }

    protected override void Start() => (floorMinX, floorMaxX) = (gardenFloorRenderer.Bounds.Min.X, rightmostFloorRenderer.Bounds.Max.X);

    private Vector2 Clamped(float x)
    {
        var half = Camera.ViewSize.X / 2;
        return defaultCameraPosition with { X = Math.Max(floorMinX + half, Math.Min(x, floorMaxX - half)) };
    }

    private void Glide()
    {
        Node.Position = Vector2.Lerp(Node.Position, target_position, Math.Clamp(speed * Time.Delta, 0, 1));

        // Far from the origin, floats cannot close the last fraction of a pixel.
        if (Vector2.Distance(Node.Position, target_position) < 0.001f)
        {
            (Node.Position, flag) = (target_position, false);
        }
    }
}
