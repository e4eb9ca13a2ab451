/*
 * Hands messages to the logger of the calling thread's run, at one of three levels.
 */
using Microsoft.Extensions.Logging;

namespace Quorvel.Engine;

/// <summary>Writes to the run's log. Outside a run, nothing is written.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        // Platform.Current throws on a thread that has no run, so this check comes first.
        if (Runtime.Exists)
            Platform.Current.Logger.Log(level, default, message, null, static (text, _) => text);
    }
}
