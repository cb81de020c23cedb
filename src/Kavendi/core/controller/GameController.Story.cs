namespace Kavendi;

// The tutorial, the intro comic and the events panel.
public sealed partial class GameController
{
    public GiftUIController giftUIController = null!;
    public ComicStepper comicStepper = null!;
    public Node eventsPanel = null!;
    public Node badgeUIButton = null!;
    public Node badgeCafeButton = null!;

    public void IntroComicDone()
    {
        playerStatsUI.Show();
        if (tutorialManager.IsCurrentStepEqual(TutorialScript.ComicStep))
        {
            tutorialManager.ActionCompleted();
        }

        Audio.Main.PlayMusic(Sounds.Music);
    }

    public void OpenEventsPanel()
    {
        if (isInteractionDisabledForTutorial)
        {
            return;
        }

        eventsPanel.Show();
        AnalyticsProvider.FirebaseAnalyticsService.LogEvent("events_panel_opened");
        AnalyticsProvider.AmplitudeAnalyticsService.LogEvent("EventsPanelOpened");
    }

    public void CloseEventsPanel() => eventsPanel.Hide();

    private void ActivateTutorial() => tutorialManager.ActivateTutorial();
}
