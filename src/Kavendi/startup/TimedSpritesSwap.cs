namespace Kavendi.LoadingScreen;

/// <summary>A flip-book that starts afresh whenever it is enabled.</summary>
public sealed class TimedSpritesSwap : FlipBook
{
    public Image spriteRenderer = null!;

    private Routine? routine;

    protected override void OnEnable() => routine = StartRoutine(FlipOn(spriteRenderer));

    protected override void OnDisable() => routine?.Stop();
}
