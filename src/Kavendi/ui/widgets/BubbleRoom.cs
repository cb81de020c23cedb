namespace Kavendi;

/// <summary>
/// A thought bubble that takes its room among the others while it is shown. <see cref="BubbleSpacing"/> moves it sideways
/// through the node that it hangs from, which nothing else moves.
/// </summary>
public sealed class BubbleRoom : Component
{
    /// <summary>How far, in pixels, the bubble may move to come into view: by default a bubble and a half, so it stays by its owner.</summary>
    public float reach = 244;

    internal Node Hanger => Node.Parent!;

    protected override void OnEnable() => BubbleSpacing.Of(Node.Scene).rooms.Add(this);

    protected override void OnDisable()
    {
        BubbleSpacing.Of(Node.Scene).rooms.Remove(this);
        Hanger.LocalPosition = Vector2.Zero;
    }
}
