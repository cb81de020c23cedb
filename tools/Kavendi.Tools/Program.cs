namespace Kavendi.Tools;

internal static class Program
{
    private static readonly (string Usage, Func<Arguments, int> Run)[] Verbs =
    [
        ("screens DIR [--only TOUR] [--height PIXELS]", ScreensVerb.Run),
        ("art DIR", ArtVerb.Run),
    ];

    private static int Main(string[] args)
    {
        try
        {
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
