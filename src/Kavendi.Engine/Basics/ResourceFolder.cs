namespace Kavendi.Engine;

/// <summary>The files built into the game, found by a path with forward slashes.</summary>
public sealed class ResourceFolder(string root)
{
    private readonly Dictionary<string, string?> replaced = [];

    public static string BuiltInRoot { get; } = Locate(AppContext.BaseDirectory);

    /// <summary>The game's files lie beside its program, or, in a macOS app, in the bundle's Resources folder beside its MacOS folder.</summary>
    public static string Locate(string programFolder)
    {
        var beside = Path.Combine(programFolder, "resources");
        var bundled = Path.GetFullPath(Path.Combine(programFolder, "..", "Resources", "resources"));
        return !Directory.Exists(beside) && Directory.Exists(bundled) ? bundled : beside;
    }

    public string ReadText(string path) =>
        replaced.TryGetValue(path, out var text)
            ? text ?? throw new FileNotFoundException($"Resource {path} is missing.")
            : File.ReadAllText(Path.Combine(root, path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Path.Combine(root, path));

    /// <summary>The paths of the matching files below a folder, in a fixed order.</summary>
    public IEnumerable<string> List(string folder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    /// <summary>Serves other text for a path; null makes the resource missing.</summary>
    public void Replace(string path, string? text) => replaced[path] = text;
}
