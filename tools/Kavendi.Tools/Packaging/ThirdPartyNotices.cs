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

    /// <summary>The notices of the program published in the folder, with the packages found in the folders given.</summary>
    /// <param name="notesFolder">Where the notices are written, by default beside the program.</param>
    public static string Of(string programFolder, IReadOnlyList<string> packageFolders, string? notesFolder = null) =>
        Page(PublishedProgram.InFolder(programFolder, notesFolder), packageFolders).Text;

    /// <summary>
    /// The notices of a published program, with the packages found in the folders given, written as they were at its
    /// publish; code in it that no notice would name stops them.
    /// </summary>
    public static NoticesPage Page(PublishedProgram program, IReadOnlyList<string> packageFolders)
    {
        var dependencies = program.Shipped.Dependencies ?? throw new InvalidOperationException($"{program.Folder} holds no dependency file.");
        return Write(ProgramVersion(dependencies), Gather(program, dependencies, packageFolders));
    }

    // The program names itself in its dependency file, as the project whose name it has.
    private static string ProgramVersion(JsonNode dependencies) =>
        dependencies["libraries"]!.AsObject().First(library => library.Key.StartsWith($"{ShippedFiles.Project}/", StringComparison.Ordinal)).Key.Split('/')[1];

    private static List<Notice> Gather(PublishedProgram program, JsonNode dependencies, IReadOnlyList<string> packageFolders)
    {
        var packages = Packages(dependencies).OrderBy(package => !package.IsRuntime)
            .Select(package => (package.Id, package.Version, package.IsRuntime, Restored: RestoredPackage.Find(packageFolders, package.Id, package.Version))).ToList();
        var platform = packages.Where(package => package.IsRuntime).SelectMany(package => package.Restored.Namespaces()).ToHashSet();
        var (notices, unnamed) = (new List<Notice>(), new List<string>());
        foreach (var (id, version, isRuntime, package) in packages)
        {
            notices.Add(package.Notice(isRuntime ? ".NET runtime" : id));
            var libraries = isRuntime ? [] : program.Shipped.Of(id, version).ToList();
            notices.AddRange(package.Parts(libraries, program.FromNotes));
            unnamed.AddRange(CarriedCode.Unnamed(id, version, libraries, platform).Concat(isRuntime ? [] : program.Shipped.Missing(id, version)));
        }

        unnamed.AddRange(program.Unlisted());
        if (unnamed.Count > 0)
        {
            throw new InvalidOperationException($"{string.Join("; ", unnamed)}; see BundledPart.");
        }

        var fonts = program.Fonts().ToList();
        notices.AddRange(fonts is [] ? throw new InvalidOperationException($"No resources/fonts lies beside {program.Folder}.") : fonts.SelectMany(Fonts));
        return notices;
    }

    // The identifier and version of each package in a dependency file, the runtime's own among them.
    private static IEnumerable<(string Id, string Version, bool IsRuntime)> Packages(JsonNode dependencies) =>
        dependencies["libraries"]!.AsObject()
            .Where(library => library.Value?["type"]?.GetValue<string>() is "package" or "runtimepack")
            .Select(library => library.Key.Split('/'))
            .Select(key => key[0].StartsWith(RuntimePack, StringComparison.Ordinal) ? (key[0][RuntimePack.Length..], key[1], true) : (key[0], key[1], false));

    // The list of what is carried, and then each text once, in the order of first use.
    private static NoticesPage Write(string version, IReadOnlyList<Notice> notices)
    {
        var texts = notices.SelectMany(notice => notice.Texts).DistinctBy(text => text.Text).ToList();
        int Number(NoticeText text) => texts.FindIndex(other => other.Text == text.Text) + 1;

        var opening = new StringBuilder();
        opening.Append($"Kavendi {version}: what it carries from others\n\n");
        opening.Append("Kavendi carries these libraries, programs and fonts, made by others. Each is named with its version and its licence,\n");
        opening.Append("and with the numbers of the texts that apply to it. The texts follow the list; one that applies to several is given once.\n");
        var sections = new List<NoticesPage.Section> { new(null, opening.ToString()) };
        foreach (var notice in notices)
        {
            var entry = new StringBuilder($"\n{notice.Heading}\n  Licence: {notice.Licence}\n");
            foreach (var detail in notice.Details)
            {
                entry.Append($"  {detail}\n");
            }

            entry.Append($"  Texts: {string.Join(", ", notice.Texts.Select(text => $"[{Number(text)}]"))}\n");
            sections.Add(new(notice.Heading, entry.ToString()));
        }

        sections.AddRange(texts.Select(text => new NoticesPage.Section($"[{Number(text)}] {text.Title}", $"\n{Rule}\n[{Number(text)}] {text.Title}\n{Rule}\n\n{text.Text}\n", true)));
        return new NoticesPage(sections);
    }

    // Each font with the licence texts kept beside it.
    private static IEnumerable<Notice> Fonts((string Folder, IReadOnlyDictionary<string, Func<byte[]>> Files) fonts)
    {
        var texts = fonts.Files.Where(file => file.Key.EndsWith(".txt", StringComparison.Ordinal)).OrderBy(file => file.Key, StringComparer.Ordinal)
            .Select(file => new NoticeText($"{file.Key} of the font", NoticeText.Normalised(new StreamReader(new MemoryStream(file.Value())).ReadToEnd()))).ToList();
        var faces = fonts.Files.Keys.Where(file => Path.GetExtension(file) is ".ttf" or ".otf").Order(StringComparer.Ordinal).ToList();
        if (faces.Count > 0 && texts is [])
        {
            throw new InvalidOperationException($"{fonts.Folder} holds fonts without their licence.");
        }

        foreach (var font in faces)
        {
            var licence = texts.Any(text => text.Text.Contains("SIL OPEN FONT LICENSE Version 1.1")) ? "OFL-1.1, the SIL Open Font License" : "given in its texts";
            var copyright = texts.SelectMany(text => text.Text.Split('\n')).Where(line => line.StartsWith("Copyright", StringComparison.Ordinal)).Take(1);
            yield return new Notice(Path.GetFileNameWithoutExtension(font).Replace('-', ' '), "", licence, [.. copyright], texts);
        }
    }
}
