/*
 * Arranges children in a row or a column with one piece of code: Turned swaps x and y for a
 * column, so the sums are all in (along, across). Arrange first measures and sizes the node, then
 * PlaceChildren uses that size to centre each child across it.
 */
namespace Kavendi.Engine;

/// <summary>Lines up the shown children, centred, and makes the node as long as they are.</summary>
public sealed class Line(bool vertical, float gap) : Component, IArranger
{
    public void Arrange()
    {
        // Starting at -gap leaves one gap fewer than children: three of length 100 with gap 10
        // give 320. With no children it stays negative, hence the Math.Max below.
        var (length, breadth) = (-gap, 0f);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true } child)
            {
                length += Turned(child.Size).X + gap;
                breadth = Math.Max(breadth, Turned(child.Size).Y);
            }
        }

        // Across the line the node only grows, never below the breadth it already has.
        Node.Size = Turned(new Vector2(Math.Max(0, length), Math.Max(breadth, Turned(Node.Size).Y)));
        PlaceChildren();
    }

    private void PlaceChildren()
    {
        var along = 0f;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true } child)
            {
                var length = Turned(child.Size).X;
                var centre = Turned(new Vector2(along + length / 2, Turned(Node.Size).Y / 2));
                // Place puts the pivot, not the middle, at the point. Its y grows downwards and
                // the pivot's upwards, hence the minus.
                var toPivot = (child.Pivot - new Vector2(0.5f)) * child.Size;
                child.Place(centre.X + toPivot.X, centre.Y - toPivot.Y);
                along += length + gap;
            }
        }
    }

    /// <summary>Between (x, y) and (along, across).</summary>
    private Vector2 Turned(Vector2 value) => vertical ? new Vector2(value.Y, value.X) : value;
}
