using System.Diagnostics;

namespace Kavendi.Platform;

/// <summary>The player's data directory, held against a second copy of the game until it is disposed.</summary>
internal sealed class DataDirectory(IFileStore files, IDisposable? held, string savingOffReason = "") : IDisposable
{
    private const string LockName = "kavendi.lock";

    private static readonly TimeSpan ShowRequestLook = TimeSpan.FromSeconds(0.5);
    /// <summary>
    /// About what a new game writes in its first save, so that the probe finds a disk too full for one. The files found are no
    /// measure: one of them may be damaged, and the game checks the room for its own save once it has loaded.
    /// </summary>
    private const int FirstSaveLength = 64 * 1024;

    public static string DefaultPath =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kavendi");

    private long lastLook = Stopwatch.GetTimestamp();

    private readonly ShowRequests? showRequests = held == null ? null : new ShowRequests(files);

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
            var held = Hold(folder.PathOf(LockName));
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
    private static void AskHolderToShow(string path) => ShowRequests.Ask(path, ShowRequestLook * 2);

    /// <summary>Whether another copy of the game has asked for this one's window since the last look; it looks twice a second.</summary>
    /// <param name="log">Takes what could not be tidied away.</param>
    public bool TakeShowRequest(Action<string> log)
    {
        if (showRequests == null || Stopwatch.GetElapsedTime(lastLook) < ShowRequestLook)
        {
            return false;
        }

        lastLook = Stopwatch.GetTimestamp();
        return showRequests.Take(log);
    }

    public void Dispose() => held?.Dispose();

    // On Linux a lock that a box's process cannot keep once the game has ended.
    private static IDisposable Hold(string path) => OperatingSystem.IsLinux()
        ? RecordLock.Take(path)
        : new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    // A sharing violation on Windows, EWOULDBLOCK on Linux and on macOS.
    private static bool IsHeldElsewhere(IOException error) => error.HResult is unchecked((int)0x80070020) or 11 or 35;

    // What can still be read is the game to go on with: every file that a start reads, the text beside the save included, as
    // it would read them from the directory itself. One that cannot be read is left out, and the others are copied still.
    private static MemoryFileStore CopyToMemory(FolderFileStore folder)
    {
        var memory = new MemoryFileStore();
        foreach (var name in Listed(folder).Where(name => Path.GetExtension(name) is ".dat" or ".json" or ".tmp"))
        {
            try
            {
                memory.WriteBytes(name, folder.ReadBytes(name), folder.LastWriteUtc(name));
            }
            catch (Exception error) when (FileStores.IsFileError(error) || error is ArgumentException)
            {
                // The player has been told that this directory is of no use.
            }
        }

        return memory;
    }

    private static IReadOnlyList<string> Listed(FolderFileStore folder)
    {
        try
        {
            return folder.List();
        }
        catch (Exception error) when (FileStores.IsFileError(error))
        {
            return [];
        }
    }
}
