namespace Kavendi;

/// <summary>A snack at one level. Lists of these are indexed by level.</summary>
/// <param name="starCostToUpgrade">The price of leaving this level for the next.</param>
public sealed record FoodStatsPerLevel(
    int level,
    int costToProduce,
    int numItemsProducedPerProduction,
    int starsEarnedPerPurchase,
    int starCostToUpgrade) : IConfigurationRecord
{
    /// <summary>Prices and earnings are amounts of stars, and a batch that makes nothing would take its price for nothing.</summary>
    public string? Fault =>
        AllowedRange.Other.Fault(nameof(level), level)
        ?? AllowedRange.Money.Fault(nameof(costToProduce), costToProduce)
        ?? new AllowedRange(1, 1_000).Fault(nameof(numItemsProducedPerProduction), numItemsProducedPerProduction)
        ?? AllowedRange.Money.Fault(nameof(starsEarnedPerPurchase), starsEarnedPerPurchase)
        ?? AllowedRange.Money.Fault(nameof(starCostToUpgrade), starCostToUpgrade);
}
