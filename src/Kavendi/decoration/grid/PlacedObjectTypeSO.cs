/*
 * Describes a footprint in cells and derives from a direction its angle, its offset and the cells
 * it covers. Left and Right swap width and height.
 */
namespace Kavendi;

/// <summary>Something to put on the grid, and the block of cells that it covers. Its template's position is the block's lower left corner.</summary>
public sealed record PlacedObjectTypeSO(string nameString, Func<Node, Node> objectTemplate, int width, int height)
{
    public enum Direction
    {
        Down,
        Up,
        Left,
        Right,
    }

    public static Direction GetNextDir(Direction dir) => dir switch
    {
        Direction.Down => Direction.Left,
        Direction.Left => Direction.Up,
        Direction.Up => Direction.Right,
        _ => Direction.Down,
    };

    public static int GetRotationAngle(Direction dir) => dir switch
    {
        Direction.Left => 90,
        Direction.Up => 180,
        Direction.Right => 270,
        _ => 0,
    };

    /// <summary>
    /// In cells, this brings a turned block back onto its lower left corner. A block 2 wide turned
    /// clockwise by 90 degrees about that corner hangs 2 rows below it, and (0, 2) lifts it back.
    /// </summary>
    public (int X, int Y) GetRotationOffset(Direction dir) => dir switch
    {
        Direction.Left => (0, width),
        Direction.Up => (width, height),
        Direction.Right => (height, 0),
        _ => (0, 0),
    };

    /// <summary>
    /// The offset is the block's lower left cell. A 2 by 3 block at (4, 1) facing Left covers
    /// columns 4 to 6 and rows 1 to 2. Cells may fall outside the grid, so the caller must check
    /// them.
    /// </summary>
    public List<(int X, int Y)> GetGridPositionList((int X, int Y) offset, Direction dir)
    {
        var (columns, rows) = dir is Direction.Left or Direction.Right ? (height, width) : (width, height);
        return [.. from x in Enumerable.Range(offset.X, columns) from y in Enumerable.Range(offset.Y, rows) select (x, y)];
    }
}
