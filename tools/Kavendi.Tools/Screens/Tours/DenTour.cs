/*
 * Takes pictures of the magic den from its locked state to a complete spell book. The first visit
 * and the furnished den each have a game of their own. Feeding, experiment and spell book then
 * share a third game and must run in that order, since each starts on the screen and with the
 * trinkets the one before left behind.
 */
using static Kavendi.TrinketType;

namespace Kavendi.Tools;

internal sealed class DenTour : ITour
{
    public void Run()
    {
        ShowFirstVisit();
        ShowFurnishedDen();
        using var game = GameDriver.Start(Saves.Middle());
        ShowFeeding(game);
        ShowExperiment(game);
        ShowSpellBook(game);
    }

    private static void ShowFurnishedDen()
    {
        var save = Saves.Late();
        // The save is changed before Start, since the game is started from it.
        save.zadadeOwnership.timestampLastRefresh = Saves.JustNow;
        using var game = GameDriver.Start(save);
        game.PanTo(game.Cafe.Rooms.MagicDen);
        game.FeedCreature(DenDriving.Meal.Gem);
        game.Wait(1.3);
        game.Shot("den-furnished");
        game.Tap("ZadadeInCafe/Zadade");
        game.Shot("den-feed-ticket");
        game.Tap("FeedPanel/Close");
        game.Tap("SpellBookInDen");
        game.Shot("den-spell-book-complete");
    }

    private static void ShowFirstVisit()
    {
        using var game = GameDriver.Start(Saves.PastTutorial().WithCash(5000));
        game.PanTo(game.Cafe.Rooms.MagicDen);
        game.Shot("den-locked");
        game.UnlockDen();
        game.Shot("den-unlocked");
        // The second pan starts from the lounge and moves the view by a fixed amount, to get the
        // den and the lounge into one picture.
        game.PanTo(game.Cafe.Rooms.Lounge);
        game.PanBy(-560);
        game.Shot("den-beside-lounge");
        game.OpenExperimentTable();
        game.Shot("den-table-empty");
        game.Tap("ExperimentScreen/Help");
        game.Shot("den-help");
        game.Tap("HelpPanel/Close");
        game.Tap("ExperimentScreen/Close");
        // Trinkets are gathered only after the table was pictured empty, and the table is closed
        // first to reach them.
        game.PickUpTrinkets();
        game.OpenExperimentTable();
        game.StartExperiment(Heart, Zelu, Heart);
        game.ShowExperimentResults();
        game.Shot("den-result-success");
    }

    private static void ShowFeeding(GameDriver game)
    {
        game.PanTo(game.Cafe.Rooms.MagicDen);
        game.Tap("ZadadeInCafe/Zadade");
        game.Shot("den-feed-free");
        // The short pause catches the feeding under way. The wait after the picture lets it finish
        // before the creature is fed again.
        game.Tap("FeedPanel/Egg", pause: 0.65f);
        game.Shot("den-feed-egg");
        game.Wait(2);
        // With the egg these make three feedings before the panel is opened again for the picture
        // of its later state.
        game.FeedCreature();
        game.FeedCreature();
        game.Tap("ZadadeInCafe/Zadade");
        game.Shot("den-feed-more");
        game.Tap("FeedPanel/Leaf", pause: 1.1f);
        game.Shot("den-feed-leaf");
        game.Wait(1.4);
        game.Shot("den-trinkets");
        game.Tap("TrinketStorage");
        game.Shot("den-storage");
        game.Tap("StorageMenu/Close");
    }

    private static void ShowExperiment(GameDriver game)
    {
        game.OpenExperimentTable();
        // Two slots are filled by the helper. The third trinket is dragged by hand, so that a
        // picture can be taken while it is held between the shelf and Slot3.
        game.FillSlots(Frog, Dino);
        game.Press(game.Reach(game.Find("ExperimentScreen/Pig")));
        game.MoveTo(new Vector2(800, 980), 0.3f);
        game.Shot("den-table-dragging");
        game.MoveTo(game.Find("Slot3").ScreenBounds.Center);
        game.Release();
        game.Tap("ExperimentScreen/Experiment", pause: 4);
        game.Shot("den-table-working");
        // Closing the table while the experiment runs shows the den at work. The table is opened
        // again afterwards because the results are shown from there.
        game.Tap("ExperimentScreen/Close");
        game.Shot("den-working");
        game.OpenExperimentTable();
        game.ShowExperimentResults();
        game.Shot("den-result-failure");
        // Collecting clears the result away, so that ShowSpellBook can tap the button on the
        // ExperimentScreen beneath.
        game.Tap("ResultPanel/Collect");
    }

    private static void ShowSpellBook(GameDriver game)
    {
        game.Tap("ExperimentScreen/SpellBook");
        game.Shot("den-spell-book");
        game.Tap("SpellBookPanel/Hint");
        // The hint panel does not come up at once, so this waits for it and then a further pause
        // before the picture.
        game.WaitUntil(() => game.IsShown("ExperimentHintPanel"));
        game.Wait(GameDriver.Pause);
        game.Shot("den-hint");
        game.Tap("ExperimentHintPanel/Close");
        game.Shot("den-spell-book-hinted");
    }
}
