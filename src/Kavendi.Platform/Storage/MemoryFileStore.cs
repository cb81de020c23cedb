namespace Kavendi.Platform;

/// <summary>Files in memory. Handed to the next game, it is a disk that survived the restart.</summary>
public sealed class MemoryFileStore(TimeProvider? time = null) : IFileStore
{
    /// <summary>Written in place, so that a measurement of the game's garbage counts none that a disk would not make.</summary>
    private readonly Dictionary<string, List<byte>> files = [];
    private readonly Dictionary<string, DateTime> writeTimes = [];
    private readonly TimeProvider time = time ?? TimeProvider.System;

    /// <summary>While set, writes fail as on a full disk; moving and deleting still work.</summary>
    public bool IsFull { get; set; }

    /// <summary>Files that cannot be replaced, moved or deleted, as a file made immutable or held open by another program.</summary>
    public HashSet<string> Fixed { get; } = [];

    /// <summary>Moves that fail once each, from and to these names, as while a backup or sync program holds a file.</summary>
    public List<(string From, string To)> FailingOnce { get; } = [];

    public string PathOf(string name) => "memory/" + FileStores.Checked(name);

    public bool Exists(string name) => files.ContainsKey(name);

    public long LengthOf(string name) => files.GetValueOrDefault(name)?.Count ?? 0;

    public DateTime LastWriteUtc(string name) => Exists(name) ? writeTimes[name] : DateTime.MinValue;

    public byte[] ReadBytes(string name) => [.. Existing(name)];

    public void WriteBytes(string name, ReadOnlySpan<byte> content)
    {
        var file = Writable(name);
        file.Clear();
        file.AddRange(content);
    }

    public void AppendBytes(string name, ReadOnlySpan<byte> content) => Writable(name).AddRange(content);

    /// <summary>Writes the file as one written at the given time, as a copy of a file on a disk keeps its time.</summary>
    public void WriteBytes(string name, ReadOnlySpan<byte> content, DateTime writtenUtc)
    {
        WriteBytes(name, content);
        writeTimes[name] = writtenUtc;
    }

    public void Move(string name, string targetName)
    {
        if (FailingOnce.Remove((name, targetName)))
        {
            throw new IOException($"The process cannot access the file '{PathOf(name)}' because it is being used by another process.");
        }

        Changeable(name);
        Changeable(targetName);
        var (content, written) = (Existing(name), writeTimes[name]);
        Delete(name);
        files[FileStores.Checked(targetName)] = content;
        writeTimes[targetName] = written;
    }

    public void Delete(string name)
    {
        Changeable(name);
        files.Remove(name);
        writeTimes.Remove(name);
    }

    public IReadOnlyList<string> List() => [.. files.Keys.Order(StringComparer.Ordinal)];

    private List<byte> Existing(string name) => files.GetValueOrDefault(name) ?? throw new FileNotFoundException($"Could not find file '{PathOf(name)}'.");

    private void Changeable(string name)
    {
        if (Fixed.Contains(name))
        {
            throw new UnauthorizedAccessException($"Access to the path '{PathOf(name)}' is denied.");
        }
    }

    private List<byte> Writable(string name)
    {
        Changeable(name);
        var file = files[FileStores.Checked(name)] = IsFull ? throw DiskFull(name) : files.GetValueOrDefault(name) ?? [];
        writeTimes[name] = time.GetUtcNow().UtcDateTime;
        return file;
    }

    // As the system reports it on Linux and macOS, whose code for a full disk is 28.
    private IOException DiskFull(string name) => new($"No space left on device : '{PathOf(name)}'", FileStores.DiskFullCode);
}
