namespace Kavendi;

/// <summary>A snack at one level. Lists of these are indexed by level.</summary>
/// <param name="starCostToUpgrade">The price of leaving this level for the next.</param>
public sealed record FoodStatsPerLevel(
    int level,
    int costToProduce,
    int numItemsProducedPerProduction,
    int starsEarnedPerPurchase,
    int starCostToUpgrade);
