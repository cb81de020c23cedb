/*
 * Describes an upright rectangle by two corners, with y up where the drawing code uses it. Its
 * methods return new rectangles and do not check that Min lies below Max.
 */
namespace Kavendi.Engine;

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height))
    {
    }

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Edges count as inside here, whereas in Overlaps two boxes that merely touch do not overlap.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    /// <summary>
    /// Boxes that lie apart give a negative size: 0 to 10 with 20 to 30 becomes 20 to 10, width
    /// -10. Callers test for a width and height above 0.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The point at a share of the width and of the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>The upright box around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var half = Vector2.Abs(Size) / 2;
        // Each half side is turned and its reach along x and y added up. A 4 by 2 box turned by 90
        // degrees has half (2, 1) and extent (1, 2), so it becomes 2 by 4.
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y;
        return Around(Vector2.Transform(Center, matrix), extent * 2);
    }
}
