namespace Kavendi.Tools;

/// <summary>Writes the notices of what a published program carries from others, from the packages that its restore used.</summary>
internal static class NoticesVerb
{
    public const string Usage = "notices PROGRAM_DIR FILE [--assets FILE]";

    public static int Run(Arguments arguments)
    {
        var (program, file) = (arguments.Word(0), arguments.Word(1));
        File.WriteAllText(file, ThirdPartyNotices.Of(program, RestoredPackage.Folders(arguments.Option("--assets")), Path.GetDirectoryName(Path.GetFullPath(file))));
        Console.WriteLine($"Wrote the notices of {program} to {file}.");
        return 0;
    }
}
