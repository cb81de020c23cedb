namespace Kavendi;

/// <summary>Counts each hive's feeds of the UTC day: bees that are fed often work more slowly.</summary>
internal static class DailyFeeds
{
    /// <summary>Counts a feed, and returns how many times the usual time its batch takes.</summary>
    public static float Count(HoneyType kind)
    {
        var preferences = Outside.Preferences;
        var (timeKey, countKey) = ("LastFeedTimestamp" + kind, "NumBeehiveFedToday" + kind);
        var isNewDay = PointInTime.Read(preferences.GetString(timeKey, "0")) is { } last && last.Date != Clock.UtcNow.Date;
        var feeds = (isNewDay ? 0 : preferences.GetInt(countKey)) + 1;
        preferences.SetString(timeKey, PointInTime.Now());
        preferences.SetInt(countKey, feeds);
        return feeds switch
        {
            <= 2 => 1,
            <= 5 => 5,
            _ => 10,
        };
    }
}
