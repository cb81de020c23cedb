namespace Kavendi;

/// <summary>When the day of a daily feature turns: at a fixed hour on the local clock.</summary>
public static class DailyRefresh
{
    public const int Hour = 13;
    public const int VipHour = 14;

    /// <summary>Whether the day has turned since the last refresh, a <see cref="PointInTime"/>.</summary>
    public static bool IsDue(string? timestampLastRefresh, int hour = Hour) =>
        PointInTime.ReadAgainstNow(timestampLastRefresh) is not { } last || last < Latest(hour);

    /// <summary>The refresh time on the local clock, today or that many days from today.</summary>
    public static DateTime LocalTime(int daysFromToday, int hour = Hour) => Clock.LocalNow.Date.AddDays(daysFromToday).AddHours(hour);

    /// <summary>The last turn of the day that is not later than now, in UTC.</summary>
    public static DateTime Latest(int hour = Hour) => Clock.ToUtc(LocalTime(HasTurnedToday(hour) ? 0 : -1, hour));

    /// <summary>The next turn of the day, in UTC.</summary>
    public static DateTime Next(int hour = Hour) => Clock.ToUtc(LocalTime(HasTurnedToday(hour) ? 1 : 0, hour));

    public static TimeSpan TimeUntilNext(int hour = Hour) => Next(hour) - Clock.UtcNow;

    private static bool HasTurnedToday(int hour) => Clock.UtcNow >= Clock.ToUtc(LocalTime(0, hour));
}
