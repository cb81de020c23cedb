namespace Kavendi;

// The tutorial, the intro comic and the events panel.
public sealed partial class GameController
{
    public GiftUIController giftUIController = null!;

    private void ActivateTutorial() => tutorialManager.ActivateTutorial();
}
