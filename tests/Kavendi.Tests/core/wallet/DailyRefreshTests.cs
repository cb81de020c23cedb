/*
 * Checks the daily refresh against a clock the tests set by hand: first single pairs of last
 * refresh and current time, then a whole year walked in half-hour steps. IsDue and Next take no
 * current time as an argument, so Clock.Provider has to be replaced before they are called. That
 * provider is static, so the one found at construction is put back in Dispose and does not leak
 * into other tests.
 */
using System.Globalization;
namespace Kavendi.Tests;

public sealed class DailyRefreshTests : IDisposable
{
    /// <summary>
    /// Read while the instance is built, which xUnit does anew for each test case, so it is stored
    /// before the test body replaces the provider.
    /// </summary>
    private readonly TimeProvider outerClock = Clock.Provider;

    public void Dispose() => Clock.Provider = outerClock;

    /// <summary>
    /// A refresh is due once a 13:00 on the local clock lies between the two instants. With the
    /// last one at 12:59:59 on the 9th, the turn at 13:00 that day has passed by midnight, so it is
    /// due after eleven hours.
    /// </summary>
    [Theory]
    [InlineData("UTC", "2025-05-09T14:00Z", "2025-05-10T12:59:59Z", false)]
    [InlineData("UTC", "2025-05-09T14:00Z", "2025-05-10T13:00Z", true)]
    [InlineData("UTC", "2025-05-09T13:00Z", "2025-05-10T12:00Z", false)]
    [InlineData("UTC", "2025-05-09T12:59:59Z", "2025-05-10T00:00Z", true)]
    [InlineData("UTC", "2025-05-10T13:00Z", "2025-05-10T23:59Z", false)]
    [InlineData("UTC", "2025-05-11T15:00Z", "2025-05-10T15:00Z", false)] // The clock was turned back by a day.
    [InlineData("UTC", "2025-05-11T15:00:01Z", "2025-05-10T15:00Z", true)] // By more: the clock had stood ahead and was set right.
    [InlineData("Asia/Kathmandu", "2025-05-10T12:00+05:45", "2025-05-10T12:59+05:45", false)]
    [InlineData("Asia/Kathmandu", "2025-05-10T12:00+05:45", "2025-05-10T13:00+05:45", true)]
    [InlineData("Pacific/Kiritimati", "2025-05-10T12:00+14:00", "2025-05-10T13:00+14:00", true)]
    [InlineData("Pacific/Pago_Pago", "2025-05-10T13:00-11:00", "2025-05-11T12:59-11:00", false)]
    [InlineData("America/New_York", "2025-03-08T13:00-05:00", "2025-03-09T13:00-04:00", true)] // A day of 23 hours.
    [InlineData("America/New_York", "2025-11-01T13:00-04:00", "2025-11-02T12:59-05:00", false)] // A day of 25.
    [InlineData("America/New_York", "2025-05-10T13:30+09:00", "2025-05-10T12:00-04:00", false)] // Flown in from Tokyo.
    [InlineData("America/New_York", "2025-05-10T13:30+09:00", "2025-05-10T13:00-04:00", true)]
    public void TheDayTurnsAtOneOnTheLocalClock(string zone, string last, string now, bool isDue)
    {
        // Instant drops the written offset, so this zone alone decides the local hour. 13:30+09:00
        // is 04:30 UTC, or 00:30 in New York on the same date, and that day's 13:00 is still ahead
        // at noon.
        Clock.Provider = new ManualClock { Zone = TimeZoneInfo.FindSystemTimeZoneById(zone), Now = Instant(now) };

        Assert.Equal(isDue, DailyRefresh.IsDue(PointInTime.From(Instant(last).UtcDateTime)));
    }

    [Theory]
    [InlineData("Europe/Berlin", DailyRefresh.Hour)]
    [InlineData("America/Santiago", DailyRefresh.Hour)] // Changes its clocks at midnight.
    [InlineData("Australia/Lord_Howe", DailyRefresh.VipHour)] // Changes them by half an hour.
    public void AYearHasOneRefreshADayAndEachComesWhenTheCountdownSaid(string zone, int hour)
    {
        var clock = new ManualClock { Zone = TimeZoneInfo.FindSystemTimeZoneById(zone), Now = Instant("2025-01-01T00:00Z") };
        Clock.Provider = clock;
        var (last, promised, refreshes) = (PointInTime.Now(), DailyRefresh.Next(hour), 0);

        while (clock.Now.Year == 2025)
        {
            // The step must land exactly on the refresh hour, as the assertion below allows no
            // delay. Half an hour does so even where the offset itself is a half hour.
            clock.Now += TimeSpan.FromMinutes(30);
            if (DailyRefresh.IsDue(last, hour))
            {
                // Compares the instant promised at the previous refresh with the present one, and
                // the local time with the hour. Across a clock change the promise must therefore
                // span 23 or 25 hours, not a flat 24.
                Assert.Equal((promised, TimeSpan.FromHours(hour)), (Clock.UtcNow, Clock.LocalNow.TimeOfDay));
                (last, promised, refreshes) = (PointInTime.Now(), DailyRefresh.Next(hour), refreshes + 1);
            }
        }

        Assert.Equal(365, refreshes);
    }

    /// <summary>
    /// The rows all carry an offset or a Z, so the time zone of the machine running the tests does
    /// not matter.
    /// </summary>
    private static DateTimeOffset Instant(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture).ToUniversalTime();
}
