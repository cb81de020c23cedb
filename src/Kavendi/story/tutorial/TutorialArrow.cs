namespace Kavendi;

/// <summary>An arrow that bounces above a target with which it shares its parent.</summary>
public sealed class TutorialArrow : Component
{
    private const float BounceSeconds = 0.5f;

    public Node? pointingTarget;
    public float delayToShow;

    /// <summary>In the parent's units: pixels on the canvas, world units in the cafe.</summary>
    public float bounceSize = 150;

    private Tween? bounce;

    /// <summary>Adds a hidden arrow; give it a target, or switch it off for a still one, and show it.</summary>
    public static TutorialArrow Add(Node parent)
    {
        var node = parent.Picture("icons/pointer_arrow", 96).Named("TutorialArrow").Node.Hide();
        return (node.IsOnCanvas ? node : node.OnLayer(Layers.Signs)).Add(new TutorialArrow());
    }

    public void StartBounce()
    {
        StopBounce();
        if (pointingTarget is not { } target)
        {
            return;
        }

        Node.LocalPosition = target.LocalPosition + new Vector2(0, HeightAbove(target));
        bounce = Node.LocalMoveTo(Node.LocalPosition + new Vector2(0, bounceSize), BounceSeconds).SetLoops(Tween.Forever, yoyo: true);
    }

    public void StopBounce() => bounce?.Kill();

    protected override void OnEnable() => StartBounce();

    protected override void OnDisable() => StopBounce();

    private float HeightAbove(Node target)
    {
        if (target.IsOnCanvas)
        {
            return target.LocalBox.Size.Y;
        }

        if (target.Size.Y == 0)
        {
            return Node.LocalBox.Size.Y / 2;
        }

        Log.Debug("TUTORIAL ARROW SPRITE");
        return target.LocalBox.Size.Y;
    }
}
