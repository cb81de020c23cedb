namespace Kavendi.Platform;

internal sealed class CrashFile(CappedFile file) : ICrashReporter
{
    private string user = "unknown";

    public void SetUserId(string userId) => user = userId;

    public void Log(string line) => Write("log", line);

    public void LogException(Exception error) => Write("exception", error.ToString());

    private void Write(string kind, string text)
    {
        file.Add($"{file.Now} user {user} {kind}: {text}");
        file.Flush();
    }
}
