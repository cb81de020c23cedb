/*
 * Prices drinks and builds the orders that customers place, either from a slot of the menu or at
 * random from the catalogue. Both ways end in WithPictures, which turns the keys into pictures.
 * The value and the ownership of an order are then worked out from the parts that have a picture,
 * so an order has to pass through WithPictures before it is priced or checked. A menu slot is
 * priced by its keys alone.
 */
namespace Kavendi;

// What drinks are worth, and the orders of walk-in customers.
public sealed partial class DrinkModel
{
    /// <summary>
    /// An empty key adds 0, but any other key must be in the catalogue, since the lookups behind
    /// this sum have no fallback. The straw adds nothing.
    /// </summary>
    public static float GetValueOfDrink(CafeDrink cafeDrink) =>
        ValueOfIngredient(cafeDrink.mainTeaKey)
        + ValueOfTopper(cafeDrink.topperTeaKey)
        + ValueOfIngredient(cafeDrink.toppingKey)
        + ValueOfIngredient(cafeDrink.topping2Key)
        + ValueOfIngredient(cafeDrink.addInKey)
        + ValueOfLid(cafeDrink.sealKey)
        + cafeDrink.baseSlotValue;

    /// <summary>
    /// Counts a part only if its picture is set. Without WithPictures an order would be worth no
    /// more than its slot value.
    /// </summary>
    public static float GetValueOfDrink(CustomerDrinkOrder drinkOrder)
    {
        float value = IngredientsOf(drinkOrder).Sum(item => item.baseValue)
            + (drinkOrder.drinkSeal == null ? 0 : ValueOfLid(drinkOrder.drinkSealKey))
            + drinkOrder.slotValue;
        // The boost also multiplies the slot value: parts worth 8 and a slot worth 2 give 15 with
        // a multiplier of 1.5.
        return drinkOrder.hasDrinkBoost ? value * drinkOrder.drinkBoostMultiplier : value;
    }

    /// <summary>The whole cash that a counter pays for the order with a mini-game's multiplier, and that the payout panel offers.</summary>
    public static int PayoutOf(CustomerDrinkOrder drinkOrder, float multiplier) => Money.Times(multiplier, GetValueOfDrink(drinkOrder));

    /// <summary>
    /// The order gets an id of its own, not the slot's drinkId, so two orders for the same drink
    /// can be told apart.
    /// </summary>
    public static CustomerDrinkOrder CafeDrinkToCustomerDrinkOrder(CafeDrink cafeDrink) => WithPictures(new CustomerDrinkOrder
    {
        id = Rng.NewGuid().ToString(),
        mainTeaKey = cafeDrink.mainTeaKey,
        topperTeaKey = cafeDrink.topperTeaKey,
        toppingKey = cafeDrink.toppingKey,
        topping2Key = cafeDrink.topping2Key,
        addInKey = cafeDrink.addInKey,
        drinkSealKey = cafeDrink.sealKey,
        strawKey = cafeDrink.strawKey,
        slotValue = cafeDrink.baseSlotValue,
    });

    /// <summary>Gives the order the picture of each part that has a key, and returns it.</summary>
    public static CustomerDrinkOrder WithPictures(CustomerDrinkOrder order)
    {
        order.mainTea = DrinkSprites.Ingredient(order.mainTeaKey);
        order.topperTea = DrinkSprites.Topper(order.topperTeaKey);
        order.topping = DrinkSprites.Ingredient(order.toppingKey);
        order.topping2 = DrinkSprites.Ingredient(order.topping2Key);
        order.addIn = DrinkSprites.Ingredient(order.addInKey);
        order.drinkSeal = DrinkSprites.Lid(order.drinkSealKey);
        // The straw's wrapper is created even when there is no straw, and then holds null. A key
        // that is not empty must be in the decoration catalogue.
        order.straw = new StrawCustomerDrinkOrder(IsPresent(order.strawKey) ? DrinkDecorationModel.allExportDecorItemsMap[order.strawKey] : null);
        return order;
    }

    /// <summary>The first drink on the menu that holds the ingredient, or null.</summary>
    public static CustomerDrinkOrder? GetCafeDrinkFromIngredient(Ingredient ingredient)
    {
        var menu = GetAllSetCafeDrinks();
        var position = menu.FindIndex(slot => slot.ContainsIngredient(ingredient.ingredientKey));
        if (position < 0)
        {
            return null;
        }

        Log.Debug($"cafe drink to use: {position}with ingredient {ingredient.ingredientKey}");
        return CafeDrinkToCustomerDrinkOrder(menu[position]);
    }

