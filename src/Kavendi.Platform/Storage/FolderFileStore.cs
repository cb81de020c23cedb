/*
 * Keeps the files of a store in one disk folder. PathOf turns each plain name into a path and
 * rejects names that could lead out of the folder. WriteBytes fills a draft and then moves it over
 * the target, while AppendBytes writes to the file directly.
 */
namespace Kavendi.Platform;

/// <summary>A folder on disk, made at the first write.</summary>
public sealed class FolderFileStore(string folder) : IFileStore
{
    private readonly string root = Path.GetFullPath(folder);

    public string PathOf(string name) => Path.Combine(root, FileStores.Checked(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    public long LengthOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    /// <summary>
    /// The system reports a date in 1601 for a missing file, hence the check.
    /// </summary>
    public DateTime LastWriteUtc(string name) => Exists(name) ? File.GetLastWriteTimeUtc(PathOf(name)) : DateTime.MinValue;

    public byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    public string DraftOf(string name) => name + ".new";

    public void WriteBytes(string name, ReadOnlySpan<byte> content)
    {
        var draft = DraftOf(name);
        Directory.CreateDirectory(root);
        try
        {
            using (var stream = new FileStream(PathOf(draft), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(content);
                // The bytes must reach the disk before the move, or a power cut could leave the
                // new name on incomplete content.
                stream.Flush(flushToDisk: true);
            }

            Move(draft, name);
        }
        catch (Exception error) when (FileStores.IsFileError(error))
        {
            // Removes the partial draft, which also gives back its room on a full disk; the target
            // still has its old content.
            Delete(draft);
            throw;
        }
    }

    public void AppendBytes(string name, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(root);
        File.AppendAllBytes(PathOf(name), content);
    }

    public void Move(string name, string targetName) => File.Move(PathOf(name), PathOf(targetName), overwrite: true);

    public void Delete(string name)
    {
        if (Exists(name))
        {
            File.Delete(PathOf(name));
        }
    }

    /// <summary>
    /// A folder not made yet lists as empty.
    /// </summary>
    public IReadOnlyList<string> List() =>
        Directory.Exists(root) ? [.. new DirectoryInfo(root).EnumerateFiles().Select(file => file.Name).Order(StringComparer.Ordinal)] : [];
}
