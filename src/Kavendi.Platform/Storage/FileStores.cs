using System.Text;

namespace Kavendi.Platform;

public static class FileStores
{
    /// <summary>Drops the byte order mark that some editors put before a hand-edited file.</summary>
    public static string ReadText(this IFileStore store, string name) => Encoding.UTF8.GetString(store.ReadBytes(name)).TrimStart('\uFEFF');

    public static void WriteText(this IFileStore store, string name, string text) => store.WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>What Linux and macOS report for a full disk (ENOSPC).</summary>
    public const int DiskFullCode = 28;

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>No space left on the disk; on Windows, also a handle that has run out of it.</summary>
    public static bool IsDiskFull(Exception error) =>
        error is IOException { HResult: DiskFullCode or unchecked((int)0x80070070) or unchecked((int)0x80070027) };

    internal static bool IsFileOrJsonError(Exception error) => IsFileError(error) || error is System.Text.Json.JsonException;

    internal static string Checked(string name) =>
        name is "" or "." or ".." || name.AsSpan().ContainsAny('/', '\\', ':')
            ? throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name))
            : name;
}
