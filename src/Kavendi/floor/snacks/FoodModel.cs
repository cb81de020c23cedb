/*
 * Holds the snack catalogue in static state that the shop, the cabinet and the orders read. Awake
 * takes the items from the stats repository, which must have been initialized, and
 * LoadFromSaveData then lays the saved stock and levels over them. Loading before Awake would find
 * no snacks and skip every record. The methods that change a snack save the game at once, and they
 * throw on an unknown key.
 */
namespace Kavendi;

/// <summary>The snacks with their stock and levels. Prices are checked and charged by the caller.</summary>
public sealed class FoodModel : Component, ISaveable
{
    public static GameController gameController = null!;

    /// <summary>Cheapest to unlock first.</summary>
    public static List<FoodItem> allFoodItems = [];
    public static Dictionary<string, FoodItem> allFoodItemsMap = [];
    public static int costToUnlockFood;

    /// <summary>The value of the stars that lie uncollected at the snack spots.</summary>
    public static int starsInCafe;

    public static int CalculateFoodItemsOwned()
    {
        // The sum runs in a long, so several huge stocks end at int.MaxValue instead of wrapping
        // to a negative number.
        var pieces = 0L;
        foreach (var snack in allFoodItems)
        {
            pieces += snack.amountOwned;
        }

        return int.CreateSaturating(pieces);
    }

    public static List<FoodItem> GetAllOwnedAndStockedFoodItems() => allFoodItems.FindAll(snack => snack.doesOwnItem && snack.amountOwned > 0);

    public static List<FoodItem> GetAllOwnedFoodItems() => allFoodItems.FindAll(snack => snack.doesOwnItem);

    /// <summary>Null when nothing is in stock.</summary>
    public static FoodOrder? GetRandomFoodOrder()
    {
        var stocked = GetAllOwnedAndStockedFoodItems();
        return stocked.Count == 0 ? null : FoodItemToFoodOrder(Rng.Pick(stocked));
    }

    public static FoodOrder FoodItemToFoodOrder(FoodItem foodItem) => new()
    {
        id = Rng.NewGuid().ToString(),
        foodSymbol = foodItem.symbol,
        foodKey = foodItem.foodKey,
        foodValue = foodItem.CurrentStats.starsEarnedPerPurchase,
    };

    /// <summary>The unlock comes with one free batch.</summary>
    public static void ChangeFoodItemToOwned(string foodKey)
    {
        var snack = allFoodItemsMap[foodKey];
        snack.doesOwnItem = true;
        // The batch replaces the stock rather than adding to it, so this is for locked snacks
        // only: an owned one would lose what it has.
        snack.amountOwned = snack.CurrentStats.numItemsProducedPerProduction;
        Save();
    }

    public static void ProduceFood(string foodKey)
    {
        var snack = allFoodItemsMap[foodKey];
        // Added as long and then capped: a stock of int.MaxValue plus a batch of 5 stays at
        // int.MaxValue.
        snack.amountOwned = int.CreateSaturating((long)snack.amountOwned + snack.CurrentStats.numItemsProducedPerProduction);
        Save();
    }

    public static void UpgradeFoodItem(string foodKey)
    {
        var snack = allFoodItemsMap[foodKey];
        // At the last level nothing is raised, which keeps currentLevel a valid index into the
        // stats.
        if (snack.NextStats != null)
        {
            snack.currentLevel++;
        }

        Save();
    }

    public static void DeliverFoodItem(string foodKey)
    {
        var snack = allFoodItemsMap[foodKey];
        // Delivering from a stock of 0 leaves it at 0.
        snack.amountOwned = Math.Max(snack.amountOwned - 1, 0);
        Save();
    }

    public void PopulateSaveData(SaveData saveData)
    {
        foreach (var snack in allFoodItems)
        {
            saveData.foodOwnershipList.Add(snack.ToFoodOwnership());
        }

        saveData.starsInCafeOwnership = starsInCafe;
    }

    public void LoadFromSaveData(SaveData saveData)
    {
        foreach (var record in saveData.foodOwnershipList)
        {
            // A snack that has left the catalogue is skipped with a warning, and the other records
            // still load.
            if (allFoodItemsMap.TryGetValue(record.foodKey, out var snack))
            {
                snack.FromFoodOwnership(record);
                snack.foodStatsPerLevels.WarnIfBeyondStats(snack.currentLevel, $"snack {snack.foodKey}", FoodDependenciesProvider.StatsRepository.GetPath());
            }
            else
            {
                Log.Warning($"Skipped the unknown saved snack {record.foodKey}.");
            }
        }

        // A negative saved amount counts as no stars.
        starsInCafe = Math.Max(saveData.starsInCafeOwnership, 0);
    }

    internal static void Reset()
    {
        gameController = null!;
        allFoodItems = [];
        allFoodItemsMap = [];
        costToUnlockFood = 0;
        starsInCafe = 0;
    }

    protected override void Awake()
    {
        costToUnlockFood = DependenciesProvider.Configurations.GetInteger("cost_to_unlock_food");
        // The sort fixes the order in which the shop lists the snacks.
        allFoodItems = [.. FoodDependenciesProvider.StatsRepository.GetWithoutSymbols().OrderBy(snack => snack.unlockCostStars)];
        allFoodItemsMap = allFoodItems.ToDictionary(snack => snack.foodKey);
        foreach (var snack in allFoodItems)
        {
            // The repository delivers items without pictures, so they are attached here, before
            // anything draws or orders a snack.
            snack.symbol = Art.Get("snacks/" + snack.foodKey);
        }
    }

    private static void Save() => GameController.SaveJsonData(gameController);
}
