using System.Diagnostics;

namespace Kavendi.Platform;

/// <summary>
/// A second copy of the game leaves a file in the data directory to ask the one that runs to bring its window forward. It
/// lies in the player's own directory, which only they may write to, and only its being there means anything: nothing is
/// read from it. Taking a request removes it, which only tidies: one that cannot go, as an immutable file, is logged and
/// passed over for as long as it stays as it was, and the next copy that asks, unable to replace it, leaves one of its own
/// beside it. One that an asker could replace after all, as once what held it let go, is a request again.
/// </summary>
internal sealed class ShowRequests
{
    private const string Name = "kavendi.show";

    private readonly IFileStore files;
    /// <summary>The requests that could not be removed, with when each was written then.</summary>
    private readonly Dictionary<string, DateTime> stuck = [];

    /// <summary>What could not be removed, for the next look to log, as the log is not yet open when the directory is.</summary>
    private readonly List<string> untidy = [];

    /// <summary>A copy that asked while the last one was closing is gone too.</summary>
    public ShowRequests(IFileStore files)
    {
        this.files = files;
        Take();
    }

    /// <summary>Asks, and waits as long as given for the copy that runs to take the request.</summary>
    public static void Ask(string path, TimeSpan wait)
    {
        var folder = new FolderFileStore(path);
        foreach (var name in new[] { Name, $"{Name}-{Environment.ProcessId}" })
        {
            try
            {
                folder.WriteBytes(name, []);
                for (var waited = Stopwatch.StartNew(); folder.Exists(name) && waited.Elapsed < wait;)
                {
                    Thread.Sleep(20);
                }

                return;
            }
            catch (Exception error) when (FileStores.IsFileError(error))
            {
                // The player is told that a copy runs, and can find it.
            }
        }
    }

    /// <summary>Whether a copy has asked since the last look.</summary>
    public bool Take(Action<string> log)
    {
        var asked = Take();
        untidy.ForEach(log);
        untidy.Clear();
        return asked;
    }

    private bool Take()
    {
        try
        {
            var requests = files.List().Where(name => IsRequest(name) && !IsAsBefore(name)).ToList();
            requests.ForEach(Remove);
            return requests.Count > 0;
        }
        catch (Exception error) when (FileStores.IsFileError(error))
        {
            return false;
        }
    }

    /// <summary>The file of a copy that asks, by the shared name or by one with its process number.</summary>
    private static bool IsRequest(string name) =>
        name == Name || name.StartsWith(Name + "-", StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(Name.Length + 1), System.Globalization.NumberStyles.None, null, out _);

    private bool IsAsBefore(string name) => stuck.TryGetValue(name, out var written) && files.LastWriteUtc(name) == written;

    private void Remove(string name)
    {
        try
        {
            files.Delete(name);
            stuck.Remove(name);
        }
        catch (Exception error) when (FileStores.IsFileError(error))
        {
            var isNew = !stuck.ContainsKey(name);
            stuck[name] = files.LastWriteUtc(name);
            if (!isNew)
            {
                return;
            }

            untidy.Add($"Cannot remove {files.PathOf(name)}, which a copy of the game left to ask for the window; it is passed over. {FileStores.InASentence(error)}");
        }
    }
}
