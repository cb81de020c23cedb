namespace Kavendi;

/// <summary>An offer of the daily trinket shop, at the price of the day that it was drawn.</summary>
public sealed class DailyPurchasableTrinket(TrinketType trinketType, int trinketAmount, int gemCost)
{
    public TrinketType trinketType = trinketType;
    public int trinketAmount = trinketAmount;
    public int gemCost = gemCost;
    public bool purchased;
}
