namespace Kavendi.Engine;

// Node coordinates have y up: world units under the world root, canvas pixels under the canvas.
public sealed partial class Node
{
    public static readonly Vector2 Feet = new(0.5f, 0);

    /// <summary>160 in the world, 1 on the canvas.</summary>
    public float PixelsPerUnit { get; private set; }

    public Vector2 LocalPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The node's box in canvas pixels: what its graphics fill and the pointer hits.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where the node's position lies in its box, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When set, this branch is drawn by this rank instead of by its place in the tree.</summary>
    public Sorting? Sorting { get; set; }

    /// <summary>Cuts drawing and pointer hits of the branch to this node's box.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether the box stops the pointer. Adding a pointer handler turns this on.</summary>
    public bool Hittable { get; set; }

    /// <summary>A branch that can still be hit through this node, whatever lies between them.</summary>
    public Node? LetsThrough { get; set; }

    /// <summary>False lets the pointer pass through the whole branch.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The position in world units, for canvas nodes too: the canvas hangs in front of the camera.</summary>
    public Vector2 Position
    {
        get => Parent == null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.ToWorld);
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>The box in world units.</summary>
    public Rect Bounds => LocalBox.Transformed(ToWorld);

    /// <summary>The box on the screen.</summary>
    public Rect ScreenBounds => LocalBox.Transformed(ToWorld * Scene.Camera.WorldToScreenMatrix);

    public bool IsOnCanvas => IsWithin(Scene.Canvas);

    public Rect LocalBox => new(-Pivot * Size / PixelsPerUnit, (Vector2.One - Pivot) * Size / PixelsPerUnit);

    public Matrix3x2 ToWorld => Parent == null ? ToParent : ToParent * Parent.ToWorld;

    /// <summary>The scale that a running tween ends at, so that pictures are rasterised once, for that size.</summary>
    internal Vector2? RestScale { get; set; }

    internal Matrix3x2 ToParent
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, LocalPosition.X, LocalPosition.Y);
        }
    }

    public Vector2 WorldToLocal(Vector2 world) => Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(world, inverse) : LocalPosition;

    /// <summary>
    /// Puts the pivot x pixels right of and y pixels below the parent's top left corner, as one measures in a picture.
    /// Under a parent without a size, that corner is the parent's position.
    /// </summary>
    public Node Place(float x, float y)
    {
        var box = Parent!.LocalBox;
        LocalPosition = new Vector2(box.Min.X + x / PixelsPerUnit, box.Max.Y - y / PixelsPerUnit);
        return this;
    }

    /// <summary>Puts the pivot x pixels right of and y pixels below the parent's position.</summary>
    public Node Offset(float x, float y)
    {
        LocalPosition = new Vector2(x, -y) / PixelsPerUnit;
        return this;
    }

    public Node Sized(float width, float height)
    {
        Size = new Vector2(width, height);
        return this;
    }

    public Node Scaled(float scale)
    {
        Scale = new Vector2(scale);
        return this;
    }

    /// <summary>Puts this branch in front of all that is on its layer now.</summary>
    public void BringToFrontOfLayer() => Sorting = Sorting!.Value with { Order = ++Scene.FrontmostOrder };

    public Node OnLayer(int layer)
    {
        Sorting = new Sorting(layer);
        return this;
    }
}
