/*
 * Remembers the node that covers the cell and reports each change to the grid, after storing it,
 * so that the label rereads the new text.
 */
namespace Kavendi;

/// <summary>A cell that one placed object can cover.</summary>
public sealed class GridObject(Grid<GridObject> grid, int x, int y)
{
    public Node? transform { get; private set; }

    public bool CanBuild() => transform == null;

    public void SetTransform(Node? placed)
    {
        transform = placed;
        grid.TriggerGridObjectChanged(x, y);
    }

    public void ClearTransform() => SetTransform(null);

    public override string ToString() => $"{x}, {y}\n{transform}";
}
