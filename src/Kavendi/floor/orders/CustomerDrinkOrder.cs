namespace Kavendi;

/// <summary>One drink that is ordered or made. A part is in the drink when its picture is set; a part that is not has an empty key.</summary>
public sealed class CustomerDrinkOrder(string order = "")
{
    public string id = "";
    public Sprite? mainTea;
    public string mainTeaKey = "";
    public Sprite? topperTea;

    /// <summary>A topper key, not the key of its tea.</summary>
    public string topperTeaKey = "";
    public Sprite? topping;
    public string toppingKey = "";
    public Sprite? topping2;
    public string topping2Key = "";
    public Sprite? addIn;
    public string addInKey = "";
    public Sprite? drinkSeal;
    public string drinkSealKey = "";
    public StrawCustomerDrinkOrder straw;
    public string strawKey = "";
    public int slotValue;
    public int drinkBoostMultiplier = 1;
    public bool hasDrinkBoost;
    public string drinkOrder = order;

    /// <summary>An empty order marks an idle counter; the lid and the straw do not count.</summary>
    public bool IsEmpty() => mainTea == null && topperTea == null && topping == null && addIn == null && topping2 == null;

    /// <summary>A topper counts as its tea; the second topping and the straw do not count.</summary>
    public bool ContainsIngredient(string ingredientKey) =>
        DrinkModel.IsTopperOf(topperTeaKey, ingredientKey) || DrinkModel.IsAnyOf(ingredientKey, mainTeaKey, toppingKey, addInKey, drinkSealKey);

    /// <summary>Whether the drink meets a to-go order's or the VIP's request, which the second topping meets too.</summary>
    public bool MeetsRequestFor(string itemKey) => ContainsIngredient(itemKey) || DrinkModel.IsAnyOf(itemKey, topping2Key);

    /// <summary>The seconds that a kitchen counter takes.</summary>
    public float GetTimeToCreate() => (topperTea == null ? 4 : 6) + (topping == null ? 0 : 1) + (addIn == null ? 0 : 3);

    public string GetStringValue() => $"Main Tea: {mainTeaKey}\nTopper Tea: {topperTeaKey}\nTopping: {toppingKey}\nAdd In: {addInKey}";
}
