using Microsoft.Extensions.Logging;

namespace Quorvel.Desktop;

/// <summary>The log in the data folder. A full log replaces the one before it, so there are never more than two.</summary>
internal sealed class LogFile(string folder) : ILogger
{
    public const int FullSize = 512 * 1024;

    private readonly Lock writing = new();
    private bool toldUnwritable;

    public string Path { get; } = System.IO.Path.Combine(folder, "quorvel.log");

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? failure, Func<TState, Exception?, string> format)
    {
        if (IsEnabled(level))
            Append($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {format(state, failure)} {failure}".TrimEnd());
    }

    private void Append(string entry)
    {
        using var scope = writing.EnterScope();
        try
        {
            if (new FileInfo(Path) is { Exists: true, Length: >= FullSize })
                File.Move(Path, Path + ".old", overwrite: true);

            File.AppendAllLines(Path, [entry]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A full disk or a read-only folder is no reason to stop a game; standard error hears of it once.
            if (!toldUnwritable)
                StandardError.Say($"The log {Path} cannot be written: {failure.Message}");

            toldUnwritable = true;
        }
    }
}
