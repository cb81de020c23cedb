/*
 * Collects lines leading up to a crash, then the exception itself.
 */
namespace Kavendi.Platform;

public interface ICrashReporter
{
    void SetUserId(string userId);

    void Log(string line);

    void LogException(Exception error);
}
