using System.Globalization;

namespace Kavendi.RemoteConfiguration.Infrastructure;

/// <summary>
/// How a configuration text becomes a number, and what each number's use allows. Every number of the game's configuration
/// is a price, a count, a time or a threshold, so none may be negative or lie beyond the integer range; the key below needs more.
/// </summary>
internal static class ConfigurationValues
{
    private static readonly Dictionary<string, double> Lowest = new(StringComparer.Ordinal)
    {
        // A video would take the game's payout away.
        ["minigames_video_reward_prize"] = 1,
    };

    /// <summary>Null when the text is a whole number in range that the key's use allows; otherwise why it is not.</summary>
    public static string? IntegerFault(string key, string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) ? RangeFault(key, value) : "is not a whole number in range";

    /// <summary>The same for a number with a fraction.</summary>
    public static string? FloatFault(string key, string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value)
            ? RangeFault(key, value)
            : "is not a number in range";

    /// <summary>A value short enough for one line of the log.</summary>
    public static string Clipped(string text) => text.Length <= 80 ? text : text[..77] + "...";

    private static string? RangeFault(string key, double value) => value switch
    {
        > int.MaxValue => "is beyond the integer range",
        _ when value < Lowest.GetValueOrDefault(key) => $"is below {Lowest.GetValueOrDefault(key).ToString(CultureInfo.InvariantCulture)}",
        _ => null,
    };
}
