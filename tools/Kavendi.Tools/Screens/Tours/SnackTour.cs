/*
 * Shoots the snack cabinet and its menu as they are first unlocked, then a busy food line, in two
 * games run one after the other from different saves.
 */
namespace Kavendi.Tools;

internal sealed class SnackTour : ITour
{
    public void Run()
    {
        Unlock();
        Sell();
    }

    private static void Unlock()
    {
        using var game = GameDriver.Start(Saves.PastTutorial().WithCash(9000));
        game.Tap("UnlockFood/Unlock", pause: 1.5f);
        game.Shot("snacks-cabinet-empty");
        game.Tap("SnackCabinet");
        game.Tap("SnackMenu/strawberry_cream_puff");
        game.Shot("snacks-info-locked");
        game.Tap("FoodInfoPanel/Upgrade", pause: 1);
        game.Shot("snacks-info");
        game.Tap("FoodInfoPanel/Close");
        game.Shot("snacks-menu");
    }

    private static void Sell()
    {
        var save = Saves.Late();
        save.starsInCafeOwnership = 43;
        using var game = GameDriver.Start(save);
        var cafe = game.Cafe.Game;
        // A line of three is not enough: the picture also needs someone who has come to the point
        // of ordering, and both must hold at the same moment.
        game.WaitUntil(
            () => cafe.customersWaitingInFoodLine.Count >= 3
                && cafe.customersOrderingFood.Exists(customer => customer.currentState == CustomerState.orderingFood),
            300);
        game.Wait(1);
        game.Shot("snacks-line");
    }
}
