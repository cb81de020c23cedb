namespace Kavendi.Tools;

/// <summary>Wall-clock time that passes with the frames, and can be set to any moment in any time zone.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>Before both daily refreshes of an ordinary day.</summary>
    public DateTimeOffset Now { get; set; } = new(2027, 1, 12, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Advance(TimeSpan time) => Now += time;
}
