/*
 * Reads the arguments from left to right into an immutable record, copied with a change for each
 * option, so a repeated option keeps its last value and the first unusable one ends the reading
 * with null.
 */
namespace Kavendi.Desktop;

internal sealed record CommandLine(string? DataDirectory, bool Verbose, int? Height, bool AsksForVersion = false)
{
    private const string Options = "The options are --data-dir DIR, --height PIXELS, --verbose and --version.";

    /// <summary>Null, having said what is wrong, for an option that it does not know or a value that it cannot use.</summary>
    public static CommandLine? Parse(string[] args, Action<string> tell)
    {
        var options = new CommandLine(null, false, null);
        for (var i = 0; i < args.Length; i++)
        {
            // The slice starts at the current option, so a case that takes a value must also move
            // i past it, or the value would be read next as an option.
            switch (args[i..])
            {
                case ["--version", ..]:
                    options = options with { AsksForVersion = true };
                    break;
                case ["--verbose", ..]:
                    options = options with { Verbose = true };
                    break;
                // Any text but an empty one is taken: "--data-dir --verbose" names a directory
                // "--verbose" and leaves Verbose false.
                case ["--data-dir", { Length: > 0 }, ..]:
                    options = options with { DataDirectory = args[++i] };
                    break;
                case ["--data-dir", ..]:
                    tell("The option --data-dir needs the path of a directory after it.");
                    return null;
                // The guard sends 239 or "tall" on to the next case, which quotes it.
                case ["--height", var text, ..] when int.TryParse(text, out var height) && height is >= 240 and <= 8000:
                    (options, i) = (options with { Height = height }, i + 1);
                    break;
                case ["--height", var text, ..]:
                    tell($"The option --height needs a number of pixels from 240 to 8000 after it, not \"{text}\".");
                    return null;
                // Matches only when nothing follows the option.
                case ["--height"]:
                    tell("The option --height needs a number of pixels from 240 to 8000 after it.");
                    return null;
                default:
                    tell($"Cannot use the option \"{args[i]}\". {Options}");
                    return null;
            }
        }

        return options;
    }
}
