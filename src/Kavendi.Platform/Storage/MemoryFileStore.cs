namespace Kavendi.Platform;

/// <summary>Files in memory. Handed to the next game, it is a disk that survived the restart.</summary>
public sealed class MemoryFileStore : IFileStore
{
    /// <summary>Written in place, so that a measurement of the game's garbage counts none that a disk would not make.</summary>
    private readonly Dictionary<string, List<byte>> files = [];

    /// <summary>While set, writes fail as on a full disk; moving and deleting still work.</summary>
    public bool IsFull { get; set; }

    public string PathOf(string name) => "memory/" + FileStores.Checked(name);

    public bool Exists(string name) => files.ContainsKey(name);

    public long LengthOf(string name) => files.GetValueOrDefault(name)?.Count ?? 0;

    public byte[] ReadBytes(string name) => [.. Existing(name)];

    public void WriteBytes(string name, ReadOnlySpan<byte> content)
    {
        var file = Writable(name);
        file.Clear();
        file.AddRange(content);
    }

    public void AppendBytes(string name, ReadOnlySpan<byte> content) => Writable(name).AddRange(content);

    public void Move(string name, string targetName)
    {
        var content = Existing(name);
        Delete(name);
        files[FileStores.Checked(targetName)] = content;
    }

    public void Delete(string name) => files.Remove(name);

    public IReadOnlyList<string> List() => [.. files.Keys.Order(StringComparer.Ordinal)];

    private List<byte> Existing(string name) => files.GetValueOrDefault(name) ?? throw new FileNotFoundException($"Could not find file '{PathOf(name)}'.");

    private List<byte> Writable(string name) =>
        files[FileStores.Checked(name)] = IsFull ? throw new IOException($"No space left on device: '{PathOf(name)}'.") : files.GetValueOrDefault(name) ?? [];
}
