namespace Kavendi;

/// <summary>The doorway, where customers appear and vanish. The door stands open while somebody walks near it.</summary>
public sealed class CafeDoor : Component, IUpdatable
{
    private const float OpensWithin = 0.8f;
    private const float OpenSeconds = 0.3f;

    // A customer is unseen within the first of these distances, and solid beyond the second.
    private const float Gone = 0.1f;
    private const float Solid = 0.3f;

    public Image picture = null!;

    private Sprite closed = null!;
    private Sprite open = null!;
    private Vector2 doorway;
    private double openUntil;

    /// <summary>Tells the door where somebody walks; returns how much of them is seen, from 0 to 1.</summary>
    public float Pass(Vector2 position)
    {
        var distance = Vector2.Distance(position, doorway);
        if (distance < OpensWithin)
        {
            openUntil = Time.SinceStart + OpenSeconds;
        }

        return Math.Clamp((distance - Gone) / (Solid - Gone), 0, 1);
    }

    public void Update() => picture.Sprite = Time.SinceStart < openUntil ? open : closed;

    protected override void Awake() => (closed, open, doorway) = (picture.Sprite!, picture.Sprite!.Pose("open"), Node.Position);
}
