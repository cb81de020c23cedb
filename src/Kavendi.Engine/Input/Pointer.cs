namespace Kavendi.Engine;

/// <summary>
/// The mouse or finger. A host queues what happened, and each frame takes at most one press or release from the queue,
/// so a tap shorter than a frame is still seen as held for one.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<(Kind Kind, Vector2 Value)> queued = new();
    private readonly PointerRouter router = new();
    private double lastHeld = double.NegativeInfinity;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
    }

    public static Pointer Main => Stage.Current.Pointer;

    /// <summary>On the screen: canvas pixels from the top left.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 WorldPosition => Camera.Main.ScreenToWorld(Position);

    public bool IsHeld { get; private set; }

    /// <summary>The game time since the pointer was last held.</summary>
    public double SecondsAtRest => Time.SinceStart - lastHeld;

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    /// <summary>The latest press began on something of the canvas, even if that has gone since.</summary>
    public bool PressBeganOverUI { get; private set; }

    /// <summary>The latest press has gone too far to be a tap: it drags, or pans the world.</summary>
    public bool IsDragging => router.HasTravelled;

    public bool IsOverUI => Scene.Current.HitTest(Position)?.IsOnCanvas == true;

    public void QueueMove(Vector2 screen) => queued.Enqueue((Kind.Move, screen));

    public void QueuePress(Vector2 screen) => queued.Enqueue((Kind.Press, screen));

    public void QueueRelease(Vector2 screen)
    {
        QueueMove(screen);
        queued.Enqueue((Kind.Release, screen));
    }

    public void QueueWheel(float notches) => queued.Enqueue((Kind.Wheel, new Vector2(0, notches)));

    internal void Deliver(Scene scene)
    {
        (WasPressed, WasReleased) = (false, false);
        var before = Position;
        while (queued.TryPeek(out var next) && !WasPressed && !WasReleased)
        {
            if (next.Kind == Kind.Release && IsHeld && Position != before)
            {
                break; // The last stretch of a drag gets a frame of its own.
            }

            Take(scene, queued.Dequeue());
        }

        if (IsHeld && !WasPressed && Position != before)
        {
            router.Move(Position);
        }

        if (IsHeld)
        {
            lastHeld = Time.SinceStart;
        }
    }

    private void Take(Scene scene, (Kind Kind, Vector2 Value) input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                Position = input.Value;
                break;
            case Kind.Press when !IsHeld:
                (Position, IsHeld, WasPressed) = (input.Value, true, true);
                var hit = scene.HitTest(Position);
                PressBeganOverUI = hit?.IsOnCanvas == true;
                router.Press(hit, Position);
                break;
            case Kind.Release when IsHeld:
                (IsHeld, WasReleased) = (false, true);
                router.Release(scene.HitTest(Position));
                break;
            case Kind.Wheel:
                PointerRouter.Wheel(scene.HitTest(Position), input.Value.Y);
                break;
        }
    }
}
