/*
 * Gathers all that cash can buy into one sequence of offers, picks the one with the lowest
 * weighted price, and buys it once the balance covers it. Until then TryRun returns false and
 * takes no other offer instead, which is how the saving works. The offers are built from the
 * models again on each try, so a purchase or an unlocked feature changes the next choice. Each
 * offer carries its own taps, and Offer.Take checks that they cost what was expected.
 */
namespace Kavendi.Tools;

/// <summary>Saves for the cheapest thing on sale and buys it, so the prices alone set the order of the game.</summary>
internal sealed class SpendCash(GameDriver game, Diary diary) : Errand(game, diary, restMinutes: 0)
{
    /// <summary>What is merely nice to have waits until useful things cost this many times as much.</summary>
    private const int Thrift = 8;

    protected override bool TryRun()
    {
        // Decor at 100 weighs 800, so a useful offer at 700 wins and is saved for, even with 100
        // in hand. On a tie MinBy keeps the earlier offer, so the order of the sources counts.
        var offer = Slots().Concat(Items()).Concat(Staff()).Concat(Furniture()).Concat(Signs()).MinBy(offer => offer.Price * (offer.IsUseful ? 1 : Thrift));
        // MinBy gives null when nothing is on sale. The balance is held against the real price, as
        // the weight only ranks the offers.
        if (offer == null || offer.Price > PlayerModel.totalCafeCash)
        {
            return false;
        }

        offer.Take(Diary, () => PlayerModel.totalCafeCash);
        if (offer.IsUseful)
        {
            Diary.NoteUsefulPurchase(offer.Name);
        }

        return true;
    }

    /// <summary>
    /// Only the first slot not yet owned is offered, in list order. The purchase is made through
    /// ImproveMenu, and the name counts from one, so slotNumber 2 reads "slot 3".
    /// </summary>
    private IEnumerable<Offer> Slots() => DrinkModel.cafeDrinks.Where(slot => !slot.doesOwnDrinkSlot).Take(1).Select(slot =>
        new Offer("menu slot bought", $"slot {slot.slotNumber + 1}", slot.slotCost, () => ImproveMenu.MakeBestDrink(Game, slot)));

    private IEnumerable<Offer> Items()
    {
        var best = BestRecipe.OfOwnedItems();
        foreach (var item in DrinkModel.GetAllUnownedIngredientsExcludingSpecial())
        {
            // The rival is the part of the best owned recipe that a new item must beat to be
            // useful; an equal base value is not enough. Toppings are held against the second
            // topping as soon as that is unlocked.
            var rival = item.ingredientType switch
            {
                IngredientType.TEA => best.SecondTea,
                IngredientType.ADDIN => best.AddIn,
                _ => PlayerModel.hasUnlocked2ndToppings ? best.SecondTopping : best.Topping,
            };
            yield return new("ingredient bought", item.label, item.cost, () => Game.BuyInShop(item.ingredientKey), item.baseValue > BestRecipe.ValueOf(rival));
        }

        foreach (var lid in DrinkModel.GetAllUnownedDrinkSeals().Where(lid => !lid.isSpecialDrinkSeal))
        {
            yield return new("lid bought", lid.label, lid.cost, () => Game.BuyInShop(lid.drinkSealKey), lid.baseValue > BestRecipe.ValueOf(best.Lid));
        }
    }

    /// <summary>
    /// Staff already owned come back as a raise once TimeUntilRaise is exactly zero. The pattern
    /// drops those without a price, which is what lets Price be read without a check below.
    /// </summary>
    private IEnumerable<Offer> Staff() =>
        from employee in CharacterModel.allEmployees
        where employee is { IsLocked: false, Price: not null } && (!employee.doesOwnEmployee || employee.TimeUntilRaise == TimeSpan.Zero)
        select new Offer(employee.doesOwnEmployee ? "raise given" : $"hired {employee.name}", employee.name, employee.Price!.Value, () => Tap(
            "MainScreen/Staff", $"EmployeesPanel/{employee.name}", "EmployeeInfoPanel/HireOrRaise", "EmployeeInfoPanel/Close", "EmployeesPanel/Close"));

    /// <summary>
    /// The price is worked out from the first item of the place's type. Only waiting areas and
    /// production counters are useful here, so the rest carry the Thrift weight.
    /// </summary>
    private IEnumerable<Offer> Furniture() =>
        from place in DecorationModel.decorGridItems
        where !place.isItemSet && (!place.isInMagicDen || PlayerModel.hasUnlockedMagicDen)
        let isForWork = place.decorItemType is DecorItemType.waitingArea or DecorItemType.productionCounter
        select new Offer(
            isForWork ? "work furniture bought" : "decor bought",
            place.label,
            place.CalculateCostForNewFurnitureItem(DecorationModel.GetAll(place.decorItemType)[0].cost),
            () => Tap(
                "MainScreen/Furniture",
                place.isRequired ? "FacilitiesPanel/All" : "FacilitiesPanel/Decor",
                $"FacilitiesPanel/{place.label}",
                "FacilitiesInfoPanel/Select"),
            isForWork);

    private IEnumerable<Offer> Signs()
    {
        if (!PlayerModel.hasUnlockedFood)
        {
            yield return new(BalanceTargets.Snacks, "snacks", FoodModel.costToUnlockFood, () => Tap("UnlockFood/Unlock"));
        }

        if (!PlayerModel.hasUnlockedMagicDen)
        {
            yield return new(BalanceTargets.Den, "the den", ExperimentModel.costToUnlockMagicDen, () => Game.UnlockDen());
        }
    }
}
