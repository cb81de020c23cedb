namespace Kavendi;

/// <summary>The cup that follows the pointer sideways, whether a button is held or not.</summary>
public sealed class CatchingCup : Component, IUpdatable
{
    private const float DegreesPerUnit = 9;
    private const float SteepestLean = 10;
    private const float Settling = 14;

    /// <summary>The part that leans as it is moved; the catching area stays level.</summary>
    public Node leaningPart = null!;
    public bool canControl;

    private Vector2 home;

    public void ToggleControl(bool toggle) => canControl = toggle;

    public void Update()
    {
        var (view, before) = (Camera.Main.View, Node.Position);
        var x = canControl ? Math.Clamp(Pointer.Main.WorldPosition.X, view.Min.X, view.Max.X) : before.X;
        Node.Position = before with { X = x };
        var lean = leaningPart.Rotation * MathF.Exp(-Settling * Time.Delta) + (x - before.X) * DegreesPerUnit;
        leaningPart.Rotation = Math.Clamp(lean, -SteepestLean, SteepestLean);
    }

    protected override void Awake() => home = Node.Position;

    protected override void OnEnable() => Node.Position = home;
}