    /// <summary>The lid and the straw need not be owned.</summary>
    public static bool DoesUserOwnDrinkOrder(CustomerDrinkOrder drinkOrder) =>
        drinkOrder.mainTea != null && IngredientsOf(drinkOrder).All(item => item.doesOwnItem);

    /// <summary>Any drink on the menu, whatever <paramref name="mustOwnItem"/> says; the menu must not be empty.</summary>
    public CustomerDrinkOrder GetRandomDrinkOrderFromMenu(bool mustOwnItem) => CafeDrinkToCustomerDrinkOrder(Rng.Pick(GetAllSetCafeDrinks()));

    /// <summary>A drink made up from the catalogue, without second topping, lid or straw.</summary>
    public CustomerDrinkOrder GetRandomDrinkOrder(bool mustOwnItem)
    {
        var order = new CustomerDrinkOrder { id = Rng.NewGuid().ToString() };
        // Without an owned tea, the main tea comes from the whole catalogue even if mustOwnItem is
        // true, and the order gets no extras.
        var ownsTea = GetAllOwnedTeas().Count > 0;
        order.mainTeaKey = GetRandomMainTea(mustOwnItem && ownsTea);
        if (ownsTea)
        {
            AddRandomExtras(order, mustOwnItem);
        }

        return WithPictures(order);
    }

    public string GetRandomMainTea(bool owned) => PickOfType(IngredientType.TEA, OfType(IngredientType.TEA, owned)).ingredientKey;

    /// <summary>
    /// Returns the tea's topperKey, which is what topperTeaKey holds. If leaving out the main tea
    /// empties the pool, PickOfType falls back to the first tea of the catalogue, so the caller
    /// checks for a second tea first.
    /// </summary>
    public string GetRandomTopperTea(string mainTeaToExclude, bool owned) =>
        PickOfType(IngredientType.TEA, OfType(IngredientType.TEA, owned).FindAll(tea => tea.ingredientKey != mainTeaToExclude)).topperKey;

    public string GetRandomTopping(bool owned) => PickOfType(IngredientType.TOPPING, OfType(IngredientType.TOPPING, owned)).ingredientKey;

    public string GetRandomAddIn(bool owned) => PickOfType(IngredientType.ADDIN, OfType(IngredientType.ADDIN, owned)).ingredientKey;

    /// <summary>
    /// Topper keys are looked up in their own map, which leads to the tea's ingredient. The lid and
    /// the straw are left out, so GetValueOfDrink adds the lid separately and DoesUserOwnDrinkOrder
    /// ignores both.
    /// </summary>
    private static IEnumerable<Ingredient> IngredientsOf(CustomerDrinkOrder order)
    {
        if (order.topperTea != null)
        {
            yield return topperTeasToIngredientsMap[order.topperTeaKey];
        }

        (Sprite? Picture, string Key)[] parts =
            [(order.mainTea, order.mainTeaKey), (order.topping, order.toppingKey), (order.topping2, order.topping2Key), (order.addIn, order.addInKey)];
        foreach (var (picture, key) in parts)
        {
            if (picture != null)
            {
                yield return allIngredientsMap[key];
            }
        }
    }

    private static int ValueOfIngredient(string key) => IsPresent(key) ? allIngredientsMap[key].baseValue : 0;

    private static int ValueOfTopper(string key) => IsPresent(key) ? topperTeasToIngredientsMap[key].baseValue : 0;

    private static int ValueOfLid(string key) => IsPresent(key) ? allDrinkSealsMap[key].baseValue : 0;

    private void AddRandomExtras(CustomerDrinkOrder order, bool owned)
    {
        // An even number asks for the extra, which happens about every other time. The three rolls
        // are independent, so an order can get all the extras or none.
        var wantsTopper = int.IsEvenInteger(Rng.Range(0, 14));
        var wantsTopping = int.IsEvenInteger(Rng.Range(0, 16));
        var wantsAddIn = int.IsEvenInteger(Rng.Range(0, 16));
        // One tea is already the main tea, so a topper needs at least two in the pool.
        if (wantsTopper && OfType(IngredientType.TEA, owned).Count > 1)
        {
            order.topperTeaKey = GetRandomTopperTea(order.mainTeaKey, owned);
        }

        // With an empty pool GetRandomTopping would return the catalogue's first topping, even one
        // that the player does not own.
        if (wantsTopping && OfType(IngredientType.TOPPING, owned).Count > 0)
        {
            order.toppingKey = GetRandomTopping(owned);
        }

        if (wantsAddIn && OfType(IngredientType.ADDIN, owned).Count > 0)
        {
            order.addInKey = GetRandomAddIn(owned);
        }
    }
}
