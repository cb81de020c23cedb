/*
 * Chooses the ingredients and lids for wishes, to-go orders and the VIP, and works out the to-go
 * reward. TopMenuValue feeds both the cost caps and the reward, so a dearer drink on the menu
 * raises them together. To-go and VIP picks fall back to a fixed item when nothing fits under the
 * cap, while a wish may end in null.
 */
namespace Kavendi;

// What customers ask for beyond the menu. The best drink on the menu sets how dear that may be.
public sealed partial class DrinkModel
{
    public const string FirstNewIngredientKey = "butterflypea_tea";

    private const int CostCapPerMenuValue = 10;
    private const int ToGoLidCostCapPerMenuValue = 13;
    private const int LastSlotWithoutSpecialToGoRequests = 7;
    private const int CustomersServedBeforeSpecialRequests = 100;
    private const int LastRollWithoutSpecialRequest = 70;

    /// <summary>
    /// Slot numbers start at 0, so specials need slot 8, whose default name is Drink 9. Without an
    /// owned slot the comparison with null is false.
    /// </summary>
    private static bool ToGoOrdersMayAskForSpecials => GetAllOwnedDrinkSlots().LastOrDefault()?.slotNumber > LastSlotWithoutSpecialToGoRequests;

    public static Ingredient GetFirstUnownedIngredientToAdd() => allIngredientsMap[FirstNewIngredientKey];

    /// <summary>An ingredient that a customer wishes the cafe had, or null when there is none to wish for.</summary>
    public static Ingredient? RequestUnownedDrinkIngredient()
    {
        var unowned = GetAllUnownedIngredients();
        var forSale = GetAllUnownedIngredientsExcludingSpecial();
        Log.Debug("drink seed began");
        if (unowned.Count == 0)
        {
            return null;
        }

        if (MayRequestSpecial(Rng.Range(0, 100), forSale.Count > 0))
        {
            // The pool also holds ordinary ingredients, so a passed roll allows a special one but
            // does not ensure it.
            return Rng.Pick(unowned);
        }

        if (forSale.Count == 0)
        {
            Log.Debug("drink seed no unspecial ingredients");
            return null;
        }

        Log.Debug("drink seed unspecial sent");
        return Rng.Pick(forSale);
    }

    public static Ingredient RequestToGoOrderIngredient()
    {
        // A best drink worth 30 gives a cap of 300.
        var cap = Money.Times(CostCapPerMenuValue, TopMenuValue());
        return PickIngredient(ToGoOrdersMayAskForSpecials ? GetAllIngredientsUnderMax(cap) : GetAllIngredientsExcludingSpecialUnderMax(cap));
    }

    public static DrinkSeal RequestToGoOrderDrinkSeal()
    {
        var cap = Money.Times(ToGoLidCostCapPerMenuValue, TopMenuValue());
        return PickLid(ToGoOrdersMayAskForSpecials ? GetAllDrinkSealsUnderMax(cap) : GetAllDrinkSealsExcludingSpecialUnderMax(cap));
    }

    /// <summary>
    /// An item worth 5 and a best drink worth 30 give 150 plus the random 10 to 40.
    /// </summary>
    public static int CalculateRewardAmountForToGoOrder(int valueOfRequestItem) => Money.Sum(Rng.Range(10, 40), Money.Times(valueOfRequestItem, TopMenuValue()));

    public static Ingredient RequestVIPCustomerRandomIngredient() => PickIngredient(GetAllIngredientsUnderMax(Money.Times(CostCapPerMenuValue, TopMenuValue())));

    private static bool MayRequestSpecial(int roll, bool isAnyForSale)
    {
        // This comes before the roll and the stock check, so an early player with only specials
        // left to wish for gets no wish.
        if (!PlayerModel.hasUnlockedMagicDen && PlayerModel.numCustomersServed <= CustomersServedBeforeSpecialRequests)
        {
            return false;
        }

        if (roll > LastRollWithoutSpecialRequest)
        {
            Log.Debug("drink seed special drink passes");
            return true;
        }

        Log.Debug(isAnyForSale ? "drink seed failed" : "drink seed failed but no unspecials");
        // A failed roll still passes when nothing ordinary is left, as the wish would otherwise
        // have nothing to pick from.
        return !isAnyForSale;
    }

    /// <summary>
    /// The cast cuts off any fraction, and an empty menu counts as 0.
    /// </summary>
    private static int TopMenuValue() => (int)GetAllSetCafeDrinks().Select(GetValueOfDrink).DefaultIfEmpty().Max();

    // A pick from an empty pool takes the cheapest item of its kind, which the catalogue lists first.
    private static Ingredient PickIngredient(List<Ingredient> pool) => pool.Count > 0 ? Rng.Pick(pool) : allIngredients[0];

    private static DrinkSeal PickLid(List<DrinkSeal> pool) => pool.Count > 0 ? Rng.Pick(pool) : allDrinkSeals[0];

    /// <summary>
    /// The fallback ignores ownership and takes the first item of the type, so the catalogue needs
    /// at least one of each type asked for.
    /// </summary>
    private static Ingredient PickOfType(IngredientType type, List<Ingredient> pool)
    {
        var candidates = pool.FindAll(item => item.ingredientType == type);
        return candidates.Count > 0 ? Rng.Pick(candidates) : OfType(type, owned: false)[0];
    }
}
