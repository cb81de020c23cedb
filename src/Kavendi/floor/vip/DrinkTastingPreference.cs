/*
 * Holds one day's taste of the VIP together with the player's progress on it, and converts both to
 * and from plain records. A day from the table comes in through From, which fills a fresh object
 * with the likes alone. A saved game goes out and comes back through the two ownership methods,
 * which carry the tries and the reward flag as well. Both ways in pass the liked lists through
 * Keys, so the sets hold no empty key.
 */
namespace Kavendi;

/// <summary>What the VIP likes today, and the player's tries at it.</summary>
public sealed class DrinkTastingPreference
{
    public VIPCustomerType vipCustomerType;

    /// <summary>The ingredient that every drink for the VIP must contain.</summary>
    public string topPreferredIngredientKey = "";
    public HashSet<string> drinkBasePrefs = [];
    public HashSet<string> toppingPrefs = [];
    public HashSet<string> addInPrefs = [];
    public HashSet<string> drinkSealPrefs = [];
    public bool prefersTwoDrinkBases;

    /// <summary>Newest first.</summary>
    public List<CustomerDrinkOrder> drinkTries = [];
    /// <summary>
    /// Stays 0 after From, because a day's record has no count of tries.
    /// </summary>
    public int numDrinkTriesAvailable;
    public bool hasCollectedReward;

    /// <summary>A day's taste as the table of days writes it, not yet tried.</summary>
    public static DrinkTastingPreference From(SerializableDrinkTastingPreference record)
    {
        var taste = new DrinkTastingPreference();
        taste.FromSerializableDrinkTastingPreference(record);
        return taste;
    }

    public void FromSerializableDrinkTastingPreference(SerializableDrinkTastingPreference record)
    {
        vipCustomerType = record.vipCustomerType;
        topPreferredIngredientKey = record.topPreferredIngredientKey;
        prefersTwoDrinkBases = record.prefersTwoDrinkBases;
        // Adds to what the set already holds: a set with a that reads b ends up with both. The
        // object must therefore be new, as it is in From.
        drinkBasePrefs.UnionWith(Keys(record.drinkBasePrefs));
        toppingPrefs.UnionWith(Keys(record.toppingPrefs));
        addInPrefs.UnionWith(Keys(record.addInPrefs));
        drinkSealPrefs.UnionWith(Keys(record.drinkSealPrefs));
    }

    /// <summary>
    /// Each set is spread into a new list, so later changes to the likes do not reach the record.
    /// </summary>
    public SaveData.DrinkTastePreferenceOwnership ToDrinkTastePreferenceOwnership() => new()
    {
        customerType = vipCustomerType,
        numDrinkTriesAvailable = numDrinkTriesAvailable,
        drinkTries = drinkTries.ConvertAll(SavedDrink.From),
        hasCollectedReward = hasCollectedReward,
        topPreferredIngredientKey = topPreferredIngredientKey,
        drinkBasePrefs = [.. drinkBasePrefs],
        toppingPrefs = [.. toppingPrefs],
        addInPrefs = [.. addInPrefs],
        drinkSealPrefs = [.. drinkSealPrefs],
        prefersTwoDrinkBases = prefersTwoDrinkBases,
    };

    public void FromDrinkTastePreferenceOwnership(SaveData.DrinkTastePreferenceOwnership record)
    {
        vipCustomerType = record.customerType;
        numDrinkTriesAvailable = record.numDrinkTriesAvailable;
        // Order is kept, so the newest try stays first, and each drink is restored as one already
        // served.
        drinkTries = record.drinkTries.ConvertAll(drink => SavedDrink.Restore(drink, wasServed: true));
        hasCollectedReward = record.hasCollectedReward;
        topPreferredIngredientKey = record.topPreferredIngredientKey;
        // Here the sets are replaced, not added to, so loading over a used object leaves none of
        // its former likes.
        drinkBasePrefs = [.. Keys(record.drinkBasePrefs)];
        toppingPrefs = [.. Keys(record.toppingPrefs)];
        addInPrefs = [.. Keys(record.addInPrefs)];
        drinkSealPrefs = [.. Keys(record.drinkSealPrefs)];
        prefersTwoDrinkBases = record.prefersTwoDrinkBases;
    }

    /// <summary>A liked empty key would earn points for a part that the drink does not have.</summary>
    private static IEnumerable<string> Keys(List<string> liked) => liked.Where(key => !string.IsNullOrEmpty(key));
}
