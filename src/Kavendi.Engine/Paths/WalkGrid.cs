namespace Kavendi.Engine;

/// <summary>The floor as cells that are free or blocked, and the shortest ways across it. In world units.</summary>
public sealed class WalkGrid
{
    private readonly Rect floor;
    private readonly float cellSize;
    private readonly int columns;
    private readonly int rows;
    private readonly bool[] blocked;
    private readonly float[] cost;
    private readonly int[] cameFrom;
    private readonly PriorityQueue<int, float> open = new();

    public WalkGrid(Rect floor, float cellSize)
    {
        (this.floor, this.cellSize) = (floor, cellSize);
        (columns, rows) = ((int)MathF.Ceiling(floor.Width / cellSize), (int)MathF.Ceiling(floor.Height / cellSize));
        (blocked, cost, cameFrom) = (new bool[columns * rows], new float[columns * rows], new int[columns * rows]);
    }

    /// <summary>Moves on whenever the obstacles change, so that agents plan again.</summary>
    public int Version { get; private set; }

    public void SetObstacles(IEnumerable<Rect> obstacles)
    {
        Array.Clear(blocked);
        foreach (var obstacle in obstacles)
        {
            for (var cell = 0; cell < blocked.Length; cell++)
            {
                blocked[cell] |= obstacle.Contains(CentreOf(cell));
            }
        }

        Version++;
    }

    public bool IsFree(Vector2 point) => !blocked[CellAt(point)];

    /// <summary>
    /// Fills the path with the corners of a way, the goal last. Blocked cells cost dearly but can be crossed,
    /// so there is always a way: nobody sticks when furniture is put down on them or on their goal.
    /// </summary>
    public void FindPath(Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        if (!IsClear(from, to))
        {
            // Searching from the goal leaves a chain that leads from the start to it.
            var goal = CellAt(to);
            Search(goal, CellAt(from));
            for (var cell = CellAt(from); cell != goal; cell = cameFrom[cell])
            {
                if (!IsClear(from, cameFrom[cell] == goal ? to : CentreOf(cameFrom[cell])))
                {
                    path.Add(from = CentreOf(cell));
                }
            }
        }

        path.Add(to);
    }

    private void Search(int start, int end)
    {
        Array.Fill(cost, float.MaxValue);
        open.Clear();
        cost[start] = 0;
        open.Enqueue(start, 0);
        while (open.TryDequeue(out var cell, out _) && cell != end)
        {
            for (var y = Math.Max(0, cell / columns - 1); y <= Math.Min(rows - 1, cell / columns + 1); y++)
            {
                for (var x = Math.Max(0, cell % columns - 1); x <= Math.Min(columns - 1, cell % columns + 1); x++)
                {
                    Relax(cell, y * columns + x, end);
                }
            }
        }
    }

    private void Relax(int cell, int next, int end)
    {
        var reached = cost[cell] + Vector2.Distance(CentreOf(cell), CentreOf(next)) * (blocked[next] ? 50 : 1);
        if (reached < cost[next])
        {
            (cost[next], cameFrom[next]) = (reached, cell);
            open.Enqueue(next, reached + Vector2.Distance(CentreOf(next), CentreOf(end)));
        }
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        var steps = (int)(Vector2.Distance(from, to) / cellSize * 3) + 1;
        for (var step = 1; step <= steps; step++)
        {
            if (!IsFree(Vector2.Lerp(from, to, step / (float)steps)))
            {
                return false;
            }
        }

        return true;
    }

    private int CellAt(Vector2 point)
    {
        var at = (point - floor.Min) / cellSize;
        return Math.Clamp((int)at.Y, 0, rows - 1) * columns + Math.Clamp((int)at.X, 0, columns - 1);
    }

    private Vector2 CentreOf(int cell) => floor.Min + new Vector2(cell % columns + 0.5f, cell / columns + 0.5f) * cellSize;
}
