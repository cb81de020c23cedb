/*
 * Rebuilds the shop's list of offers from a common and a rare pool, with amounts and gem prices
 * taken from PlayerModel; the refresh time is left for the caller to set.
 */
namespace Kavendi;

/// <summary>The offers of the daily trinket shop.</summary>
public sealed class RotatingTrinketsByDay
{
    public List<DailyPurchasableTrinket> rotatingTrinkets = [];
    public string timestampLastRefresh = PointInTime.Never;

    private static readonly TrinketType[] RareTrinkets = [TrinketType.Sugar, TrinketType.StrawberryMilk, TrinketType.Ramune];

    public void ReplaceAndGeneratePurchaseableTrinkets(int commonCount, int rareCount)
    {
        rotatingTrinkets.Clear();
        Draw(commonCount, ExperimentModel.commonTrinkets, PlayerModel.COMMON_TRINKET_AMOUNT, PlayerModel.GEM_COST_COMMON_TRINKET);
        Draw(rareCount, RareTrinkets, PlayerModel.RARE_TRINKET_AMOUNT, PlayerModel.GEM_COST_RARE_TRINKET);
    }

    /// <summary>
    /// Each draw picks from the whole pool, so one kind can be offered twice. A count of zero adds
    /// nothing.
    /// </summary>
    private void Draw(int count, IReadOnlyList<TrinketType> kinds, int amount, int gemCost)
    {
        for (var drawn = 0; drawn < count; drawn++)
        {
            rotatingTrinkets.Add(new DailyPurchasableTrinket(Rng.Pick(kinds), amount, gemCost));
        }
    }
}
