/*
 * Formats log entries into a capped file, dropping those below Information, or below Debug when
 * verbose.
 */
using Microsoft.Extensions.Logging;

namespace Kavendi.Platform;

internal sealed class FileLogger(CappedFile file, bool verbose) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= (verbose ? LogLevel.Debug : LogLevel.Information);

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
        {
            return;
        }

        file.Add($"{file.Now} {logLevel}: {formatter(state, exception)}{(exception == null ? "" : "\n" + exception)}");
        // Errors are written at once in case the process ends soon; lesser entries stay buffered
        // until a later flush.
        if (logLevel >= LogLevel.Error)
        {
            file.Flush();
        }
    }
}
