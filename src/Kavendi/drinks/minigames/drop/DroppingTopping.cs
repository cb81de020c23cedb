namespace Kavendi;

/// <summary>A topping with a body that swings from side to side until it is let fall.</summary>
public sealed class DroppingTopping : Component, IUpdatable
{
    private const float Reach = 4;

    public float speed = 1;

    private Vector2 pos1;
    private Vector2 pos2;
    private Body dropRB = null!;
    private bool isToppingMoving;

    public void DropTopping() => (isToppingMoving, dropRB.GravityScale) = (false, 1);

    public void Update()
    {
        if (isToppingMoving)
        {
            Node.Position = Vector2.Lerp(pos1, pos2, Swing.Share(speed, Time.SinceStart));
        }
    }

    protected override void Start()
    {
        dropRB = Node.Get<Body>();
        (isToppingMoving, dropRB.GravityScale) = (true, 0);
        (pos1, pos2) = (Node.Position with { X = -Reach }, Node.Position with { X = Reach });
    }
}
