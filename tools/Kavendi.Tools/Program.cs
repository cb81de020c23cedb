/*
 * Runs one tool per process. The first argument picks a row of the table by its name, the row's
 * function gets the remaining arguments, and its number becomes the exit code. A UsageException,
 * from here or from the verb itself, prints the usage texts and ends with code 2.
 */
using Kavendi.Desktop;

namespace Kavendi.Tools;

internal static class Program
{
    /// <summary>
    /// A row's name is its usage text up to the first space, so each usage must start with a name
    /// no earlier row has.
    /// </summary>
    private static readonly (string Usage, Func<Arguments, int> Run)[] Verbs =
    [
        ("screens DIR [--only TOUR] [--height PIXELS]", ScreensVerb.Run),
        ("art DIR", ArtVerb.Run),
        ("kills [--times N] [--seed N]", KillsVerb.Run),
        ("bench [--window first|warm]", BenchVerb.Run),
        ("monkey [--seed N] [--inputs N] [--shots DIR]", MonkeyVerb.Run),
        (AutoplayVerb.Usage, AutoplayVerb.Run),
        ("sounds DIR", arguments => SoundsVerb.Run(arguments.Word(0))),
        ("icons DIR", arguments => IconsVerb.Run(arguments.Word(0))),
        ("packages DIR", arguments => PackagesVerb.Run(arguments.Word(0))),
        (NoticesVerb.Usage, NoticesVerb.Run),
        ("sign-mac-app BUNDLE", arguments => BundleSealer.Run(arguments.Word(0))),
        ("vip-preferences FILE [--from YYYY-MM-DD] [--seed N]", arguments =>
            VipPreferencesVerb.Run(arguments.Date("--from", DateTime.Today), arguments.Number("--seed", 1), arguments.Word(0))),
    ];

    private static int Main(string[] args)
    {
        NativeHeap.Tune();
        try
        {
            // With no arguments nothing matches and Run is null, so args[1..], which would throw
            // on an empty array, is not evaluated.
            var verb = Verbs.FirstOrDefault(verb => verb.Usage.Split(' ')[0] == args.FirstOrDefault());
            return verb.Run?.Invoke(new Arguments(args[1..])) ?? throw new UsageException("Name a verb.");
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine(string.Join("\n  ", Verbs.Select(verb => verb.Usage).Prepend(error.Message)));
            return 2;
        }
    }
}
