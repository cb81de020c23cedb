using System.Text;
using System.Text.RegularExpressions;

namespace Kavendi.Platform;

public static partial class FileStores
{
    /// <summary>Drops the byte order mark that some editors put before a hand-edited file.</summary>
    public static string ReadText(this IFileStore store, string name) => Encoding.UTF8.GetString(store.ReadBytes(name)).TrimStart('\uFEFF');

    public static void WriteText(this IFileStore store, string name, string text) => store.WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>How many damaged copies of one file are kept, the newest ones.</summary>
    public const int DamagedCopiesKept = 3;

    /// <summary>
    /// Moves a damaged file out of the way as <c>NAME.damagedN</c>, numbered on from the newest copy, and deletes the copies
    /// older than the few kept. Returns the new name.
    /// </summary>
    /// <exception cref="IOException">The file could be neither moved nor copied.</exception>
    public static string SetAside(this IFileStore store, string name)
    {
        var numbers = DamagedCopyNumbers(store, name);
        var target = $"{name}.damaged{(numbers.Count == 0 ? 1 : numbers[^1] + 1)}";
        try
        {
            store.Move(name, target);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // A program that holds the file, such as a backup, may still let it be read.
            store.WriteBytes(target, store.ReadBytes(name));
        }

        foreach (var number in numbers.SkipLast(DamagedCopiesKept - 1))
        {
            DeleteIfAble(store, $"{name}.damaged{number}");
        }

        return target;
    }

    /// <summary>An older damaged copy that cannot go yet costs some room, and is deleted by a later set-aside.</summary>
    private static void DeleteIfAble(IFileStore store, string name)
    {
        try
        {
            store.Delete(name);
        }
        catch (Exception error) when (IsFileError(error))
        {
        }
    }

    /// <summary>What Linux and macOS report for a full disk (ENOSPC).</summary>
    public const int DiskFullCode = 28;

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>No space left on the disk; on Windows, also a handle that has run out of it.</summary>
    public static bool IsDiskFull(Exception error) =>
        error is IOException { HResult: DiskFullCode or unchecked((int)0x80070070) or unchecked((int)0x80070027) };

    /// <summary>
    /// The system's own words for a file error, as a sentence that can follow another: with a capital and a full stop.
    /// Linux and macOS give a bare phrase with the path after a colon, such as "Read-only file system : '/media/save.dat'".
    /// </summary>
    public static string InASentence(Exception error)
    {
        var words = UnixPath().Replace(error.Message.Trim(), " ($1)");
        if (words == "")
        {
            return "";
        }

        words = char.ToUpperInvariant(words[0]) + words[1..];
        return words[^1] is '.' or '!' or '?' ? words : words + ".";
    }

    internal static bool IsFileOrJsonError(Exception error) => IsFileError(error) || error is System.Text.Json.JsonException;

    private static List<int> DamagedCopyNumbers(IFileStore store, string name) =>
        [.. store.List()
            .Where(file => file.StartsWith(name + ".damaged", StringComparison.Ordinal))
            .Select(file => int.TryParse(file.AsSpan(name.Length + ".damaged".Length), System.Globalization.NumberStyles.None, null, out var number) ? number : 0)
            .Where(number => number > 0)
            .Order()];

    internal static string Checked(string name) =>
        name is "" or "." or ".." || name.AsSpan().ContainsAny('/', '\\', ':')
            ? throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name))
            : name;

    [GeneratedRegex(@" : '([^']*)'$")]
    private static partial Regex UnixPath();
}
