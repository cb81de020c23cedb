namespace Kavendi;

/// <summary>A customer's look: which spirit it is, its walk, and the mark over its head while it has a question.</summary>
public sealed class CustomerGraphics : Component, IUpdatable
{
    /// <summary>Wandering moves by fixed steps, so a fast screen has frames without movement in the middle of a walk.</summary>
    private const float StillAfterSeconds = 0.06f;

    public CustomerAI customer = null!;
    public CharacterFigure figure = null!;
    public Node questionMark = null!;
    public CafeDoor door = null!;
    public IReadOnlyList<Sprite> spriteOptions = [];

    private Vector2 lastPosition;
    private float stillFor;

    public void Update()
    {
        var position = customer.Node.Position;
        stillFor = position == lastPosition ? stillFor + Time.Delta : 0;
        if (figure.IsWalking && stillFor >= StillAfterSeconds && customer.LooksAt is { } sight)
        {
            figure.Face(sight.Position.X - position.X);
        }

        figure.IsWalking = stillFor < StillAfterSeconds;
        if (position != lastPosition)
        {
            figure.Face((position.X - lastPosition.X) / Time.Delta);
            customer.Node.Alpha = door.Pass(position);
            lastPosition = position;
        }

        questionMark.SetActive(customer.currentState == CustomerState.goodReceivedHasQuestion);
    }

    protected override void Awake()
    {
        figure.Become(Rng.Pick(spriteOptions));
        lastPosition = customer.Node.Position;
        customer.Node.Alpha = door.Pass(lastPosition);
    }
}
