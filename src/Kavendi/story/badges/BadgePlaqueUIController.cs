/*
 * Refreshes its badges each time it is enabled, and can fade one badge in with sparkles and then
 * run a callback.
 */
namespace Kavendi;

/// <summary>The plaque in its pop-up, where a new badge fades in.</summary>
public sealed class BadgePlaqueUIController : BadgePlaque
{
    public float duration = 1.6f;
    public Particles sparkles = null!;

    private Tween? fade;

    public bool IsBadgeFadingIn => fade?.IsRunning == true;

    public void AnimateInBadgeEarned(BadgeType badgeType, Action? OnAnimationComplete)
    {
        var badge = BadgeOf(badgeType).Node;
        // The badge is already owned and shown by UpdateView, so it must turn transparent first.
        badge.Alpha = 0;
        fade = badge.FadeTo(1, duration).OnComplete(() => OnAnimationComplete?.Invoke());
        sparkles.Node.Position = badge.Position;
        sparkles.Play();
    }

    protected override void OnEnable() => UpdateView();
}
