namespace Kavendi;

/// <summary>
/// What makes the VIP's taste a puzzle for the day: no drink of the items that a player has in the first hour is perfect, so
/// the VIP asks for something new, and a perfect drink costs no more than a few days of play bring in.
/// </summary>
public sealed class TastePuzzle
{
    /// <summary>The autoplay buys the items for cash cheapest first, and has those up to 1,300 after an hour; a quicker player gets a little further.</summary>
    public const int EarlyPrice = 2_000;

    /// <summary>
    /// What the items of a perfect drink may cost beyond the early ones: about eight minutes of takings on the third day of
    /// play, when the autoplay takes in 2,400 to 2,900 a minute.
    /// </summary>
    public const int WishBudget = 20_000;

    /// <summary>How long the days run at least, before they repeat.</summary>
    public const int Years = 3;

    /// <summary>The share of days on which an early drink may be perfect.</summary>
    public const double MaxEasyDayShare = 0.1;

    private readonly HashSet<string> early = ItemsForCashUpTo(EarlyPrice);
    private readonly HashSet<string> affordable = ItemsForCashUpTo(WishBudget);

    public IReadOnlySet<string> EarlyItems => early;

    /// <summary>Whether the items of the first hour make a perfect drink, with a second topping even.</summary>
    public bool IsEarlyPerfect(DrinkTastingPreference taste) => TasteSearch.Drinks(taste, early, withSecondTopping: true).Any(drink => IsPerfect(taste, drink));

    /// <summary>The cheapest perfect drink of items for cash, without a second topping, and what its items cost beyond the early ones.</summary>
    public (CustomerDrinkOrder Drink, int Cost)? CheapestWish(DrinkTastingPreference taste)
    {
        var wishes = TasteSearch.Drinks(taste, affordable, withSecondTopping: false).Where(drink => IsPerfect(taste, drink))
            .Select(drink => (Drink: drink, Cost: CostBeyondEarly(drink))).ToList();
        return wishes.Count == 0 ? null : wishes.MinBy(wish => wish.Cost);
    }

    public bool Holds(DrinkTastingPreference taste) => !IsEarlyPerfect(taste) && CheapestWish(taste)?.Cost <= WishBudget;

    /// <summary>Checks the days against the rules: no gap, three years at least, few easy days, and every wish within the budget.</summary>
    public TasteFigures Measure(AllTastingPreferences table)
    {
        var days = table.allPreferencesByDate;
        if (!SerializableDrinkTastingPreference.TryReadDate(days.FirstOrDefault()?.date, out var first))
        {
            return new(0, 0, 0, 0, ["The first day has no date."]);
        }

        var tastes = days.OfType<SerializableDrinkTastingPreference>().Select(DrinkTastingPreference.From).ToList();
        var easyDays = tastes.Count(IsEarlyPerfect);
        var wishes = tastes.Select(taste => CheapestWish(taste)?.Cost ?? int.MaxValue).Order().ToList();
        return new(days.Count, easyDays, wishes[^1], wishes[wishes.Count / 2], [.. DateFaults(days, first), .. TasteFaults(days.Count, easyDays, wishes)]);
    }

    private static IEnumerable<string> DateFaults(List<SerializableDrinkTastingPreference> days, DateTime first)
    {
        var gap = Enumerable.Range(0, days.Count).FirstOrDefault(i => days[i]?.date != SerializableDrinkTastingPreference.DateText(first.AddDays(i)));
        if (gap > 0)
        {
            yield return $"The days skip or repeat a date after {SerializableDrinkTastingPreference.DateText(first.AddDays(gap - 1))}.";
        }

        if (first.AddDays(days.Count - 1) < first.AddYears(Years))
        {
            yield return $"The days end before {SerializableDrinkTastingPreference.DateText(first.AddYears(Years))}.";
        }
    }

    private static IEnumerable<string> TasteFaults(int days, int easyDays, List<int> wishes)
    {
        if (easyDays > MaxEasyDayShare * days)
        {
            yield return $"An early drink is perfect on {easyDays} of {days} days.";
        }

        var dearDays = wishes.Count(cost => cost > WishBudget);
        if (dearDays > 0)
        {
            yield return $"On {dearDays} days a perfect drink costs more than {WishBudget}, or cannot be made for cash.";
        }
    }

    private static bool IsPerfect(DrinkTastingPreference taste, CustomerDrinkOrder drink) =>
        CharacterModel.GetReactionForScore(CharacterModel.wizardCustomer, DrinkModel.ScoreDrinkTasting(taste, drink)) == DrinkTasteReaction.PERFECT;

    private int CostBeyondEarly(CustomerDrinkOrder drink)
    {
        var tea = drink.topperTeaKey == "" ? "" : DrinkModel.topperTeaKeyToMainKey[drink.topperTeaKey];
        string[] parts = [drink.mainTeaKey, tea, drink.addInKey, drink.toppingKey, drink.topping2Key, drink.drinkSealKey];
        return parts.Where(key => key != "" && !early.Contains(key)).Distinct().Select(Price).Aggregate(0, Money.Sum);
    }

    private static int Price(string key) => DrinkModel.allIngredientsMap.GetValueOrDefault(key)?.cost ?? DrinkModel.allDrinkSealsMap[key].cost;

    private static HashSet<string> ItemsForCashUpTo(int price) =>
    [
        .. DrinkModel.GetAllIngredientsExcludingSpecialUnderMax(price).Select(item => item.ingredientKey),
        .. DrinkModel.GetAllDrinkSealsExcludingSpecialUnderMax(price).Select(lid => lid.drinkSealKey),
    ];
}
