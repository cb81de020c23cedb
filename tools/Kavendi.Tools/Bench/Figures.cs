/*
 * Checks each measured value against its limit, prints a line for it, and keeps a single flag that
 * callers turn into an exit code.
 */
namespace Kavendi.Tools;

/// <summary>Prints measurements against their limits, and remembers a miss.</summary>
internal sealed class Figures
{
    public bool AnyMissed { get; private set; }

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        // Picks the nearest rank without interpolating: for 5 values and a share of 0.5 the index
        // is 2, and for 200 it is 99.5, which rounds to the even 100. An empty sequence throws.
        return sorted[(int)Math.Round(share * (sorted.Count - 1))];
    }

    public static double Milliseconds(Action work)
    {
        var began = System.Diagnostics.Stopwatch.GetTimestamp();
        work();
        return System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>Counts the misses that another process has printed.</summary>
    public void Include(bool missed) => AnyMissed |= missed;

    public void AtMost(string name, double value, double limit, string unit = "") => Print(name, value, unit, "at most", limit, value <= limit);

    public void AtLeast(string name, double value, double limit, string unit = "") => Print(name, value, unit, "at least", limit, value >= limit);

    private void Print(string name, double value, string unit, string side, double limit, bool met)
    {
        // A miss sticks, whatever later figures say. NaN fails both comparisons, so it counts as a
        // miss too.
        AnyMissed |= !met;
        Console.WriteLine($"{(met ? "ok  " : "MISS")} {name,-62} {value,8:0.##} {unit,-3} ({side} {limit})");
    }
}
