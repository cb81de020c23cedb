namespace Kavendi;

/// <summary>The floor of the whole strip for those who walk on it. Its obstacles are those that are shown.</summary>
public sealed class Walkways(Rect floor) : Component, IUpdatable
{
    private const float CellSize = 0.2f;

    /// <summary>How far a walker's feet keep from an obstacle, in pixels.</summary>
    private const float Clearance = 22;

    private readonly List<Obstacle> shown = [];
    private bool changed;

    public WalkGrid Grid { get; } = new(floor, CellSize);

    /// <summary>While the node is shown, walkers go round so many pixels of floor about and behind its position.</summary>
    public Node Block(Node feet, float width, float depth) => feet.Add(new Obstacle(this, new Vector2(width, depth))).Node;

    public void Update()
    {
        if (changed)
        {
            changed = false;
            Grid.SetObstacles(shown.Select(static obstacle => obstacle.Footprint));
        }
    }

    private sealed class Obstacle(Walkways walkways, Vector2 size) : Component
    {
        public Rect Footprint
        {
            get
            {
                var inUnits = size / Node.PixelsPerUnit;
                return Rect.Around(Node.Position + new Vector2(0, inUnits.Y / 2), inUnits).Grow(Clearance / Node.PixelsPerUnit);
            }
        }

        protected override void OnEnable()
        {
            walkways.shown.Add(this);
            walkways.changed = true;
        }

        protected override void OnDisable() => walkways.changed |= walkways.shown.Remove(this);
    }
}
