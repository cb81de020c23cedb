namespace Kavendi.Tools;

/// <summary>
/// A program as published, in a folder or in an archive: its own files, where it lies from its notices, and the files
/// around it, where its resources lie: those of the folder that holds it, the bundle of a macOS app, or of the whole archive.
/// </summary>
public sealed class PublishedProgram
{
    private readonly string place;
    private readonly IReadOnlyDictionary<string, Func<byte[]>> around;

    /// <param name="place">The program's folder among the paths of the files around it.</param>
    private PublishedProgram(string folder, ShippedFiles shipped, string fromNotes, string place, IReadOnlyDictionary<string, Func<byte[]>> around) =>
        (Folder, Shipped, FromNotes, this.place, this.around) = (folder, shipped, fromNotes, place, around);

    /// <summary>The program's folder, on the disk or in its archive.</summary>
    public string Folder { get; }

    public ShippedFiles Shipped { get; }

    /// <summary>The program's folder from the folder of its notices; empty where they lie beside it.</summary>
    public string FromNotes { get; }

    /// <param name="notesFolder">Where its notices lie, by default beside it.</param>
    public static PublishedProgram InFolder(string programFolder, string? notesFolder)
    {
        var program = Path.TrimEndingDirectorySeparator(Path.GetFullPath(programFolder));
        var bundle = Path.GetDirectoryName(program)!;
        var around = Directory.EnumerateFiles(bundle, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(bundle, file).Replace('\\', '/'), file => (Func<byte[]>)(() => File.ReadAllBytes(file)));
        return new(programFolder, ShippedFiles.In(programFolder), FromFolder(notesFolder ?? programFolder, program), Path.GetFileName(program), around);
    }

    /// <param name="program">The program's folder in the archive.</param>
    /// <param name="notesFolder">The folder of its notices in the archive, "" at its top.</param>
    public static PublishedProgram InArchive(PackedFiles files, string program, string notesFolder)
    {
        var around = files.Paths.ToDictionary(path => path, path => (Func<byte[]>)(() => files.Read(path)));
        var fromNotes = notesFolder.Length == 0 ? program : Path.GetRelativePath(notesFolder, program).Replace('\\', '/');
        return new(program, ShippedFiles.In(files, program), fromNotes == "." ? "" : fromNotes, program, around);
    }

    /// <summary>The folders of fonts in its resources, each with its files by name.</summary>
    public IEnumerable<(string Folder, IReadOnlyDictionary<string, Func<byte[]>> Files)> Fonts() =>
        around.GroupBy(file => FolderOf(file.Key)).Where(folder => folder.Key == "resources/fonts" || folder.Key.EndsWith("/resources/fonts", StringComparison.Ordinal))
            .OrderBy(folder => folder.Key, StringComparer.Ordinal)
            .Select(folder => (folder.Key, (IReadOnlyDictionary<string, Func<byte[]>>)folder.ToDictionary(file => file.Key[(folder.Key.Length + 1)..], file => file.Value)));

    /// <summary>Each library shipped, beside the program or anywhere around it, that the dependency file names for nothing.</summary>
    public IEnumerable<string> Unlisted() =>
        Shipped.Unlisted().Select(name => $"{place}/{name}")
            .Concat(around.Where(file => FolderOf(file.Key) != place && CarriedCode.IsLibrary(file.Value())).Select(file => file.Key).Order(StringComparer.Ordinal))
            .Select(library => $"{library} is a library that the dependency file does not name, so no notice says what it carries");

    private static string FromFolder(string notesFolder, string program) =>
        Path.GetRelativePath(Path.GetFullPath(notesFolder), program) is var path && path != "." ? path : "";

    private static string FolderOf(string path) => path.Contains('/') ? path[..path.LastIndexOf('/')] : "";
}
