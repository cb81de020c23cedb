namespace Kavendi.Engine;

/// <summary>A component that draws in its node's box.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The node's box in pixels around its pivot, y up: the space in which a graphic draws.</summary>
    protected Rect Box => new(-Node.Pivot * Node.Size, (Vector2.One - Node.Pivot) * Node.Size);

    protected internal abstract void Draw(DrawList list);
}
