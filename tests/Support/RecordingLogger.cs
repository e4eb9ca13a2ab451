/*
 * Formats each message as it is logged and keeps the text with its level in call order, so that
 * tests can read it back.
 */
using Microsoft.Extensions.Logging;

namespace Quorvel.Tests.Support;

/// <summary>Keeps the log in memory.</summary>
public sealed class RecordingLogger : ILogger
{
    public List<(LogLevel Level, string Message)> Entries { get; } = [];

    /// <summary>The warnings and errors so far.</summary>
    public IEnumerable<string> Problems => Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// The exception itself is not kept; its details reach the entry only if the formatter writes
    /// them.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Entries.Add((logLevel, formatter(state, exception)));
}
