namespace Kavendi.LoadingScreen;

/// <summary>A flip-book that starts with its scene.</summary>
public sealed class TimedSpritesSwapUI : FlipBook
{
    public Image image = null!;

    protected override void Start() => StartRoutine(FlipOn(image));
}
