namespace Kavendi;

/// <summary>
/// Every drink worth serving the VIP from a set of items, as the station lets it be handed over. Each part is one that the VIP
/// likes or wants, or is left out, as anything else earns nothing; a tea is always poured, and the station puts on the basic
/// lid when the cup has none.
/// </summary>
public static class TasteSearch
{
    public static IEnumerable<CustomerDrinkOrder> Drinks(DrinkTastingPreference taste, IReadOnlySet<string> items, bool withSecondTopping)
    {
        var top = taste.topPreferredIngredientKey;
        List<string> Worth(IngredientType type, HashSet<string> liked) =>
            [.. DrinkModel.allIngredients.Where(item => item.ingredientType == type && items.Contains(item.ingredientKey))
                .Select(item => item.ingredientKey).Where(key => key == top || liked.Contains(key))];

        var teas = Worth(IngredientType.TEA, taste.drinkBasePrefs);
        var anyTea = DrinkModel.allIngredients.FirstOrDefault(item => item.ingredientType == IngredientType.TEA && items.Contains(item.ingredientKey));
        if (anyTea == null)
        {
            return [];
        }

        List<string> addIns = ["", .. Worth(IngredientType.ADDIN, taste.addInPrefs)];
        List<string> toppings = ["", .. Worth(IngredientType.TOPPING, taste.toppingPrefs)];
        var toppings2 = withSecondTopping ? toppings : [""];
        var lids = DrinkModel.allDrinkSeals.Select(lid => lid.drinkSealKey)
            .Where(key => key == DrinkSeal.DefaultKey || (items.Contains(key) && (key == top || taste.drinkSealPrefs.Contains(key))));
        return
            from main in teas.Append(anyTea.ingredientKey).Distinct()
            from topper in teas.Where(tea => tea != main).Prepend("")
            from addIn in addIns
            from topping in toppings
            from topping2 in toppings2
            from lid in lids
            let drink = new CustomerDrinkOrder
            {
                mainTeaKey = main,
                topperTeaKey = topper == "" ? "" : DrinkModel.mainTeaToTopperTeaKey[topper],
                addInKey = addIn,
                toppingKey = topping,
                topping2Key = topping2,
                drinkSealKey = lid,
            }
            where drink.MeetsRequestFor(top)
            select drink;
    }
}
