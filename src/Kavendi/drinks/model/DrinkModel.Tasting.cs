/*
 * Draws random likes for a VIP customer and rates a customer's drink against them. The draw uses
 * only ingredients and lids under a cost cap derived from the top menu value. ScoreDrinkTasting
 * and GetCorrectKeysForDrinkTasting both read LikedParts, so points and listed keys come from one
 * table. The favourite's bonus and the topper penalty stand outside that table and add no key.
 */
namespace Kavendi;

// What the VIP customer likes, and how a drink scores against that.
public sealed partial class DrinkModel
{
    private const int PreferenceDraws = 9;
    private const int FavouritePoints = 100;
    private const int LikedTopperPoints = 30;
    private const int UnwantedTopperPoints = -10;
    private const int LikedIngredientPoints = 20;
    private const int LikedLidPoints = 40;

    public static DrinkTastingPreference RequestRandomDrinkTastingPreferenceForVIPCustomer()
    {
        var cap = Money.Times(CostCapPerMenuValue, TopMenuValue());
        var ingredients = GetAllIngredientsUnderMax(cap);
        var lids = GetAllDrinkSealsUnderMax(cap);
        var preference = new DrinkTastingPreference
        {
            topPreferredIngredientKey = PickIngredient(ingredients).ingredientKey,
            prefersTwoDrinkBases = int.IsEvenInteger(Rng.Range(0, 5)),
        };
        // The likes are sets, so a repeated draw adds nothing: nine draws leave between one and
        // nine distinct keys in each.
        for (var draw = 0; draw < PreferenceDraws; draw++)
        {
            preference.drinkBasePrefs.Add(PickOfType(IngredientType.TEA, ingredients).ingredientKey);
            preference.toppingPrefs.Add(PickOfType(IngredientType.TOPPING, ingredients).ingredientKey);
            preference.addInPrefs.Add(PickOfType(IngredientType.ADDIN, ingredients).ingredientKey);
            preference.drinkSealPrefs.Add(PickLid(lids).drinkSealKey);
        }

        return preference;
    }

    /// <summary>From -10 to 250.</summary>
    public static int ScoreDrinkTasting(DrinkTastingPreference tastingPref, CustomerDrinkOrder customerDrink)
    {
        var favourite = customerDrink.ContainsIngredient(tastingPref.topPreferredIngredientKey) ? FavouritePoints : 0;
        // LikedParts rewards a topper only when two bases are preferred, so one topper cannot
        // bring both reward and penalty. The favourite, an unwanted topper and a liked lid give
        // 100 - 10 + 40 = 130.
        var topper = IsPresent(customerDrink.topperTeaKey) && !tastingPref.prefersTwoDrinkBases ? UnwantedTopperPoints : 0;
        return favourite + topper + LikedParts(tastingPref, customerDrink).Sum(part => part.Points);
    }

    /// <summary>The keys of the parts that earned points; a topper is listed as its tea.</summary>
    public static List<string> GetCorrectKeysForDrinkTasting(DrinkTastingPreference tastingPref, CustomerDrinkOrder customerDrink) =>
        [.. LikedParts(tastingPref, customerDrink).Select(part => part.Key)];

    private static IEnumerable<(string Key, int Points)> LikedParts(DrinkTastingPreference likes, CustomerDrinkOrder drink)
    {
        // The likes hold main tea keys, so the topper's key is translated first; a key that the
        // map lacks throws.
        var topperTea = likes.prefersTwoDrinkBases && IsPresent(drink.topperTeaKey) ? topperTeaKeyToMainKey[drink.topperTeaKey] : "";
        (string Key, HashSet<string> Liked, int Points)[] parts =
        [
            (topperTea, likes.drinkBasePrefs, LikedTopperPoints),
            (drink.mainTeaKey, likes.drinkBasePrefs, LikedIngredientPoints),
            (drink.addInKey, likes.addInPrefs, LikedIngredientPoints),
            (drink.toppingKey, likes.toppingPrefs, LikedIngredientPoints),
            (drink.topping2Key, likes.toppingPrefs, LikedIngredientPoints),
            (drink.drinkSealKey, likes.drinkSealPrefs, LikedLidPoints),
        ];
        // The same liked topping in both slots counts twice, for 40 points and two equal keys.
        return parts.Where(part => IsPresent(part.Key) && part.Liked.Contains(part.Key)).Select(part => (part.Key, part.Points));
    }
}
