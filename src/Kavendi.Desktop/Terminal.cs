using System.Runtime.InteropServices;

namespace Kavendi.Desktop;

/// <summary>
/// Whether a terminal started the program on Linux or macOS: one of its standard streams is a terminal, or it has a terminal
/// of its own, which a program started from one keeps whatever its streams are sent to. A menu or a file manager gives none.
/// </summary>
internal static partial class Terminal
{
    private const int ReadOnly = 0;

    public static bool StartedTheProgram => Enumerable.Range(0, 3).Any(stream => isatty(stream) == 1) || HasOneOfItsOwn();

    private static bool HasOneOfItsOwn()
    {
        var terminal = open("/dev/tty", ReadOnly);
        if (terminal < 0)
        {
            return false;
        }

        _ = close(terminal);
        return true;
    }

    [LibraryImport("libc")]
    private static partial int isatty(int stream);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int close(int file);
}
