using System.Runtime.Versioning;

namespace Kavendi.Platform;

/// <summary>
/// A file held against other processes by a record lock, as Linux keeps it: it belongs to this process alone, so a process
/// copied from this one without starting a program, as the window library makes on X11 to show a box, does not inherit it.
/// Such a lock keeps nothing from this process, and closing any handle of the file lets it go, so the process takes a file
/// once.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed class RecordLock : IDisposable
{
    /// <summary>EWOULDBLOCK, as the system says of a file that another process holds.</summary>
    private const int HeldElsewhere = 11;
    private static readonly HashSet<string> HeldHere = [];

    private readonly FileStream file;
    private readonly string path;

    private RecordLock(FileStream file, string path) => (this.file, this.path) = (file, path);

    /// <summary>Throws an IOException that says so where another process, or this one, holds the file.</summary>
    public static RecordLock Take(string path)
    {
        path = Path.GetFullPath(path);
        lock (HeldHere)
        {
            if (!HeldHere.Add(path))
            {
                throw new IOException($"This process holds {path} already.", HeldElsewhere);
            }
        }

        try
        {
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
            try
            {
                file.Lock(0, 0);
                return new RecordLock(file, path);
            }
            catch
            {
                file.Dispose();
                throw;
            }
        }
        catch
        {
            Release(path);
            throw;
        }
    }

    public void Dispose()
    {
        file.Dispose();
        Release(path);
    }

    private static void Release(string path)
    {
        lock (HeldHere)
        {
            HeldHere.Remove(path);
        }
    }
}
