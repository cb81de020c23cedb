namespace Kavendi;

/// <summary>The gems that the shop gives away once a day.</summary>
public sealed class DailyFreeGems(int freeGemsPerDay)
{
    public string timestampLastRefresh = PointInTime.Never;
    public bool hasBeenRefreshedToday;
    public bool hasCollectedDailyGems;
    public int freeGemsPerDay = freeGemsPerDay;
}
