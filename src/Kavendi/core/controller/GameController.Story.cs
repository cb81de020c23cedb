/*
 * Ends the intro comic by bringing up the player's stats and the music, and opens and closes the
 * events panel.
 */
namespace Kavendi;

// The tutorial, the intro comic and the events panel.
public sealed partial class GameController
{
    public GiftUIController giftUIController = null!;
    public ComicStepper comicStepper = null!;
    public Node eventsPanel = null!;
    public ScreenUIBadgeProgressController badgeProgressController = null!;
    public Node badgeUIButton = null!;
    public Node badgeCafeButton = null!;

    public void IntroComicDone()
    {
        playerStatsUI.Show();
        // At another tutorial step the stats and the music still come on, but the tutorial does
        // not advance.
        if (tutorialManager.IsCurrentStepEqual(TutorialScript.ComicStep))
        {
            tutorialManager.ActionCompleted();
        }

        Audio.Main.PlayMusic(Sounds.Music);
    }

    public void OpenEventsPanel()
    {
        // While the tutorial holds interaction back, the tap is ignored and not reported.
        if (isInteractionDisabledForTutorial)
        {
            return;
        }

        eventsPanel.Show();
        Report.Event("events_panel_opened", "EventsPanelOpened");
    }

    public void CloseEventsPanel() => eventsPanel.Hide();
}
