using System.Globalization;

namespace Kavendi.RemoteConfiguration.Infrastructure;

/// <summary>The numbers that one use of a configuration value allows, both ends included.</summary>
public readonly record struct AllowedRange(double Lowest, double Highest)
{
    public const int Hour = 3_600;
    public const int Day = 86_400;
    public const int YearInMinutes = 525_600;

    /// <summary>A price or an amount of cash, stars or gems.</summary>
    public static readonly AllowedRange Money = new(0, Kavendi.Money.Cap);

    /// <summary>A number of times, or a threshold that none of the game's arithmetic depends on.</summary>
    public static readonly AllowedRange Other = new(0, int.MaxValue);

    /// <summary>A time in seconds that the game waits, again and again: at 0 it would act on every frame.</summary>
    public static readonly AllowedRange Seconds = new(1, Day);

    /// <summary>Null when the value lies in the range; otherwise why it does not.</summary>
    public string? Fault(double value) => value switch
    {
        _ when value < Lowest => $"is below {Lowest.ToString(CultureInfo.InvariantCulture)}",
        _ when value > Highest => $"is above {Highest.ToString(CultureInfo.InvariantCulture)}",
        _ => null,
    };

    /// <summary>The same for a member of a JSON entry.</summary>
    public string? Fault(string member, int value) => Fault(value) is { } fault ? $"has a \"{member}\" of {value}, which {fault}" : null;
}
