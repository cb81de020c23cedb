namespace Kavendi;

/// <summary>A drink that was handed to a to-go customer or the VIP, as the save keeps it: five keys, no pictures, no second topping.</summary>
internal static class SavedDrink
{
    public static SaveData.CustomerDrinkOrderOwnership From(CustomerDrinkOrder drink) => new()
    {
        id = drink.id,
        mainTeaKey = drink.mainTeaKey,
        topperTeaKey = drink.topperTeaKey,
        toppingKey = drink.toppingKey,
        addInKey = drink.addInKey,
        drinkSealKey = drink.drinkSealKey,
    };

    /// <summary>Leaves out the parts that the catalogue lacks. A drink that was served is always drawn with a tea, so it gets one.</summary>
    public static CustomerDrinkOrder Restore(SaveData.CustomerDrinkOrderOwnership record, bool wasServed)
    {
        var tea = DrinkModel.KeepIfKnown(record.mainTeaKey, DrinkModel.allIngredientsMap.ContainsKey);
        return new CustomerDrinkOrder
        {
            id = record.id,
            mainTeaKey = tea == "" && wasServed ? DrinkModel.GetAllTeas()[0].ingredientKey : tea,
            topperTeaKey = DrinkModel.KeepIfKnown(record.topperTeaKey, DrinkModel.topperTeaKeyToMainKey.ContainsKey),
            toppingKey = DrinkModel.KeepIfKnown(record.toppingKey, DrinkModel.allIngredientsMap.ContainsKey),
            addInKey = DrinkModel.KeepIfKnown(record.addInKey, DrinkModel.allIngredientsMap.ContainsKey),
            drinkSealKey = DrinkModel.KeepIfKnown(record.drinkSealKey, DrinkModel.allDrinkSealsMap.ContainsKey),
        };
    }
}
