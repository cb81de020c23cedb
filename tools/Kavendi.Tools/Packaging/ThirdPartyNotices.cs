using System.Text;
using System.Text.Json.Nodes;

namespace Kavendi.Tools;

/// <summary>
/// The notices of what a published program carries from others, gathered from its dependency file, the restored packages,
/// what its libraries carry and its fonts, so that they follow the packages when these change.
/// </summary>
public static class ThirdPartyNotices
{
    public const string FileName = "THIRD-PARTY-NOTICES.txt";
    private const string RuntimePack = "runtimepack.";
    private static readonly string Rule = new('-', 100);

    /// <summary>The identifier and version of each package in a dependency file, the runtime's own among them.</summary>
    public static IEnumerable<(string Id, string Version, bool IsRuntime)> Packages(JsonNode dependencies) =>
        dependencies["libraries"]!.AsObject()
            .Where(library => library.Value?["type"]?.GetValue<string>() is "package" or "runtimepack")
            .Select(library => library.Key.Split('/'))
            .Select(key => key[0].StartsWith(RuntimePack, StringComparison.Ordinal) ? (key[0][RuntimePack.Length..], key[1], true) : (key[0], key[1], false));

    /// <summary>The notices of the program published in the folder, with the packages found in the folders given.</summary>
    /// <param name="notesFolder">Where the notices are written, by default beside the program.</param>
    public static string Of(string programFolder, IReadOnlyList<string> packageFolders, string? notesFolder = null)
    {
        var shipped = ShippedFiles.In(programFolder);
        var dependencies = shipped.Dependencies ?? throw new InvalidOperationException($"{programFolder} holds no dependency file.");
        var program = Path.GetRelativePath(Path.GetFullPath(notesFolder ?? programFolder), Path.GetFullPath(programFolder)) is var path && path != "." ? path : "";
        return Write(ProgramVersion(dependencies), Gather(programFolder, shipped, program, packageFolders));
    }

    // The program names itself in its dependency file, as the project whose name it has.
    private static string ProgramVersion(JsonNode dependencies) =>
        dependencies["libraries"]!.AsObject().First(library => library.Key.StartsWith("Kavendi.Desktop/", StringComparison.Ordinal)).Key.Split('/')[1];

    private static List<Notice> Gather(string programFolder, ShippedFiles shipped, string program, IReadOnlyList<string> packageFolders)
    {
        var notices = new List<Notice>();
        foreach (var (id, version, isRuntime) in Packages(shipped.Dependencies!).OrderBy(package => !package.IsRuntime))
        {
            var package = RestoredPackage.Find(packageFolders, id, version);
            notices.Add(package.Notice(isRuntime ? ".NET runtime" : id));
            var libraries = isRuntime ? [] : shipped.Of(id, version).ToList();
            notices.AddRange(package.Parts(libraries, program));
            if (CarriedCode.Unnamed(id, version, libraries).Concat(isRuntime ? [] : shipped.Missing(id, version)).FirstOrDefault() is { } unnamed)
            {
                throw new InvalidOperationException($"{unnamed}; see BundledPart.");
            }
        }

        // The game's resources lie beside its program or, in a macOS app, somewhere else in the bundle.
        var bundle = Path.GetDirectoryName(Path.GetFullPath(programFolder))!;
        var fonts = Directory.EnumerateDirectories(bundle, "fonts", SearchOption.AllDirectories).Where(IsResources).ToList();
        notices.AddRange(fonts is [] ? throw new InvalidOperationException($"No resources/fonts lies beside {programFolder}.") : fonts.SelectMany(Fonts));
        return notices;
    }

    // The list of what is carried, and then each text once, in the order of first use.
    private static string Write(string version, IReadOnlyList<Notice> notices)
    {
        var texts = notices.SelectMany(notice => notice.Texts).DistinctBy(text => text.Text).ToList();
        int Number(NoticeText text) => texts.FindIndex(other => other.Text == text.Text) + 1;

        var page = new StringBuilder();
        page.Append($"Kavendi {version}: what it carries from others\n\n");
        page.Append("Kavendi carries these libraries, programs and fonts, made by others. Each is named with its version and its licence,\n");
        page.Append("and with the numbers of the texts that apply to it. The texts follow the list; one that applies to several is given once.\n");
        foreach (var notice in notices)
        {
            page.Append($"\n{$"{notice.Name} {notice.Version}".TrimEnd()}\n  Licence: {notice.Licence}\n");
            foreach (var detail in notice.Details)
            {
                page.Append($"  {detail}\n");
            }

            page.Append($"  Texts: {string.Join(", ", notice.Texts.Select(text => $"[{Number(text)}]"))}\n");
        }

        foreach (var text in texts)
        {
            page.Append($"\n{Rule}\n[{Number(text)}] {text.Title}\n{Rule}\n\n{text.Text}\n");
        }

        return page.ToString();
    }

    private static bool IsResources(string fonts) => Path.GetFileName(Path.GetDirectoryName(fonts)) == "resources";

    // Each font with the licence texts kept beside it.
    private static IEnumerable<Notice> Fonts(string folder)
    {
        var texts = Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal)
            .Select(file => new NoticeText($"{Path.GetFileName(file)} of the font", NoticeText.Normalised(File.ReadAllText(file)))).ToList();
        foreach (var font in Directory.GetFiles(folder).Where(file => Path.GetExtension(file) is ".ttf" or ".otf").Order(StringComparer.Ordinal))
        {
            var licence = texts.Any(text => text.Text.Contains("SIL OPEN FONT LICENSE Version 1.1")) ? "OFL-1.1, the SIL Open Font License" : "given in its texts";
            var copyright = texts.SelectMany(text => text.Text.Split('\n')).Where(line => line.StartsWith("Copyright", StringComparison.Ordinal)).Take(1);
            yield return new Notice(Path.GetFileNameWithoutExtension(font).Replace('-', ' '), "", licence, [.. copyright], texts);
        }
    }
}
