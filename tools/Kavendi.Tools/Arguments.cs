/*
 * Reads a tool's command line: Word takes the plain words by position, and Option, Number and Date
 * look a value up by its option's name. Faulty input ends in a UsageException.
 */
using System.Globalization;

namespace Kavendi.Tools;

/// <summary>The words after a verb: plain ones first, then options with a value each.</summary>
internal sealed class Arguments(string[] words)
{
    public string Word(int index) => words.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal)).ElementAtOrDefault(index)
        ?? throw new UsageException("An argument is missing.");

    /// <summary>
    /// The value is the word right after the first match; null when the name is absent or comes
    /// last.
    /// </summary>
    public string? Option(string name) => words.SkipWhile(word => word != name).ElementAtOrDefault(1);

    /// <summary>
    /// The default stands in only for an option that was not given; text that is no number throws.
    /// </summary>
    public int Number(string name, int absent) => Option(name) is not { } text ? absent
        : int.TryParse(text, out var number) ? number : throw new UsageException($"{name} takes a whole number.");

    public DateTime Date(string name, DateTime absent) => Option(name) is not { } text ? absent
        : DateTime.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date
        : throw new UsageException($"{name} takes a date like 2027-01-31.");
}
