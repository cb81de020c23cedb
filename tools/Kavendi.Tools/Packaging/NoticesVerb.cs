using System.Text.Json.Nodes;

namespace Kavendi.Tools;

/// <summary>Writes the notices of what a published program carries from others, from the packages that its restore used.</summary>
internal static class NoticesVerb
{
    public const string Usage = "notices PROGRAM_DIR FILE [--assets FILE]";
    private const string Assets = "src/Kavendi.Desktop/obj/project.assets.json";

    public static int Run(Arguments arguments)
    {
        var (program, file) = (arguments.Word(0), arguments.Word(1));
        var assets = JsonNode.Parse(File.ReadAllText(arguments.Option("--assets") ?? Assets))!;
        File.WriteAllText(file, ThirdPartyNotices.Of(program, [.. assets["packageFolders"]!.AsObject().Select(folder => folder.Key)], Path.GetDirectoryName(Path.GetFullPath(file))));
        Console.WriteLine($"Wrote the notices of {program} to {file}.");
        return 0;
    }
}
