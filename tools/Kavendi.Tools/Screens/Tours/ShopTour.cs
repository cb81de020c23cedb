/*
 * Takes one game through the shop's teas, toppings, add-ins, lids and snacks, shooting lists and
 * details; each tap needs the panel that the tap before it left on the screen.
 */
namespace Kavendi.Tools;

internal sealed class ShopTour : ITour
{
    public void Run()
    {
        // The cash follows the tea's price, so the tea can be bought whatever it costs, with 20 to
        // spare.
        using var game = GameDriver.Start(Saves.PastTutorial().WithCash(Saves.ItemPrice("matcha_tea") + 20));
        game.Tap("MainScreen/Shop");
        game.Shot("shop-teas");
        game.Tap("IngredientShop/matcha_tea");
        game.Shot("shop-tea-info");
        game.Tap("IngredientInfo/Buy");
        game.Tap("IngredientShop/Toppings");
        game.Shot("shop-toppings");
        game.Tap("IngredientShop/milk_foam_topping");
        game.Shot("shop-owned-info");
        game.Tap("IngredientInfo/Buy");
        game.Tap("IngredientShop/Add-ins");
        game.Tap("IngredientShop/frogzelu_addin");
        game.Shot("shop-special-info");
        game.Tap("IngredientInfo/Close");
        game.Shot("shop-add-ins");
        game.Tap("IngredientShop/Lids");
        game.Shot("shop-lids");
        game.Tap("IngredientShop/bear_lid");
        game.Shot("shop-lid-info");
        game.Tap("LidInfo/Close");
        game.Tap("IngredientShop/Snacks");
        game.Shot("shop-snacks-locked");
    }
}
