/*
 * Collects the rectangles of one frame. DrawOrder clears the list, then calls MoveTo for each node
 * before its graphics add sprites and letters, which take transform, clip, alpha and detail from
 * there. The finished items are read through Items in the order they were added.
 */
using System.Runtime.InteropServices;

namespace Kavendi.Engine;

/// <summary>What one frame shows, back to front. Kept between frames, so that drawing allocates nothing.</summary>
public sealed class DrawList
{
    public static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    private readonly List<DrawItem> items = [];
    /// <summary>
    /// The template each new item is copied from; its Color carries only the node's alpha, which
    /// Faded multiplies in.
    /// </summary>
    private DrawItem pen;

    /// <summary>
    /// A view straight into the list's storage, to be read only until items are added or cleared.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void AddSprite(Sprite? sprite, Rect box, Rect source, Color color, float scale, ScratchMask? mask = null)
    {
        if (color.A > 0 && IsVisible(box))
        {
            items.Add(pen with { Sprite = sprite, Box = box, Source = source, Color = Faded(color), Detail = pen.Detail * scale, Mask = mask });
        }
    }

    /// <summary>
    /// The clip is in screen space, so the box must be transformed before the two are compared.
    /// </summary>
    internal bool IsVisible(Rect box) => box.Transformed(pen.Transform).Overlaps(pen.Clip);

    /// <summary>
    /// Adds without testing alpha or visibility, unlike AddSprite.
    /// </summary>
    internal void AddLetter(int letter, Vector2 at, float size, Color color, bool isOutline) =>
        items.Add(pen with { Letter = letter, IsOutline = isOutline, Box = new Rect(at.X, at.Y, size, size), Color = Faded(color) });

    internal void Clear() => items.Clear();

    internal void MoveTo(in Matrix3x2 transform, Rect clip, float alpha, float detail) =>
        pen = new DrawItem { Transform = transform, Clip = clip, Color = Color.White.WithAlpha(alpha), Detail = detail, Source = Whole };

    private Color Faded(Color color) => color.WithAlpha(Math.Clamp(color.A * pen.Color.A, 0, 1));
}
