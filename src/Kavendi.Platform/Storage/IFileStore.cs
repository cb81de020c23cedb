namespace Kavendi.Platform;

/// <summary>
/// A flat folder of files, found by plain name. A failure is an <see cref="IOException"/> or an
/// <see cref="UnauthorizedAccessException"/>; <see cref="FileStores.IsFileError"/> knows both.
/// </summary>
public interface IFileStore
{
    /// <summary>The file's full path, for messages.</summary>
    string PathOf(string name);

    bool Exists(string name);

    /// <summary>The size in bytes; 0 for a missing file.</summary>
    long LengthOf(string name);

    /// <summary>When the file was last written; the earliest instant for a missing one.</summary>
    DateTime LastWriteUtc(string name);

    byte[] ReadBytes(string name);

    /// <summary>The file that a write of the named one puts its bytes in first, which is where a full disk stops it.</summary>
    string DraftOf(string name) => name;

    /// <summary>Creates or replaces the file and flushes it. A failed write leaves the old content.</summary>
    void WriteBytes(string name, ReadOnlySpan<byte> content);

    void AppendBytes(string name, ReadOnlySpan<byte> content);

    /// <summary>Replaces the target if there is one.</summary>
    void Move(string name, string targetName);

    /// <summary>Does nothing for a missing file.</summary>
    void Delete(string name);

    /// <summary>The names of all files, sorted.</summary>
    IReadOnlyList<string> List();
}
