namespace Kavendi.Engine;

/// <summary>Walks its node to a destination, round the grid's obstacles. It moves every frame, so that it looks smooth.</summary>
public sealed class PathAgent(WalkGrid grid) : Component, IUpdatable
{
    private readonly List<Vector2> path = [];
    private Node? plannedFor;
    private int plannedVersion;
    private int corner;

    public Node? Destination { get; set; }

    /// <summary>World units a second.</summary>
    public float MaxSpeed { get; set; } = 1;

    public float EndReachedDistance { get; set; } = 0.1f;

    /// <summary>The destination or the obstacles have changed, and the new way is not planned yet.</summary>
    public bool PathPending => Destination != plannedFor || (Destination != null && plannedVersion != grid.Version);

    public bool ReachedEndOfPath => path.Count > 0 && !PathPending && Vector2.Distance(Node.Position, path[^1]) <= EndReachedDistance;

    public void SearchPath()
    {
        (plannedFor, plannedVersion, corner) = (Destination, grid.Version, 0);
        path.Clear();
        if (Destination != null)
        {
            grid.FindPath(Node.Position, Destination.Position, path);
        }
    }

    public void Update()
    {
        if (PathPending)
        {
            SearchPath();
        }

        if (path.Count > 0 && !ReachedEndOfPath)
        {
            Node.Position = Advance(Node.Position, MaxSpeed * Time.Delta);
        }
    }

    // Something else may have moved the node while the agent was off.
    protected override void OnEnable()
    {
        plannedFor = null;
        path.Clear();
    }

    private Vector2 Advance(Vector2 from, float step)
    {
        while (corner < path.Count - 1 && Vector2.Distance(from, path[corner]) is var distance && distance < step)
        {
            (from, step) = (path[corner++], step - distance);
        }

        return Smooth.MoveTowards(from, path[corner], step);
    }
}
