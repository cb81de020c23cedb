/*
 * Keeps a running total and reports to the grid after each addition, so that the label shows the
 * new sum.
 */
namespace Kavendi;

/// <summary>A cell that holds a count.</summary>
public sealed class HeatMapGridObject(Grid<HeatMapGridObject> grid, int x, int y)
{
    public int value { get; private set; }

    public void AddValue(int addValue)
    {
        value += addValue;
        grid.TriggerGridObjectChanged(x, y);
    }

    public override string ToString() => $"{value}";
}
