namespace Kavendi;

/// <summary>A snack of the catalogue with the player's stock and level.</summary>
public sealed class FoodItem(
    string key,
    string label,
    string description,
    int unlockCostStars,
    Sprite? symbol,
    List<FoodStatsPerLevel> foodStatsPerLevels)
{
    public readonly string foodKey = key;
    public readonly int unlockCostStars = unlockCostStars;
    public readonly string label = label;

    /// <summary>Attached by <see cref="FoodModel"/> when the cafe opens.</summary>
    public Sprite symbol = symbol!;
    public readonly string description = description;
    public readonly List<FoodStatsPerLevel> foodStatsPerLevels = foodStatsPerLevels;
    public int amountOwned;
    public int currentLevel;
    public bool doesOwnItem;

    public FoodStatsPerLevel CurrentStats => foodStatsPerLevels.AtLevel(currentLevel);

    /// <summary>The level that the next upgrade gives; null at the last one.</summary>
    public FoodStatsPerLevel? NextStats => currentLevel < LastLevel ? foodStatsPerLevels[currentLevel + 1] : null;

    /// <summary>The price of the unlock or, after that, of the next upgrade; null when there is none left.</summary>
    public int? StarPrice => !doesOwnItem ? unlockCostStars : NextStats == null ? null : CurrentStats.starCostToUpgrade;

    internal int LastLevel => foodStatsPerLevels.Count - 1;

    public SaveData.FoodOwnership ToFoodOwnership() => new()
    {
        foodKey = foodKey,
        amountOwned = amountOwned,
        currentLevel = currentLevel,
        doesOwnItem = doesOwnItem,
    };

    public void FromFoodOwnership(SaveData.FoodOwnership record)
    {
        // Stock of a locked snack would let customers queue for something that they cannot order.
        amountOwned = record.doesOwnItem ? Math.Max(record.amountOwned, 0) : 0;
        currentLevel = Math.Max(record.currentLevel, 0);
        doesOwnItem = record.doesOwnItem;
    }
}
