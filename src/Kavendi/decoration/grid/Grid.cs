/*
 * Converts between world positions and cells, holds one object per cell and mirrors each object's
 * ToString in a label. The constructor makes the cells and labels, draws the lines and then
 * subscribes the handler that rewrites a label when its cell changes. An object that alters itself
 * must call TriggerGridObjectChanged, or its label goes stale. Reads outside the grid give null,
 * and writes there are ignored.
 */
namespace Kavendi;

/// <summary>Square cells laid over the world, each with a label that shows what it holds.</summary>
public sealed class Grid<T>
    where T : class
{
    private const int LabelSize = 5;
    private const float LineWidth = 3;

    public readonly int width;
    public readonly int height;
    public readonly float cellSize;
    public readonly Vector2 originPosition;
    public readonly Label[,] debugTextArray;

    private readonly T[,] gridArray;

    /// <summary>The labels and lines are put under <paramref name="overlay"/>, and are seen while it is shown.</summary>
    public Grid(int width, int height, float cellSize, Vector2 originPosition, Func<Grid<T>, int, int, T> createGridObject, Node overlay)
    {
        (this.width, this.height, this.cellSize, this.originPosition) = (width, height, cellSize, originPosition);
        (gridArray, debugTextArray) = (new T[width, height], new Label[width, height]);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                // The object is stored before its label is made because TextOf reads it from the
                // array. The factory receives a grid that is still being filled, so it should only
                // keep the reference: later cells are null and no label listens yet.
                gridArray[x, y] = createGridObject(this, x, y);
                var centre = overlay.WorldToLocal(GetWorldPosition(x, y) + new Vector2(cellSize / 2));
                debugTextArray[x, y] = WorldText.CreateWorldText(TextOf(x, y), overlay, centre, LabelSize);
                // Replaces the box that was fitted to the first text with one the size of the
                // cell, as later texts may be longer.
                debugTextArray[x, y].Node.Size = new Vector2(cellSize * overlay.PixelsPerUnit);
            }
        }

        DrawLines(overlay);
        OnGridObjectChanged += (_, cell) => debugTextArray[cell.x, cell.y].Text = TextOf(cell.x, cell.y);
    }

    public event EventHandler<OnGridObjectChangedEventArgs>? OnGridObjectChanged;

    /// <summary>The cell's lower left corner.</summary>
    public Vector2 GetWorldPosition(int x, int y) => new Vector2(x, y) * cellSize + originPosition;

    /// <summary>
    /// The result may lie outside the grid; the position overloads leave that check to Contains.
    /// </summary>
    public void GetXY(Vector2 worldPosition, out int x, out int y)
    {
        // Floor rather than a bare cast, which rounds towards zero. With an origin of -8.44 and
        // cells of 0.5, x = -8.6 gives -0.32: floor makes it column -1, outside, where a cast
        // would make it column 0.
        var cells = (worldPosition - originPosition) / cellSize;
        (x, y) = ((int)MathF.Floor(cells.X), (int)MathF.Floor(cells.Y));
    }

    /// <summary>Null outside the grid.</summary>
    public T? GetGridObject(int x, int y) => Contains(x, y) ? gridArray[x, y] : null;

    public T? GetGridObject(Vector2 worldPosition)
    {
        GetXY(worldPosition, out var x, out var y);
        return GetGridObject(x, y);
    }

    public void SetGridObject(int x, int y, T value)
    {
        if (Contains(x, y))
        {
            gridArray[x, y] = value;
            TriggerGridObjectChanged(x, y);
        }
    }

    public void SetGridObject(Vector2 worldPosition, T value)
    {
        GetXY(worldPosition, out var x, out var y);
        SetGridObject(x, y, value);
    }

    /// <summary>
    /// Coordinates are not checked here, and the label handler indexes the arrays with them, so a
    /// cell outside the grid throws.
    /// </summary>
    public void TriggerGridObjectChanged(int x, int y) => OnGridObjectChanged?.Invoke(this, new(x, y));

    private bool Contains(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    private string TextOf(int x, int y) => gridArray[x, y].ToString() ?? "";

    private void DrawLines(Node overlay)
    {
        // One line more than there are columns, to close the far edge: 32 columns take 33 lines.
        for (var x = 0; x <= width; x++)
        {
            DrawLine(GetWorldPosition(x, 0), GetWorldPosition(x, height));
        }

        for (var y = 0; y <= height; y++)
        {
            DrawLine(GetWorldPosition(0, y), GetWorldPosition(width, y));
        }

        void DrawLine(Vector2 from, Vector2 to)
        {
            // One axis of the difference is zero, so adding LineWidth gives the line its thickness
            // there and lengthens it a little on the other axis, which fills the corners.
            var line = overlay.Child("Line").Add(new Solid { Color = Color.White }).Node;
            (line.Position, line.Size) = ((from + to) / 2, (to - from) * overlay.PixelsPerUnit + new Vector2(LineWidth));
        }
    }

    public readonly record struct OnGridObjectChangedEventArgs(int x, int y);
}
