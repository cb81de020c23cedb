namespace Kavendi;

/// <summary>Grows its node each time it is shown.</summary>
public sealed class PopUpAnimation : Component
{
    public Vector2 targetScale = Vector2.One;
    public float duration = 1;
    public Vector2 initialScale = Vector2.Zero;
    public Ease easeType = Ease.OutBack;

    /// <summary>Skips what is left of the growing.</summary>
    public void Finish()
    {
        Node.KillTweens();
        Node.Scale = targetScale;
    }

    protected override void OnEnable()
    {
        Node.Scale = initialScale;
        Node.ScaleTo(targetScale, duration).SetEase(easeType);
    }

    protected override void OnDisable() => Node.KillTweens();
}
