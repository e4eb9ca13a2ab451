using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Quorvel.Desktop;

/// <summary>Puts a run together from the data folder, the window, the sound device and the operating system.</summary>
internal static class Launcher
{
    /// <summary>Runs until the window is closed or the game quits.</summary>
    /// <param name="program">The game, or the map tool.</param>
    /// <exception cref="LaunchException">The run could not start, or crashed.</exception>
    public static void Run(string dataPath, long seed, WindowProgram program)
    {
        var folder = new DataFolder(dataPath);
        using var claim = folder.Claim();
        var log = new LogFile(folder.Path);
        Signals.Log = log;
        ReportCrash(log, () => Run(folder, log, seed, program));
    }

    /// <summary>
    /// Does some work. When it crashes, the details go to the log and the player is told where that is; when it cannot go on,
    /// the log keeps the reason beside what the player is told.
    /// </summary>
    public static void ReportCrash(LogFile log, Action work)
    {
        try
        {
            work();
        }
        catch (LaunchException failure)
        {
            log.LogError("{Reason}", NoticeText.Plain(failure.Message));
            throw;
        }
        catch (Exception crash)
        {
            log.LogCritical(crash, "The game crashed.");
            throw new LaunchException($"The game crashed ({crash.Message}). The details are in {NoticeText.Path(log.Path)}");
        }
    }

    private static void Run(DataFolder folder, LogFile log, long seed, WindowProgram program)
    {
        var settings = folder.ReadSettings();
        using var preferences = PreferenceFile.Open(folder.Path, log);
        using var window = new GameWindow(log, DrawingPaths.Parse(settings["Drawing:Path"]), program.Title);
        using var audio = program.Plays ? AudioDevice.Open(log) : null;
        using var runtime = new Runtime(new Platform
        {
            DataFolder = folder.Path,
            Preferences = preferences,
            Settings = settings,
            Logger = log,
            System = new DesktopSystem(),
            Clock = TimeProvider.System,
            Seed = seed,
            Audio = audio,
            TextMeasure = new Rendering.TextMeasure(),
        });

        Log.Info($"Started with the seed {seed}.");
        QuorvelGame.Install();
        Play(runtime, window, program.Start);
        Log.Info("Quit.");
    }

    private static void Play(Runtime runtime, GameWindow window, Action start)
    {
        var analytics = FirebaseMgr._Instance;
        var loop = new GameLoop(runtime, window);
        try
        {
            start();
            loop.Run();
            runtime.Quit();
        }
        catch (Exception crash)
        {
            analytics.ReportCrash(crash);
            throw;
        }
        finally
        {
            NoteSignal(loop.ClosingSignal);
        }

        RequireSaved(runtime);
    }

    /// <summary>
    /// A signal is how a logout or a service manager ends the game, and whoever sent it reads standard error or the log; from
    /// here on no box holds the end up (see <see cref="Signals"/>).
    /// </summary>
    private static void NoteSignal(PosixSignal? signal)
    {
        if (signal is null)
            return;

        Log.Info(Signals.Closing(signal.Value));
        StandardError.Say(Signals.Closing(signal.Value));
    }

    /// <summary>A quit that leaves progress unsaved is no success, and the player hears of it.</summary>
    private static void RequireSaved(Runtime runtime)
    {
        // SQLite's reason is a sentence of its own, whose full stop the quote leaves out.
        if (runtime.SaveFailure is { } reason)
            throw new LaunchException($"The last progress could not be saved ({reason.TrimEnd('.')}), and is lost.");
    }
}
