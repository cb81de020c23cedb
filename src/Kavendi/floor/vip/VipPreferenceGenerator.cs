namespace Kavendi;

/// <summary>For developers: draws a year of VIP preferences from the drink catalogue.</summary>
public static class VipPreferenceGenerator
{
    public const int Days = 365;

    /// <summary>Writes a year from today into the data directory.</summary>
    public static void WriteDrinkKeysToFile()
    {
        var year = Generate(Clock.LocalNow);
        Log.Debug($"key count {Days} /teas: {DrinkModel.GetAllTeas().Count}"
            + $"/toppings: {DrinkModel.GetAllToppings().Count} /addins: {DrinkModel.GetAllAddIns().Count}");
        var json = year.ToIndentedJson();
        Log.Debug($"sdjson {json}");
        Log.Debug(FileManager.WriteToFile(FileManager.VODAZOR_PREFERENCES, json, out _) ? "ingredient keys successful" : "ingredient keys FAILED");
    }

    /// <summary>The top ingredient can always be bought for cash; the liked toppings and add-ins all come from the magic den.</summary>
    public static AllTastingPreferences Generate(DateTime firstDay)
    {
        var plain = Keys(DrinkModel.GetAllNonSpecialIngredients());
        var teas = Keys(DrinkModel.GetAllTeas());
        var toppings = Keys(DrinkModel.GetAllToppings().Where(topping => topping.isSpecialIngredient));
        var addIns = Keys(DrinkModel.GetAllAddIns().Where(addIn => addIn.isSpecialIngredient));
        var lids = DrinkModel.allDrinkSealsMap.Keys.ToList();

        var year = new AllTastingPreferences();
        for (var day = 0; day < Days; day++)
        {
            year.allPreferencesByDate.Add(new SerializableDrinkTastingPreference
            {
                date = SerializableDrinkTastingPreference.DateText(firstDay.AddDays(day)),
                vipCustomerType = VIPCustomerType.WIZARD,
                topPreferredIngredientKey = Rng.Pick(plain),
                drinkBasePrefs = Share(teas, percent: 90),
                toppingPrefs = Share(toppings, percent: 90),
                addInPrefs = Share(addIns, percent: 90),
                drinkSealPrefs = Share(lids, percent: 70),
                prefersTwoDrinkBases = Rng.Range(0, 5) % 2 == 0,
            });
        }

        return year;
    }

    /// <summary>That many different keys of the list, in the order drawn.</summary>
    public static HashSet<string> GetRandomKeys(int prefCount, List<string> keyList)
    {
        var left = new List<string>(keyList);
        var drawn = new HashSet<string>();
        for (var i = 0; i < prefCount; i++)
        {
            var index = Rng.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }

    private static List<string> Share(List<string> keys, int percent) => [.. GetRandomKeys(keys.Count * percent / 100, keys)];

    private static List<string> Keys(IEnumerable<Ingredient> ingredients) => [.. ingredients.Select(ingredient => ingredient.ingredientKey)];
}
