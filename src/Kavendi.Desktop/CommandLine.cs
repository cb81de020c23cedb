namespace Kavendi.Desktop;

internal sealed record CommandLine(string? DataDirectory, bool Verbose, int? Height, bool AsksForVersion = false)
{
    /// <summary>Null, having said why, for options that it does not know.</summary>
    public static CommandLine? Parse(string[] args, Action<string> tell)
    {
        var options = new CommandLine(null, false, null);
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i..])
            {
                case ["--version", ..]:
                    options = options with { AsksForVersion = true };
                    break;
                case ["--verbose", ..]:
                    options = options with { Verbose = true };
                    break;
                case ["--data-dir", { Length: > 0 }, ..]:
                    options = options with { DataDirectory = args[++i] };
                    break;
                case ["--height", var text, ..] when int.TryParse(text, out var height) && height is >= 240 and <= 8000:
                    (options, i) = (options with { Height = height }, i + 1);
                    break;
                default:
                    tell($"Cannot use the option \"{args[i]}\". The options are --data-dir DIR, --height PIXELS, --verbose and --version.");
                    return null;
            }
        }

        return options;
    }
}
