namespace Kavendi.Platform;

/// <summary>Files in memory. Handed to the next game, it is a disk that survived the restart.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly Dictionary<string, byte[]> files = [];

    /// <summary>While set, writes fail as on a full disk; moving and deleting still work.</summary>
    public bool IsFull { get; set; }

    public string PathOf(string name) => "memory/" + FileStores.Checked(name);

    public bool Exists(string name) => files.ContainsKey(name);

    public long LengthOf(string name) => files.GetValueOrDefault(name)?.Length ?? 0;

    public byte[] ReadBytes(string name) =>
        files.TryGetValue(name, out var content) ? [.. content] : throw new FileNotFoundException($"Could not find file '{PathOf(name)}'.");

    public void WriteBytes(string name, ReadOnlySpan<byte> content) => Store(name, [.. content]);

    public void AppendBytes(string name, ReadOnlySpan<byte> content) => Store(name, [.. files.GetValueOrDefault(name, []), .. content]);

    public void Move(string name, string targetName)
    {
        var content = ReadBytes(name);
        Delete(name);
        files[FileStores.Checked(targetName)] = content;
    }

    public void Delete(string name) => files.Remove(name);

    public IReadOnlyList<string> List() => [.. files.Keys.Order(StringComparer.Ordinal)];

    private void Store(string name, byte[] content) =>
        files[FileStores.Checked(name)] = IsFull ? throw new IOException($"No space left on device: '{PathOf(name)}'.") : content;
}
