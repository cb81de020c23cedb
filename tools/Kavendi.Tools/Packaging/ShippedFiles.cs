using System.Text.Json.Nodes;

namespace Kavendi.Tools;

/// <summary>
/// The files of a published program by name: those in its folder and, where it was published as a single file, those inside
/// it, with the dependency file that says which package each came from.
/// </summary>
public sealed class ShippedFiles
{
    /// <summary>The project that the program is published from, which names its library and its dependency file.</summary>
    public const string Project = "Kavendi.Desktop";

    private readonly Dictionary<string, Func<byte[]>> files = [];

    private ShippedFiles(IEnumerable<(string Name, Func<byte[]> Read)> inFolder)
    {
        foreach (var (name, read) in inFolder)
        {
            files[name] = read;
        }

        var deps = files.Keys.Where(name => name.EndsWith(".deps.json", StringComparison.Ordinal)).ToList() is [var beside]
            ? System.Text.Encoding.UTF8.GetString(files[beside]())
            : null;

        foreach (var read in deps == null ? files.Values.ToList() : [])
        {
            var data = read();
            if (SingleFileBundle.DependencyFile(data) is { } inside)
            {
                deps = inside;
                foreach (var (path, bundled) in SingleFileBundle.Files(data))
                {
                    files.TryAdd(Path.GetFileName(path), () => bundled);
                }

                break;
            }
        }

        Dependencies = deps == null ? null : JsonNode.Parse(deps);
    }

    /// <summary>The program's dependency file; null where there is none.</summary>
    public JsonNode? Dependencies { get; }

    public static ShippedFiles In(string folder) => new(Directory.GetFiles(folder).Select(file => (Path.GetFileName(file), (Func<byte[]>)(() => File.ReadAllBytes(file)))));

    /// <summary>The program's files in an archive, in the folder given.</summary>
    public static ShippedFiles In(PackedFiles packed, string folder) =>
        new(packed.Below(folder).Where(file => !file.Key.Contains('/')).Select(file => (file.Key, (Func<byte[]>)(() => file.Value))));

    /// <summary>The libraries that the dependency file says came from the package, each that was shipped with its bytes.</summary>
    public IEnumerable<(string Name, byte[] Data)> Of(string id, string version) =>
        Assets(id, version).Where(files.ContainsKey).Select(name => (name, files[name]()));

    /// <summary>What the dependency file says came from the package and was not shipped, so that what it carries is not known.</summary>
    public IEnumerable<string> Missing(string id, string version) =>
        Assets(id, version).Where(name => !files.ContainsKey(name)).Select(name => $"{name} of {id} {version}, which the dependency file names, was not shipped");

    /// <summary>
    /// The libraries shipped that the dependency file names for no package or project, so that no notice would say what
    /// they carry; the launcher that starts the program, which the runtime gives, is not among them.
    /// </summary>
    public IEnumerable<string> Unlisted()
    {
        var listed = Dependencies?["targets"]?.AsObject().SelectMany(target => target.Value?.AsObject() ?? []).SelectMany(library => Assets(library.Value)).ToHashSet() ?? [];
        return files.Where(file => !listed.Contains(file.Key)).Where(file => file.Value() is var data && CarriedCode.IsLibrary(data) && !IsLauncher(data))
            .Select(file => file.Key).Order(StringComparer.Ordinal);
    }

    // The launcher names the program's library, which it finds beside itself or inside itself.
    private static bool IsLauncher(byte[] data) => data.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes($"{Project}.dll\0")) >= 0;

    private IEnumerable<string> Assets(string id, string version) =>
        Assets(Dependencies?["targets"]?.AsObject().Select(target => target.Value?[$"{id}/{version}"]).LastOrDefault(found => found != null));

    private static IEnumerable<string> Assets(JsonNode? library) =>
        new[] { "runtime", "native" }.SelectMany(kind => library?[kind]?.AsObject().Select(asset => Path.GetFileName(asset.Key)) ?? []).Distinct();
}
