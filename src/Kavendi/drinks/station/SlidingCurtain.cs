/*
 * Runs a change of screen behind a moving cloth: Pass starts a routine that slides it in, calls
 * the given action, waits, slides it out and hides the node.
 */
namespace Kavendi;

/// <summary>Slides over the screen, lets it be changed unseen, and slides away again.</summary>
public sealed class SlidingCurtain : Component
{
    public Node cloth = null!;
    public Vector2 offScreenUITransitionPosition;
    public Vector2 originalUITransitionPosition;
    public float transitionAnimationDuration;
    public float transitionWaitDuration;

    public void Pass(Action whileCovered)
    {
        Node.Show();
        Sounds.Play(Sounds.Page);
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            // Every pass starts from off screen, wherever the cloth was laid out or left.
            cloth.LocalPosition = offScreenUITransitionPosition;
            yield return SlideTo(originalUITransitionPosition);
            // Runs only after the slide in has finished; the wait that follows keeps the cloth
            // still over the new screen.
            whileCovered();
            yield return Wait.Seconds(transitionWaitDuration);
            yield return SlideTo(offScreenUITransitionPosition);
            Node.Hide();
        }
    }

    private Wait SlideTo(Vector2 position) => Wait.For(cloth.LocalMoveTo(position, transitionAnimationDuration).SetEase(Ease.Linear));
}
