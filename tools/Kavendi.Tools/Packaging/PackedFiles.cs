/*
 * Reads a whole archive into memory, so that checks can look up files by path without unpacking
 * them to disk. Open fills the dictionary, closes a zip again, and returns an object that the
 * other methods only read. Paths are matched exactly, case included, with forward slashes as the
 * archive gives them.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Kavendi.Tools;

/// <summary>The files of a zip or tar.gz archive by path, each with its Unix mode as the archive keeps it.</summary>
public sealed class PackedFiles
{
    private readonly Dictionary<string, (int Mode, byte[] Data)> files = [];

    public static PackedFiles Open(string path)
    {
        var packed = new PackedFiles();
        if (path.EndsWith(".zip", StringComparison.Ordinal))
        {
            using var zip = ZipFile.OpenRead(path);
            // A zip lists folders as entries whose names end in a slash; they hold no data and are
            // left out.
            foreach (var entry in zip.Entries.Where(entry => !entry.FullName.EndsWith('/')))
            {
                using var data = entry.Open();
                // The Unix mode lies in the upper 16 bits, and the mask drops the file type from
                // it: 0x81ED becomes 0x1ED, which is 755 in octal.
                packed.files[entry.FullName] = ((entry.ExternalAttributes >> 16) & 0xFFF, ReadAll(data));
            }
        }
        else
        {
            using var tar = new TarReader(new GZipStream(File.OpenRead(path), CompressionMode.Decompress));
            while (tar.GetNextEntry() is { } entry)
            {
                // Folders and links are passed over, so a path that is a link in the archive
                // counts as absent.
                if (entry.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile)
                {
                    // An empty file may have no data stream. The data is copied before the next
                    // entry is asked for, as the reader then moves on through the compressed
                    // stream.
                    packed.files[entry.Name] = ((int)entry.Mode, ReadAll(entry.DataStream ?? Stream.Null));
                }
            }
        }

        return packed;
    }

    public IEnumerable<string> Paths => files.Keys;

    /// <summary>The files inside a folder by their paths from it.</summary>
    public Dictionary<string, byte[]> Below(string folder) =>
        files.Where(file => file.Key.StartsWith(folder + "/", StringComparison.Ordinal)).ToDictionary(file => file.Key[(folder.Length + 1)..], file => file.Value.Data);

    public bool Has(string path) => files.ContainsKey(path);

    /// <summary>
    /// Folders are not kept themselves, so one exists here only if a file lies somewhere below it.
    /// </summary>
    public bool HasFolder(string path) => files.Keys.Any(name => name.StartsWith(path + "/", StringComparison.Ordinal));

    /// <summary>Whether everyone may run it.</summary>
    public bool IsRunnable(string path) => files.TryGetValue(path, out var file) && (file.Mode & 0b001_001_001) == 0b001_001_001;

    /// <summary>
    /// An absent file and an empty one both give an empty array; Has tells them apart.
    /// </summary>
    public byte[] Read(string path) => files.TryGetValue(path, out var file) ? file.Data : [];

    public string ReadText(string path) => System.Text.Encoding.UTF8.GetString(Read(path));

    private static byte[] ReadAll(Stream data)
    {
        using var copy = new MemoryStream();
        data.CopyTo(copy);
        return copy.ToArray();
    }
}
