namespace Kavendi.Platform;

/// <summary>The player's data directory, held against a second copy of the game until it is disposed.</summary>
internal sealed class DataDirectory(IFileStore files, IDisposable? held, string savingOffReason = "") : IDisposable
{
    private const string LockName = "kavendi.lock";
    /// <summary>
    /// About what a new game writes in its first save, so that the probe finds a disk too full for one. The files found are no
    /// measure: one of them may be damaged, and the game checks the room for its own save once it has loaded.
    /// </summary>
    private const int FirstSaveLength = 64 * 1024;

    public static string DefaultPath =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kavendi");

    public IFileStore Files => files;

    /// <summary>Why nothing written will outlast the run; empty for a directory that takes writes.</summary>
    public string SavingOffReason => savingOffReason;

    /// <summary>Null when another copy of the game holds the directory.</summary>
    public static DataDirectory? Open(string path, Action<string> tell)
    {
        var folder = new FolderFileStore(path);
        try
        {
            folder.WriteBytes($"probe-{Environment.ProcessId}", new byte[FirstSaveLength]);
            folder.Delete($"probe-{Environment.ProcessId}");
            return new DataDirectory(folder, new FileStream(folder.PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            tell($"Kavendi is already running with the data directory {path}.");
            return null;
        }
        catch (Exception error) when (FileStores.IsFileError(error))
        {
            var reason = $"Cannot write to the data directory {path}; progress will not be kept. {FileStores.InASentence(error)}";
            tell(reason);
            return new DataDirectory(CopyToMemory(folder), null, reason);
        }
    }

    public void Dispose() => held?.Dispose();

    // A sharing violation on Windows, EWOULDBLOCK on Linux and on macOS.
    private static bool IsHeldElsewhere(IOException error) => error.HResult is unchecked((int)0x80070020) or 11 or 35;

    // What can still be read is the game to go on with.
    private static MemoryFileStore CopyToMemory(FolderFileStore folder)
    {
        var memory = new MemoryFileStore();
        try
        {
            foreach (var name in folder.List().Where(name => Path.GetExtension(name) is ".dat" or ".json"))
            {
                memory.WriteBytes(name, folder.ReadBytes(name));
            }
        }
        catch (Exception error) when (FileStores.IsFileError(error) || error is ArgumentException)
        {
            // The player has been told that this directory is of no use.
        }

        return memory;
    }
}
