namespace Kavendi.Engine;

/// <summary>A sensor: the node's upright box, or the circle inside it. Contacts are reported; nothing is pushed.</summary>
public sealed class Collider(bool round = false) : Component
{
    public event Action<Collider>? Entered;

    public event Action<Collider>? Exited;

    internal bool IsListening => Entered != null || Exited != null;

    internal HashSet<Collider> Touching { get; } = [];

    /// <summary>The shape at the last step: a box with rounded corners, which covers both kinds.</summary>
    internal (Rect Core, float Radius) Shape { get; private set; }

    internal void Measure()
    {
        var box = Node.Bounds;
        Shape = round ? (new Rect(box.Center, box.Center), Math.Min(box.Width, box.Height) / 2) : (box, 0);
    }

    internal bool Touches((Rect Core, float Radius) other)
    {
        var apart = Vector2.Max(Vector2.Max(Shape.Core.Min - other.Core.Max, other.Core.Min - Shape.Core.Max), Vector2.Zero);
        return apart.Length() <= Shape.Radius + other.Radius;
    }

    internal void Tell(Collider other, bool entered) => (entered ? Entered : Exited)?.Invoke(other);

    protected override void OnEnable() => Node.Scene.Physics.Add(this);

    protected override void OnDisable() => Node.Scene.Physics.Remove(this);
}
