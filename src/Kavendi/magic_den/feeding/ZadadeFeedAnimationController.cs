/*
 * Relays the start and end of the meal clips to listeners, and returns the animator to idle when a
 * meal ends. FeedingLayout hooks the four public methods to the clips, and ZadadeInCafe listens
 * for the two ends to drop its trinkets.
 */
namespace Kavendi;

/// <summary>Turns the starts and ends of the creature's two feeding animations into events.</summary>
public sealed class ZadadeFeedAnimationController : Component
{
    public const string IdleState = "Idle";
    public const string FeedEggTrigger = "FeedEgg";
    public const string FeedLeafTrigger = "FeedLeaf";

    public Animator zadadeAnimator = null!;

    public event Action? OnEggAnimationStarted;

    public event Action? OnEggAnimationEnded;

    public event Action? OnLeafAnimationStarted;

    public event Action? OnLeafAnimationEnded;

    public void FeedEggAnimationStarted() => Started(OnEggAnimationStarted);

    public void FeedLeafAnimationStarted() => Started(OnLeafAnimationStarted);

    public void FeedEggAnimationEnded() => Ended(OnEggAnimationEnded);

    public void FeedLeafAnimationEnded() => Ended(OnLeafAnimationEnded);

    private static void Started(Action? listeners)
    {
        Log.Debug("Feed animation started");
        listeners?.Invoke();
    }

    private void Ended(Action? listeners)
    {
        Log.Debug("Feed animation ended");
        // Comes before the listeners, so they run with the creature already sent back to idle; the
        // meal states have no transition of their own.
        zadadeAnimator.Play(IdleState);
        listeners?.Invoke();
    }
}
