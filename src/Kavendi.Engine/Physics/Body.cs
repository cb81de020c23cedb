namespace Kavendi.Engine;

/// <summary>Moves its node by a velocity in world units a second, under gravity.</summary>
public sealed class Body : Component, IFixedUpdatable
{
    private const float Gravity = 9.81f;

    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1;

    public void FixedUpdate()
    {
        Velocity -= new Vector2(0, Gravity * GravityScale * Time.FixedDelta);
        Node.Position += Velocity * Time.FixedDelta;
    }
}
