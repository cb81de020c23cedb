using System.Globalization;

namespace Kavendi.RemoteConfiguration.Infrastructure;

/// <summary>
/// How a configuration text becomes a number, and what each number's use allows. Every number of the game's configuration is a
/// price, a count, a time or a threshold, so none may be negative or lie beyond the integer range. A count that the game waits
/// for or multiplies by needs at least 1, and a time at most a day, since the built-in value serves better than either.
/// </summary>
internal static class ConfigurationValues
{
    private static readonly Dictionary<string, AllowedRange> Ranges = new(StringComparer.Ordinal)
    {
        ["common_trinket_gem_cost"] = AllowedRange.Money,
        ["rare_trinket_gem_cost"] = AllowedRange.Money,
        ["second_topping_gem_cost"] = AllowedRange.Money,
        ["amount_of_gifted_gems"] = AllowedRange.Money,
        ["cost_to_unlock_food"] = AllowedRange.Money,
        ["cost_to_unlock_magic_den"] = AllowedRange.Money,
        ["cost_to_unlock_garden_stars"] = AllowedRange.Money,

        // A video that takes the game's payout away, or that pays more than a hundred drinks, is a slip.
        ["minigames_video_reward_prize"] = new(1, 100),
        ["request_review_await_from_game_start"] = new(0, AllowedRange.Day),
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

    private static string? RangeFault(string key, double value) =>
        value > int.MaxValue ? "is beyond the integer range" : Ranges.GetValueOrDefault(key, AllowedRange.Other).Fault(value);
}
