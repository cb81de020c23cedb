namespace Kavendi.Platform;

/// <summary>Crashes only: the lines logged before one wait in memory, and go into the file with it to tell how it came about.</summary>
internal sealed class CrashFile(CappedFile file) : ICrashReporter
{
    private const int MostLinesKept = 64;

    private readonly Queue<string> lines = new();
    private string user = "unknown";

    public void SetUserId(string userId) => user = userId;

    public void Log(string line)
    {
        if (lines.Count == MostLinesKept)
        {
            lines.Dequeue();
        }

        lines.Enqueue($"{file.Now} user {user} log: {line}");
    }

    public void LogException(Exception error)
    {
        while (lines.TryDequeue(out var line))
        {
            file.Add(line);
        }

        file.Add($"{file.Now} user {user} exception: {error}");
        file.Flush();
    }
}
