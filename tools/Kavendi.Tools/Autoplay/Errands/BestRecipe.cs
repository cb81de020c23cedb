/*
 * Picks a recipe from the owned items by their baseValue and adds up what a recipe is worth, so
 * that ImproveMenu can compare it with the drinks on the menu.
 */
namespace Kavendi.Tools;

internal static class BestRecipe
{
    /// <summary>The most valuable drink that can be made now.</summary>
    public static Recipe OfOwnedItems()
    {
        var (teas, toppings) = (Ranked(DrinkModel.GetAllOwnedTeas()), Ranked(DrinkModel.GetAllOwnedToppings()));
        // Stays empty until second toppings are unlocked, and also while only one topping is
        // owned.
        var secondTopping = PlayerModel.hasUnlocked2ndToppings ? toppings.ElementAtOrDefault(1) ?? "" : "";
        var lid = DrinkModel.GetAllOwnedDrinkSeals().MaxBy(lid => lid.baseValue)!.drinkSealKey;
        // Needs two teas, an add-in, a topping and a lid to be owned; with fewer it throws. Teas
        // worth 5, 9 and 7 give the 9 and the 7.
        return new Recipe(teas[0], teas[1], Ranked(DrinkModel.GetAllOwnedAddIns())[0], toppings[0], secondTopping, lid);
    }

    public static int ValueOf(Recipe recipe) => recipe.Keys.Sum(ValueOf);

    /// <summary>Of an ingredient or a lid; nothing for an empty key.</summary>
    public static int ValueOf(string key) =>
        DrinkModel.allIngredientsMap.GetValueOrDefault(key)?.baseValue ?? DrinkModel.allDrinkSealsMap.GetValueOrDefault(key)?.baseValue ?? 0;

    private static List<string> Ranked(List<Ingredient> items) => [.. items.OrderByDescending(item => item.baseValue).Select(item => item.ingredientKey)];
}
