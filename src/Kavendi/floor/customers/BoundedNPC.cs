/*
 * Moves a node steadily along a random slanted direction, which Start picks first and TurnAway
 * picks anew each time the collider is entered.
 */
namespace Kavendi;

/// <summary>A character that drifts about on its own, and turns another way when its collider meets something.</summary>
public sealed class BoundedNPC : Component, IUpdatable
{
    private const int MostPicks = 100;

    private static readonly Vector2[] Headings = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    public float speed = 1;
    public Vector2 npcDirection;
    public Vector2 specificDirection;

    public void Update() => Node.Position += specificDirection * speed * Time.Delta;

    protected override void Start()
    {
        Node.Get<Collider>().Entered += TurnAway;
        ChangeDirection();
    }

    /// <summary>
    /// The main axis keeps its sign at half to full strength while the other drifts either way, so
    /// heading (0, -1) may give (0.2, -0.8).
    /// </summary>
    private static float Share(float heading) => heading == 0 ? Rng.Range(-0.5f, 0.5f) : heading * Rng.Range(0.5f, 1f);

    private void ChangeDirection()
    {
        npcDirection = Rng.Pick(Headings);
        specificDirection = new Vector2(Share(npcDirection.X), Share(npcDirection.Y));
    }

    private void TurnAway(Collider other)
    {
        Log.Debug("COLLIDE!");
        var (before, picks) = (npcDirection, 0);
        // A pick can repeat the old heading, so it draws again, at most 100 times.
        for (; npcDirection == before && picks < MostPicks; picks++)
        {
            ChangeDirection();
        }

        Log.Debug($"Loops: {picks}");
    }
}
