namespace Kavendi;

/// <summary>The daily state of the to-go orders.</summary>
public sealed class ZeluDash(int dailyOrderMax, string freeDailyOrdersNextRefreshTime)
{
    public readonly int dailyOrderMax = dailyOrderMax;

    /// <summary>Not saved, so it is right only after a refresh; <see cref="DailyRefresh.Next"/> always is.</summary>
    public string freeDailyOrdersNextRefreshTime = freeDailyOrdersNextRefreshTime;
    public string timestampLastRefresh = PointInTime.Never;
    public bool hasBeenRefreshedToday;

    public SaveData.ZeluDashOwnership ToZeluDashOwnership() => new()
    {
        timestampLastRefresh = timestampLastRefresh,
        hasBeenRefreshedToday = hasBeenRefreshedToday,
    };

    public void FromZeluDashOwnership(SaveData.ZeluDashOwnership record)
    {
        timestampLastRefresh = record.timestampLastRefresh;
        hasBeenRefreshedToday = record.hasBeenRefreshedToday;
    }
}
