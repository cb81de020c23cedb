/*
 * Cooks enough batches of one snack for a full cabinet, once no snacks are left and the cash
 * covers them all. When it can't, it makes no move and Errand asks again a few seconds later.
 */
namespace Kavendi.Tools;

/// <summary>Fills an empty cabinet with the best snack, and leaves some minutes between two rounds so that cash can build up.</summary>
internal sealed class CookSnacks(GameDriver game, Diary diary) : Errand(game, diary, restMinutes: 5)
{
    private const int FullCabinet = 20;

    /// <summary>
    /// The work must leave the snack's info panel open, because the taps after it close that panel
    /// and then the shop.
    /// </summary>
    public static void AtPanelOf(GameDriver game, FoodItem snack, Action work)
    {
        game.Tap("MainScreen/Shop");
        game.Tap("IngredientShop/Snacks");
        game.Tap($"SnackMenu/{snack.foodKey}");
        work();
        game.Tap("FoodInfoPanel/Close");
        game.Tap("IngredientShop/Close");
    }

    protected override bool TryRun()
    {
        if (FoodModel.CalculateFoodItemsOwned() > 0
            || FoodModel.GetAllOwnedFoodItems().MaxBy(snack => snack.CurrentStats.starsEarnedPerPurchase) is not { } best)
        {
            return false;
        }

        var (batch, price) = (best.CurrentStats.numItemsProducedPerProduction, best.CurrentStats.costToProduce);
        // Rounds up: batches of 6 need 4 rounds, which make 24 snacks. The batch size must not be
        // zero.
        var batches = (FullCabinet + batch - 1) / batch;
        if (batches * price > PlayerModel.totalCafeCash)
        {
            return false;
        }

        AtPanelOf(Game, best, () => Tap([.. Enumerable.Repeat("FoodInfoPanel/Cook", batches)]));
        Diary.Note("snack batch cooked", batches);
        return true;
    }
}
