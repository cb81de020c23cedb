/*
 * Collects the event gift if it is on show, uses up the free meals, buys at most one more, and
 * then runs an experiment if a recipe is at hand. Once the den is unlocked it reports success
 * whatever was done.
 */
using Meal = Kavendi.Tools.DenDriving.Meal;

namespace Kavendi.Tools;

/// <summary>Gives the creature its free meals and one more, and runs an experiment. The player knows the recipes.</summary>
internal sealed class VisitDen(GameDriver game, Diary diary) : Errand(game, diary, restMinutes: 20)
{
    private const int SpareGems = 30;

    private static Zadade Creature => ExperimentModel.zadadeSpirit;

    protected override bool TryRun()
    {
        if (!PlayerModel.hasUnlockedMagicDen)
        {
            return false;
        }

        if (!PlayerModel.hasCollectedNationalZeluDayAward && Game.IsShown("MainScreen/Events"))
        {
            Tap("MainScreen/Events", "EventsPanel/Collect", "EventsPanel/Close");
            Diary.Note("event gift");
        }

        // Feeding must lower the free count and settle a due refresh, since the loop has no other
        // way out.
        while (Creature.freeFeedsAvailable > 0 || DailyRefresh.IsDue(Creature.timestampLastRefresh))
        {
            Feed(Meal.Egg, "creature fed free");
        }

        BuyMeal();
        Game.PickUpTrinkets();
        // Looked up only after the meals and the pick-up, so that it goes by what is held then.
        if (DenDriving.RecipeAtHand() is { } kinds)
        {
            Game.RunExperiment(kinds);
            Diary.Note("experiment");
        }

        return true;
    }

    private void BuyMeal()
    {
        // Gems come first, from 30 upwards and with the second topping unlocked. Otherwise cash
        // must cover five leaf meals to buy one; with neither, no meal is bought.
        if (PlayerModel.hasUnlocked2ndToppings && PlayerModel.totalCafeGems >= SpareGems)
        {
            Feed(Meal.Gem, "creature fed for gems");
        }
        else if (PlayerModel.totalCafeCash >= 5 * ZadadeInCafe.LeafFeedCash)
        {
            Feed(Meal.Leaf, "creature fed for cash");
        }
    }

    private void Feed(Meal meal, string note)
    {
        Game.FeedCreature(meal);
        Game.PickUpTrinkets();
        Diary.Note(note);
    }
}
