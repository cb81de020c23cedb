/*
 * Tracks how many free feeds are left and when they were last refreshed. The maximum and the next
 * refresh time come from the constructor and are not saved, so a loaded record is fitted to the
 * current maximum.
 */
namespace Kavendi;

/// <summary>The free feeds that the den's creature takes each day.</summary>
public sealed class Zadade(int freeFeedMax, string freeFeedNextRefreshTime)
{
    public readonly int freeFeedMax = freeFeedMax;
    public string timestampLastRefresh = PointInTime.Never;
    public int freeFeedsAvailable = freeFeedMax;
    public bool hasBeenRefreshedToday;
    public string freeFeedNextRefreshTime = freeFeedNextRefreshTime;

    public SaveData.ZadadeOwnership ToZadadeOwnership() => new()
    {
        freeFeedsAvailable = freeFeedsAvailable,
        timestampLastRefresh = timestampLastRefresh,
        hasBeenRefreshedToday = hasBeenRefreshedToday,
    };

    public void FromZadadeOwnership(SaveData.ZadadeOwnership record)
    {
        // With a maximum of 3, a saved 5 becomes 3 and a saved -1 becomes 0; a negative maximum
        // would make Clamp throw.
        freeFeedsAvailable = Math.Clamp(record.freeFeedsAvailable, 0, freeFeedMax);
        timestampLastRefresh = PointInTime.IsNever(record.timestampLastRefresh) ? PointInTime.Never : record.timestampLastRefresh;
        hasBeenRefreshedToday = record.hasBeenRefreshedToday;
    }
}
