using System.Globalization;

namespace Kavendi;

/// <summary>
/// An instant as the save stores it: the decimal text of a 64-bit value whose bits 0 to 61 count ticks and whose bit 62 says UTC.
/// Any text that is no such value above 0 means never.
/// </summary>
public static class PointInTime
{
    public const string Never = "";

    private const long UtcBit = 1L << 62;

    /// <summary>How far ahead of the clock a saved instant may lie and still be waited for, as after the clock was turned back a little.</summary>
    private static readonly TimeSpan LeadAllowed = TimeSpan.FromDays(1);

    public static string Now() => From(Clock.UtcNow);

    public static string From(DateTime utc) => (utc.Ticks | UtcBit).ToString(CultureInfo.InvariantCulture);

    /// <summary>The instant in UTC, or null for never.</summary>
    public static DateTime? Read(string? text)
    {
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) || value <= 0)
        {
            return null;
        }

        var ticks = value & ~UtcBit;
        return ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks, DateTimeKind.Utc) : null;
    }

    public static bool IsNever(string? text) => Read(text) == null;

    /// <summary>
    /// The instant as far as now is concerned, or null for never. One more than a day ahead of the clock was written while the clock
    /// stood wrong, and counts as long ago, so that nothing stays locked until the clock catches up with it.
    /// </summary>
    public static DateTime? ReadAgainstNow(string? text) => Read(text) switch
    {
        { } instant when instant - Clock.UtcNow > LeadAllowed => DateTime.MinValue,
        var instant => instant,
    };

    /// <summary>The time that has passed, negative after the clock was turned back a little; never counts as longer ago than any wait.</summary>
    public static TimeSpan Since(string? text) => Clock.UtcNow - (ReadAgainstNow(text) ?? DateTime.MinValue);

    /// <summary>What is left of a wait that began at the instant; zero once it is over.</summary>
    public static TimeSpan Remaining(string? start, TimeSpan wait)
    {
        var left = wait - Since(start);
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>The share of a wait that has passed, from 0 to 1.</summary>
    public static float Progress(string? start, float waitSeconds) => (float)Math.Clamp(Since(start).TotalSeconds / waitSeconds, 0, 1);

    /// <summary>The instant moved by a span (earlier when negative); never stays never.</summary>
    public static string Moved(string? text, TimeSpan by) =>
        Read(text) is { } instant ? From(new DateTime(Math.Clamp(instant.Ticks + by.Ticks, 0, DateTime.MaxValue.Ticks))) : Never;
}
