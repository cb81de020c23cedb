/*
 * Moves its node with the held pointer and switches its collider on for just as long, so that a
 * released scraper touches nothing.
 */
namespace Kavendi;

/// <summary>Follows the held pointer, and touches things only then.</summary>
public sealed class HoneyUncapScraper : Component, IUpdatable
{
    public bool uncapping;
    public Collider scraperCollider = null!;
    public Vector2 startScraperPosition;

    public void Update()
    {
        scraperCollider.Enabled = uncapping = Pointer.Main.IsHeld;
        if (uncapping)
        {
            Node.Position = Pointer.Main.WorldPosition;
        }
    }

    protected override void Awake() => startScraperPosition = Node.Position;

    /// <summary>
    /// Relies on Awake having recorded the position; each enabling then starts from there.
    /// </summary>
    protected override void OnEnable() => (Node.Position, scraperCollider.Enabled) = (startScraperPosition, false);
}
