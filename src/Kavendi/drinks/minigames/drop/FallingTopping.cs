namespace Kavendi;

/// <summary>A topping on its way down, which is removed once it has left the screen. It moves every frame, so that it falls smoothly.</summary>
public sealed class FallingTopping : Component, IUpdatable
{
    /// <summary>World units a second. It reaches the cup well within the two seconds that the game waits for the last one.</summary>
    private const float StartSpeed = 3.2f;
    private const float Gravity = 2.4f;

    private float speed = StartSpeed;
    private float spin;

    public void Update()
    {
        Node.Position -= new Vector2(0, (speed + Gravity * Time.Delta / 2) * Time.Delta);
        speed += Gravity * Time.Delta;
        Node.Rotation += spin * Time.Delta;
        if (Node.Bounds.Max.Y < Camera.Main.View.Min.Y)
        {
            Node.Destroy();
        }
    }

    protected override void Awake() => spin = Rng.Range(-50f, 50f);
}
