/*
 * Rewrites the label in an endless routine, adding a changing number of dots to the original text.
 */
namespace Kavendi.LoadingScreen;

/// <summary>"Loading.", "Loading..", "Loading..." and round again.</summary>
public sealed class EllipsisDotsAnimation : Component
{
    public Label _loading_text = null!;
    public string originalLoadingText = "Loading";
    public int _animatedFramesPerSecond = 12;
    public int _dotsQuantity = 3;

    protected override void Start() => StartRoutine(Animate());

    private IEnumerator<Wait> Animate()
    {
        // With a quantity of 3 the count runs 1, 2, 3, then 3 % 3 + 1 = 1. The quantity must not
        // be zero, as the remainder would throw.
        for (var dots = 1; ; dots = dots % _dotsQuantity + 1)
        {
            _loading_text.Text = originalLoadingText + new string('.', dots);
            yield return Wait.Seconds(1f / _animatedFramesPerSecond);
        }
    }
}
