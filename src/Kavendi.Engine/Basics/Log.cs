/*
 * Sends the game's log lines to one exchangeable logger. The public methods pick a level and meet
 * in Write; interpolated debug lines come through DebugLine first.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kavendi.Engine;

public static class Log
{
    /// <summary>
    /// Until another logger is set, lines are dropped and IsDebugEnabled is false.
    /// </summary>
    public static ILogger Logger { get; set; } = NullLogger.Instance;

    public static bool IsDebugEnabled => Logger.IsEnabled(LogLevel.Debug);

    public static void Debug(string line) => Write(LogLevel.Debug, line);

    /// <summary>An interpolated line is not even put together while debug lines are off.</summary>
    public static void Debug(ref DebugLine line)
    {
        // While debug is off, the line holds no text to finish.
        if (IsDebugEnabled)
        {
            Debug(line.Finish());
        }
    }

    public static void Info(string line) => Write(LogLevel.Information, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Error(Exception error) => Write(LogLevel.Error, error.ToString());

    /// <summary>
    /// The line travels as the logger's state and the formatter returns it as it is, so braces in
    /// it are not read as placeholders.
    /// </summary>
    private static void Write(LogLevel level, string line) => Logger.Log(level, default, line, null, static (text, _) => text);
}
