using System.Diagnostics;

namespace Quorvel.Tests.Support;

/// <summary>The real executable, running apart from the desktop, language and settings of whoever runs the tests.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly string[] HiddenVariables =
        ["DISPLAY", "WAYLAND_", "XDG_", "DBUS_", "SDL_", "PULSE_", "QUORVEL_", "LANG", "LC_"];

    private readonly long startedAt = Stopwatch.GetTimestamp();
    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(IEnumerable<string> arguments, params IEnumerable<(string Name, string Value)> variables)
        : this(arguments, "", variables)
    {
    }

    /// <param name="arguments">The game's arguments.</param>
    /// <param name="redirection">Where the shell sends the game's output instead, such as <c>2&gt;/dev/full</c>.</param>
    /// <param name="variables">The environment variables to set.</param>
    public GameProcess(
        IEnumerable<string> arguments, string redirection, params IEnumerable<(string Name, string Value)> variables)
    {
        // test.sh names a published build here, so that the tests start what a player would.
        string[] command = Environment.GetEnvironmentVariable("PUBLISHED_QUORVEL") is { } published
            ? [published, .. arguments]
            : ["dotnet", Path.Combine(AppContext.BaseDirectory, "quorvel.dll"), .. arguments];
        var start = redirection.Length == 0
            ? new ProcessStartInfo(command[0], command[1..])
            : new ProcessStartInfo("sh", ["-c", $"exec \"$@\" {redirection}", "sh", .. command]);
        start.RedirectStandardError = true;
        foreach (var name in start.Environment.Keys.Where(name => HiddenVariables.Any(name.StartsWith)).ToList())
            start.Environment.Remove(name);

        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    /// <summary>The time since the process was started.</summary>
    public TimeSpan Age => Stopwatch.GetElapsedTime(startedAt);

    public bool HasExited => process.HasExited;

    /// <summary>The exit code, and what the game wrote to standard error.</summary>
    public (int Code, string Errors) WaitForExit() =>
        process.WaitForExit(Patience.Limit) ? (process.ExitCode, errors.Result) : throw new TimeoutException("The game runs on.");

    /// <summary>Asks the game to quit, as logging out does, and waits for its exit code.</summary>
    public int Quit()
    {
        AskToQuit();
        return WaitForExit().Code;
    }

    /// <summary>Asks the game to quit, as logging out does.</summary>
    public void AskToQuit()
    {
        using var signal = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"])!;
        signal.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
