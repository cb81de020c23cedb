using System.Diagnostics;

namespace Kavendi.Platform;

/// <summary>The player's data directory, held against a second copy of the game until it is disposed.</summary>
internal sealed class DataDirectory(IFileStore files, IDisposable? held, string savingOffReason = "") : IDisposable
{
    private const string LockName = "kavendi.lock";

    /// <summary>
    /// A second copy of the game leaves this file to ask the one that runs to bring its window forward. It lies in the
    /// player's own directory, which only they may write to, and only its being there means anything: nothing is read from it.
    /// </summary>
    private const string ShowRequestName = "kavendi.show";
    private static readonly TimeSpan ShowRequestLook = TimeSpan.FromSeconds(0.5);
    /// <summary>
    /// About what a new game writes in its first save, so that the probe finds a disk too full for one. The files found are no
    /// measure: one of them may be damaged, and the game checks the room for its own save once it has loaded.
    /// </summary>
    private const int FirstSaveLength = 64 * 1024;

    public static string DefaultPath =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kavendi");

    private long lastLook = Stopwatch.GetTimestamp();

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
            var held = new FileStream(folder.PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // A copy that asked while the last one was closing is gone too.
            folder.Delete(ShowRequestName);
            return new DataDirectory(folder, held);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            // The copy that runs comes forward while the player reads why this one stops, rather than once they have read it.
            AskHolderToShow(path);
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

    /// <summary>
    /// Asks the copy of the game that holds the directory to bring its window forward, and gives it the time of two looks to
    /// do so, so that what this copy shows next comes in front of it.
    /// </summary>
    private static void AskHolderToShow(string path)
    {
        try
        {
            var folder = new FolderFileStore(path);
            folder.WriteBytes(ShowRequestName, []);
            for (var waited = Stopwatch.StartNew(); folder.Exists(ShowRequestName) && waited.Elapsed < ShowRequestLook * 2;)
            {
                Thread.Sleep(20);
            }
        }
        catch (Exception error) when (FileStores.IsFileError(error))
        {
            // The player is told that a copy runs, and can find it.
        }
    }

    /// <summary>Whether another copy of the game has asked for this one's window since the last look; it looks twice a second.</summary>
    public bool TakeShowRequest()
    {
        if (held == null || Stopwatch.GetElapsedTime(lastLook) < ShowRequestLook)
        {
            return false;
        }

        lastLook = Stopwatch.GetTimestamp();
        try
        {
            if (!files.Exists(ShowRequestName))
            {
                return false;
            }

            files.Delete(ShowRequestName);
            return true;
        }
        catch (Exception error) when (FileStores.IsFileError(error))
        {
            return false;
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
