namespace Kavendi;

/// <summary>Moves its node by the arrow keys.</summary>
public sealed class CustomerMovement : Component, IFixedUpdatable
{
    public float speed = 1;

    public void FixedUpdate() => Node.Position += Keyboard.Main.Axes * speed * Time.Delta;
}
