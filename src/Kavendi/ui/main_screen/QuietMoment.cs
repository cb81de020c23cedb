namespace Kavendi;

/// <summary>Holds back a pop-up that nobody asked for until the player is in the cafe with nothing open and no tutorial step to follow.</summary>
public sealed class QuietMoment(CafeScene cafe)
{
    private const float SecondsBetweenLooks = 0.5f;

    private bool IsNow =>
        cafe.Game is { hasCompletedInitialLoad: true, inDecorateMode: false, tutorialManager.CurrentStep: not { IsShown: true } }
        && !GameController.isInteractionDisabledForTutorial
        && !Pointer.Main.IsHeld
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
