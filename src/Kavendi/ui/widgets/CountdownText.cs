namespace Kavendi;

/// <summary>Writes the time left into a label, and only when the second shown has changed, so it may be told every frame.</summary>
public sealed class CountdownText(Label label, Func<TimeSpan, string> wording)
{
    private long seconds;
    private string? written;

    /// <summary>"5h 3m 20s".</summary>
    public static string HoursMinutesSeconds(TimeSpan left) => $"{(int)left.TotalHours}h {left.Minutes}m {left.Seconds}s";

    public void Show(TimeSpan left)
    {
        var whole = Math.Max(0, left.Ticks / TimeSpan.TicksPerSecond);
        if (whole != seconds || written == null)
        {
            (seconds, written) = (whole, wording(TimeSpan.FromSeconds(whole)));
        }

        label.Text = written;
    }
}
