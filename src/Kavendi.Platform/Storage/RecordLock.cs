using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Kavendi.Platform;

/// <summary>
/// A file held against other processes by a record lock, as Linux keeps it: it belongs to this process alone, so a process
/// copied from this one without starting a program, as the window library makes on X11 to show a box, does not inherit it.
/// Such a lock keeps nothing from this process, and closing any handle of the file lets it go, so the process takes a file
/// once, known by the file itself rather than by its path, which a link or a folder named another way changes.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed partial class RecordLock : IDisposable
{
    /// <summary>EWOULDBLOCK, as the system says of a file that another process holds.</summary>
    private const int HeldElsewhere = 11;
    private const int EmptyPath = 0x1000;
    private const uint Inode = 0x100;
    private static readonly HashSet<string> HeldHere = [];

    private readonly FileStream file;
    private readonly string identity;

    private RecordLock(FileStream file, string identity) => (this.file, this.identity) = (file, identity);

    /// <summary>Throws an IOException that says so where another process, or this one, holds the file.</summary>
    public static RecordLock Take(string path)
    {
        path = Path.GetFullPath(path);
        var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        try
        {
            var identity = IdentityOf(file, path);
            lock (HeldHere)
            {
                if (!HeldHere.Add(identity))
                {
                    throw new IOException($"This process holds {path} already.", HeldElsewhere);
                }
            }

            try
            {
                file.Lock(0, 0);
                return new RecordLock(file, identity);
            }
            catch
            {
                Release(identity);
                throw;
            }
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        file.Dispose();
        Release(identity);
    }

    private static void Release(string identity)
    {
        lock (HeldHere)
        {
            HeldHere.Remove(identity);
        }
    }

    // The device and the inode, as statx tells them in its fixed layout; the full path where the system does not tell.
    private static string IdentityOf(FileStream file, string path)
    {
        var status = new byte[256];
        return statx((int)file.SafeFileHandle.DangerousGetHandle(), "", EmptyPath, Inode, status) == 0
            ? $"{BitConverter.ToUInt32(status, 136)}:{BitConverter.ToUInt32(status, 140)}:{BitConverter.ToUInt64(status, 32)}"
            : path;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int directory, string path, int flags, uint mask, [Out] byte[] status);
}
