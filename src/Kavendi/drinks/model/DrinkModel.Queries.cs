/*
 * Filters the shared lists of ingredients, lids and menu slots, and looks up pictures and keys for
 * the rest of the class. The lists are new but their items are the shared ones, so a change to an
 * item shows everywhere. The lookups by key expect a key that the catalogue knows, and IsPresent
 * is the common test for a part that is there at all.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kavendi;

// Each query returns a new list, in catalogue or slot order.
public sealed partial class DrinkModel
{
    public static List<Ingredient> GetAllTeas() => OfType(IngredientType.TEA, owned: false);

    public static List<Ingredient> GetAllOwnedTeas() => OfType(IngredientType.TEA, owned: true);

    public static List<Ingredient> GetAllToppings() => OfType(IngredientType.TOPPING, owned: false);

    public static List<Ingredient> GetAllOwnedToppings() => OfType(IngredientType.TOPPING, owned: true);

    public static List<Ingredient> GetAllAddIns() => OfType(IngredientType.ADDIN, owned: false);

    public static List<Ingredient> GetAllOwnedAddIns() => OfType(IngredientType.ADDIN, owned: true);

    public static List<Ingredient> GetAllOwnedIngredients() => allIngredients.FindAll(item => item.doesOwnItem);

    public static List<Ingredient> GetAllUnownedIngredients() => allIngredients.FindAll(item => !item.doesOwnItem);

    /// <summary>
    /// Special items are left out here, which makes this the pool of ordinary wishes in
    /// RequestUnownedDrinkIngredient.
    /// </summary>
    public static List<Ingredient> GetAllUnownedIngredientsExcludingSpecial() =>
        allIngredients.FindAll(item => !item.doesOwnItem && !item.isSpecialIngredient);

    public static List<Ingredient> GetAllUnownedSpecialIngredients() => allIngredients.FindAll(item => !item.doesOwnItem && item.isSpecialIngredient);

    public static List<Ingredient> GetAllSpecialIngredients() => allIngredients.FindAll(item => item.isSpecialIngredient);

    public static List<Ingredient> GetAllNonSpecialIngredients() => allIngredients.FindAll(item => !item.isSpecialIngredient);

    /// <summary>
    /// The limit itself is included, and owned items count as well.
    /// </summary>
    public static List<Ingredient> GetAllIngredientsUnderMax(int maxCost) => allIngredients.FindAll(item => item.cost <= maxCost);

    public static List<Ingredient> GetAllIngredientsExcludingSpecialUnderMax(int maxCost) =>
        allIngredients.FindAll(item => item.cost <= maxCost && !item.isSpecialIngredient);

    public static List<DrinkSeal> GetAllSpecialDrinkSeals() => allDrinkSeals.FindAll(lid => lid.isSpecialDrinkSeal);

    public static List<DrinkSeal> GetAllOwnedDrinkSeals() => allDrinkSeals.FindAll(lid => lid.doesOwnItem);

    public static List<DrinkSeal> GetAllUnownedDrinkSeals() => allDrinkSeals.FindAll(lid => !lid.doesOwnItem);

    public static List<DrinkSeal> GetAllDrinkSealsUnderMax(int maxCost) => allDrinkSeals.FindAll(lid => lid.cost <= maxCost);

    public static List<DrinkSeal> GetAllDrinkSealsExcludingSpecialUnderMax(int maxCost) =>
        allDrinkSeals.FindAll(lid => lid.cost <= maxCost && !lid.isSpecialDrinkSeal);

    /// <summary>
    /// A position in this list is not a slot number: if only slots 0 and 2 are set, slot 2 is at
    /// position 1.
    /// </summary>
    public static List<CafeDrink> GetAllSetCafeDrinks() => cafeDrinks.FindAll(slot => slot.isSet);

    /// <summary>
    /// The order matters to ToGoOrdersMayAskForSpecials, which takes the last entry as the furthest
    /// slot owned.
    /// </summary>
    public static List<CafeDrink> GetAllOwnedDrinkSlots() => cafeDrinks.FindAll(slot => slot.doesOwnDrinkSlot);

    /// <summary>Also takes the key of a lid.</summary>
    public static Sprite GetSpriteFromIngredientKey(string key) =>
        allIngredientsMap.TryGetValue(key, out var ingredient) ? ingredient.spriteInCup : GetSpriteFromDrinkSealKey(key);

    /// <summary>
    /// Unlike GetSpriteFromIngredientKey, this has no fallback to the lids, whose symbols come from
    /// GetSymbolFromDrinkSealKey.
    /// </summary>
    public static Sprite GetSymbolFromIngredientKey(string key) => allIngredientsMap[key].symbol;

    public static Sprite GetSpriteFromDrinkSealKey(string key) => allDrinkSealsMap[key].spriteInCup;

    public static Sprite GetSymbolFromDrinkSealKey(string key) => allDrinkSealsMap[key].symbol;

    internal static bool IsTopperOf(string topperKey, string teaKey)
    {
        // A drink without a topper has an empty key, which must not reach the map lookup below.
        if (!IsPresent(topperKey))
        {
            return false;
        }

        Log.Debug($"Topper key: {topperKey}");
        return topperTeaKeyToMainKey[topperKey] == teaKey;
    }

    /// <summary>An empty key names nothing, so it does not match the parts that a drink lacks.</summary>
    internal static bool IsAnyOf(string key, params ReadOnlySpan<string> parts) => IsPresent(key) && parts.Contains(key);

    /// <summary>
    /// Null counts as empty. The attribute lets the compiler treat the key as not null after a true
    /// result.
    /// </summary>
    private static bool IsPresent([NotNullWhen(true)] string? key) => !string.IsNullOrEmpty(key);

    /// <summary>
    /// With owned set to false the filter is off and the whole type is returned, not just the items
    /// that the player lacks.
    /// </summary>
    private static List<Ingredient> OfType(IngredientType type, bool owned) =>
        allIngredients.FindAll(item => item.ingredientType == type && (item.doesOwnItem || !owned));
}
