namespace Kavendi.Tools;

/// <summary>Buying ingredients and lids as a player does.</summary>
public static class ShopDriving
{
    extension(GameDriver game)
    {
        /// <summary>From the main screen and back to it: buys the ingredient or the lid of this key for cash.</summary>
        public void BuyInShop(string key)
        {
            game.Tap("MainScreen/Shop");
            var tab = DrinkModel.allIngredientsMap.GetValueOrDefault(key)?.ingredientType switch
            {
                IngredientType.TEA => "Teas",
                IngredientType.ADDIN => "Add-ins",
                IngredientType.TOPPING => "Toppings",
                _ => null,
            };
            if (tab == null)
            {
                game.Tap("IngredientShop/Lids");
                game.Tap($"IngredientShop/{key}");
                game.Tap("LidInfo/Buy");
            }
            else
            {
                game.Tap("IngredientShop/Drinks");
                game.Tap($"IngredientShop/{tab}");
                game.Tap($"IngredientShop/{key}");
                game.Tap("IngredientInfo/Buy");
            }

            game.Tap("IngredientShop/Close");
        }
    }
}
