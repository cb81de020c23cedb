namespace Kavendi;

/// <summary>
/// A node between a thought bubble and what it belongs to, which <see cref="BubbleSpacing"/> moves sideways so that the bubble
/// is seen whole and clear of the others. Nothing else moves it.
/// </summary>
public sealed class BubbleRoom : Component
{
    /// <summary>What must be seen whole; while it is hidden the bubble takes no room.</summary>
    public Node cloud = null!;

    /// <summary>How far, in pixels, the bubble may move to come into view: by default a bubble and a half, so it stays by its owner.</summary>
    public float reach = 244;

    protected override void OnEnable() => BubbleSpacing.Of(Node.Scene).rooms.Add(this);

    protected override void OnDisable()
    {
        BubbleSpacing.Of(Node.Scene).rooms.Remove(this);
        Node.LocalPosition = Vector2.Zero;
    }
}
