namespace Kavendi;

/// <summary>Holds back a pop-up that nobody asked for until the player is in the cafe with nothing open and no tutorial step to follow.</summary>
public sealed class QuietMoment(CafeScene cafe)
{
    private const float SecondsBetweenLooks = 0.5f;

    /// <summary>A hand that is busy serving would hit the pop-up's buttons unseen.</summary>
    private const float SecondsWithoutATap = 1.5f;

    private TutorialGuide Guide => field ??= cafe.Game.tutorialManager.Node.GetInChildren<TutorialGuide>();

    private bool IsNow =>
        cafe.Game is { hasCompletedInitialLoad: true, inDecorateMode: false }
        && !GameController.isInteractionDisabledForTutorial
        && Guide.Cue.Kind == CueKind.None
        && Pointer.Main.SecondsAtRest >= SecondsWithoutATap
        && cafe.MainScreen.IsUncovered;

    /// <summary>Completes at once if it is quiet now.</summary>
    public async Task Next()
    {
        while (!IsNow)
        {
            await Wait.SecondsAsync(SecondsBetweenLooks);
        }
    }
}
