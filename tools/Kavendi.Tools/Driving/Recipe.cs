namespace Kavendi.Tools;

/// <summary>The catalogue keys of the items to drag into a cup; an empty one is left out.</summary>
public sealed record Recipe(string Tea, string SecondTea = "", string AddIn = "", string Topping = "", string SecondTopping = "", string Lid = "")
{
    /// <summary>Whether the player has the ingredient or the lid of this key.</summary>
    public static bool IsOwned(string key) =>
        DrinkModel.allIngredientsMap.GetValueOrDefault(key)?.doesOwnItem ?? DrinkModel.allDrinkSealsMap[key].doesOwnItem;

    /// <summary>The recipe of a drink that was made; its topper is dragged in as its tea.</summary>
    public static Recipe Of(CustomerDrinkOrder drink) => new(
        drink.mainTeaKey,
        drink.topperTeaKey == "" ? "" : DrinkModel.topperTeaKeyToMainKey[drink.topperTeaKey],
        drink.addInKey,
        drink.toppingKey,
        drink.topping2Key,
        drink.drinkSealKey);

    /// <summary>The keys of its items.</summary>
    public IEnumerable<string> Keys => new[] { Tea, SecondTea, AddIn, Topping, SecondTopping, Lid }.Where(key => key != "");

    /// <summary>This recipe with an ingredient or a lid in place of the one of its kind.</summary>
    public Recipe With(string key) => DrinkModel.allIngredientsMap.GetValueOrDefault(key)?.ingredientType switch
    {
        IngredientType.TEA => this with { Tea = key },
        IngredientType.ADDIN => this with { AddIn = key },
        IngredientType.TOPPING => this with { Topping = key },
        _ => this with { Lid = key },
    };
}
