namespace Kavendi;

/// <summary>Writes the time left into a label, and only when the second shown has changed, so it may be told every frame.</summary>
public sealed class CountdownText(Label label, Func<TimeSpan, string> wording)
{
    private long seconds;
    private string? written;

    /// <summary>The caption, and then hours, minutes and seconds.</summary>
    public CountdownText(Label label, string caption)
        : this(label, left => caption + HoursMinutesSeconds(left))
    {
    }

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
