namespace Kavendi.Tools;

/// <summary>Opens a chosen mini-game without waiting for a counter to offer one.</summary>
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

    /// <summary>Draws games until one of this name comes up.</summary>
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
