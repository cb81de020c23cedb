namespace Kavendi.Tools;

/// <summary>Ways into the mini-games.</summary>
public static class MiniGameOpener
{
    /// <summary>A drink with every kind of part, for which any game can come up.</summary>
    public static CustomerDrinkOrder FullOrder() => DrinkModel.CafeDrinkToCustomerDrinkOrder(new CafeDrink(0, 0, true, 0)
    {
        mainTeaKey = "strawberry_tea",
        topperTeaKey = "matcha_tea_topper",
        addInKey = "zelu_addin",
        toppingKey = "cherry_topping",
        topping2Key = "milk_foam_topping",
        sealKey = "dome_lid",
    });

    /// <summary>Takes orders until a counter offers a game, and taps it.</summary>
    public static KitchenCounter OpenMiniGameAtCounter(this GameDriver game)
    {
        for (var rounds = 0; rounds < 2000; rounds++)
        {
            if (game.Cafe.Game.kitchenCounters.Find(counter => counter.isMiniGameAvailable) is { } offering)
            {
                game.Tap(offering);
                return offering;
            }

            game.TakeOrders();
            game.Wait(0.2);
        }

        throw new TimeoutException("No counter offered a mini-game.");
    }

    /// <summary>Draws games, without a counter, until one of this name comes up.</summary>
    public static void DrawMiniGame(this GameDriver game, string name, CustomerDrinkOrder order)
    {
        var games = game.Get<BuildDrinkGameController>();
        for (var draws = 0; draws < 200; draws++)
        {
            games.ActivateRandomBuildGame(order);
            if (game.OpenMiniGame == name)
            {
                game.Wait(GameDriver.Pause);
                return;
            }

            games.DoneBuildingZelu();
        }

        throw new InvalidOperationException($"{name} never came up.");
    }
}
