using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Kavendi.Tools;

/// <summary>A package as restored: what its manifest says of it, and the licence files that it holds.</summary>
public sealed class RestoredPackage
{
    private static readonly string[] LicenceFiles = ["LICENSE", "LICENCE", "COPYING", "NOTICE", "THIRD-PARTY-NOTICES"];

    private readonly string folder;
    private readonly Func<string, string?> metadata;

    private RestoredPackage(string id, string version, string folder)
    {
        (Id, Version, this.folder) = (id, version, folder);
        var manifest = XDocument.Load(Directory.GetFiles(folder, "*.nuspec").Single()).Root?.Elements().FirstOrDefault(element => element.Name.LocalName == "metadata");
        metadata = name => manifest?.Elements().FirstOrDefault(element => element.Name.LocalName == name) is { } found
            ? found.Value.Trim() is { Length: > 0 } value ? value : found.Attribute("url")?.Value
            : null;
        LicenceIsFile = manifest?.Elements().Any(element => element.Name.LocalName == "license" && (string?)element.Attribute("type") == "file") == true;
        SourceCommit = manifest?.Elements().FirstOrDefault(element => element.Name.LocalName == "repository")?.Attribute("commit")?.Value;
    }

    public string Id { get; }

    public string Version { get; }

    private bool LicenceIsFile { get; }

    private string? SourceCommit { get; }

    /// <summary>The folders that the program's restore took packages from, as its assets file names them.</summary>
    /// <param name="assets">The assets file, by default the one that restoring the program writes.</param>
    public static IReadOnlyList<string> Folders(string? assets = null)
    {
        var file = assets ?? Path.Combine(PackageChecks.ProjectFolder(), "src", ShippedFiles.Project, "obj", "project.assets.json");
        return File.Exists(file) ? [.. JsonNode.Parse(File.ReadAllText(file))!["packageFolders"]!.AsObject().Select(folder => folder.Key)]
            : throw new InvalidOperationException($"{file} is missing; restore the program first.");
    }

    /// <summary>The package in the first of the folders that holds it, as a restore lays it out.</summary>
    public static RestoredPackage Find(IEnumerable<string> packageFolders, string id, string version) =>
        packageFolders.Select(root => Path.Combine(root, id.ToLowerInvariant(), version.ToLowerInvariant())).FirstOrDefault(Directory.Exists) is { } folder
            ? new RestoredPackage(id, version, folder)
            : throw new InvalidOperationException($"{id} {version} is not among the restored packages; restore the program first.");

    /// <summary>The namespaces that the package's assemblies define types in.</summary>
    public IEnumerable<string> Namespaces() =>
        Directory.EnumerateFiles(folder, "*.dll", SearchOption.AllDirectories).SelectMany(file =>
        {
            using var library = File.OpenRead(file);
            return CarriedCode.Namespaces(library);
        });

    /// <summary>The package's notice, under the name given.</summary>
    public Notice Notice(string name) => new(name, Version, Licence, [.. Details()], Texts());

    /// <summary>The notices of the libraries that the package's shipped libraries carry under licences of their own.</summary>
    /// <param name="libraries">The package's libraries as shipped.</param>
    /// <param name="program">The program's folder, from the folder of the notices.</param>
    public IEnumerable<Notice> Parts(IReadOnlyList<(string Name, byte[] Data)> libraries, string program) =>
        CarriedCode.Found(Id, libraries).Select(part => new Notice(part.Name, part.VersionOf(Version), part.Licence,
            [$"Built into: {Id} {Version}", .. part.Copyright is { } copyright ? [copyright] : Array.Empty<string>(), .. SourceOf(part, libraries, program)],
            [.. part.KeptText is { } kept ? [new NoticeText($"{part.Licence}: the licence of {part.Name}", LicenceTexts.Get(kept))] : Array.Empty<NoticeText>(),
                .. part.IsCompiledIn ? [] : Texts()]));

    // Where the package's build of a library is made, and at which commit where it says so.
    private string? Builder => metadata("repository") is { } builder ? $"{builder}{(SourceCommit == null ? "" : $" at commit {SourceCommit}")}" : null;

    private string Licence => LicenceIsFile ? $"given in {metadata("license")}"
        : LicenceTexts.Find(Id) != null ? $"given in its licence, kept for it; the package names {metadata("license")}"
        : metadata("license") ?? "not named";

    private IEnumerable<string> Details()
    {
        yield return $"Package: {Id} {Version}";
        if (metadata("copyright") is { } copyright)
        {
            yield return $"Copyright: {copyright}";
        }
        else if (LicenceTexts.Find(Id) is { } kept)
        {
            foreach (var line in kept.Split('\n').Where(line => line.Contains("Copyright ©", StringComparison.Ordinal)))
            {
                yield return line.Trim();
            }
        }
        else
        {
            yield return $"Authors: {metadata("authors")}";
        }

        if (metadata("projectUrl") is { } project)
        {
            yield return $"Project: {project}";
        }
    }

    // Where the corresponding source of a library can be had, and how to replace it, as its licence asks.
    private IEnumerable<string> SourceOf(BundledPart part, IReadOnlyList<(string Name, byte[] Data)> libraries, string program) =>
        part.Source == null || libraries is not [var (library, _)] ? [] : SourceOffer.Lines(part, part.VersionOf(Version), Path.Join(program, library).Replace('\\', '/'), Builder);

    // The package's own licence files; for a licence that it names without a text, that licence's standard wording.
    private IReadOnlyList<NoticeText> Texts()
    {
        var own = Directory.GetFiles(folder).Select(Path.GetFileName).OfType<string>()
            .Where(file => LicenceFiles.Any(prefix => file.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)) || (LicenceIsFile && file == metadata("license")))
            .Order(StringComparer.Ordinal)
            .Select(file => new NoticeText($"{file} of {Id} {Version}", NoticeText.Normalised(File.ReadAllText(Path.Combine(folder, file)))))
            .ToList();
        if (LicenceIsFile || own.Any(text => !text.Title.StartsWith("THIRD-PARTY", StringComparison.OrdinalIgnoreCase)))
        {
            return own;
        }

        if (LicenceTexts.Find(Id) is { } kept)
        {
            return [new NoticeText($"The licence of {Id}, kept for it as the package carries none", kept), .. own];
        }

        var expression = metadata("license") ?? throw new InvalidOperationException($"{Id} {Version} names no licence and carries none.");
        var standard = LicenceTexts.Find(expression)
            ?? throw new InvalidOperationException($"{Id} {Version} is under {expression}, whose text packaging/licences lacks.");
        return [new NoticeText($"{expression}: the licence's standard text, for the packages that name it without one", standard), .. own];
    }
}
