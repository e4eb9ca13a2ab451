using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Quorvel.Desktop;

namespace Quorvel.Benchmarks;

/// <summary>Measures the real executable from outside, for a player who has cleared every stage.</summary>
internal static class WholeGame
{
    /// <summary>What the boot scenes wait of their own accord: the first scene's and the boot's tenths, the logo's
    /// half second, six loading steps a tenth apart, and the half second under the end cover.</summary>
    public const double BootWaits = 0.1 + 0.1 + 0.5 + 6 * 0.1 + 0.5;

    private const double StartAllowance = 0.8;

    /// <summary>Enough carats for every booster that the player buys in a long session.</summary>
    private const int Carats = 1_000_000;

    private const double MemoryGoal = 200;
    private const int Starts = 5;

    /// <summary>Memory has levelled off when the median of the last half hour is this close to that of the second.</summary>
    private const double LevelGoal = 5;

    private const int LevelFrom = 30, LevelSpan = 30;

    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(10);

    /// <param name="longTours">How long to go round the screens, each time from the same save, on the path that the machine
    /// takes; when there are none, a minute and a half on each path.</param>
    public static void Measure(Goals goals, TimeSpan[] longTours)
    {
        using var data = new TempFolder();
        var lobby = PreparePlayer(data.Path, goals);
        var controls = Controls.Learn(Account.GetMaxState(), Carats);
        var options = new WindowOptions { DataFolder = data.Path, Desktop = (720, 1280), HasSound = false };

        var starts = Enumerable.Range(0, Starts).Select(_ => SecondsToLobby(options, lobby)).Order().ToList();
        Console.WriteLine($"Start to the lobby: {starts[Starts / 2]:F2} s at the median, {starts[^1]:F2} s at the worst; "
            + $"the boot's own waits are {BootWaits:F1} s");
        goals.AtMost("Start to the lobby beyond the boot's own waits, worst of five", starts[^1] - BootWaits, StartAllowance,
            unit: " s");

        var isLong = longTours.Length > 0;
        DrawingPath[] paths =
            isLong ? [.. longTours.Select(_ => DrawingPath.Auto)] : [DrawingPath.Auto, DrawingPath.Raster, DrawingPath.OpenGL];
        TimeSpan[] tours = isLong ? longTours : [.. paths.Select(_ => TimeSpan.FromSeconds(90))];
        foreach (var (path, tour) in paths.Zip(tours))
        {
            // Each run begins from the same save, since the tour leaves the game wherever it happens to be; but not from the
            // same log, so that the collections read from it are the tour's own.
            using var copy = new TempFolder();
            var saved = Directory.GetFiles(data.Path)
                .Where(file => !Path.GetFileName(file).StartsWith("quorvel.log", StringComparison.Ordinal));
            foreach (var file in saved)
                File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));

            File.WriteAllText(Path.Combine(copy.Path, "settings.json"), $$"""{ "Drawing": { "Path": "{{path}}" } }""");
            using var window = OpenLobby(options with { DataFolder = copy.Path }, lobby);
            using var process = Process.GetProcessById(window.Game.Id);
            var name = path.ToString().ToLowerInvariant();
            var choice = window.Log.Split('\n').Last(line => line.Contains("Drawing"));
            Console.WriteLine($"Drawing path {name}: {choice[(choice.IndexOf(": ", StringComparison.Ordinal) + 2)..]}");
            var idle = IdleLoad(process);
            Console.WriteLine($"  Idle in the lobby: {idle:P1} of a core");
            if (path == DrawingPath.Auto)
                goals.AtMost("Idle lobby of the executable, share of a core (auto)", idle, 0.05, "P1");

            using (var watch = new MemoryWatch(process.Id))
            {
                new Player(window, controls).Play(tour);
                if (path == DrawingPath.Auto)
                    PrintCurve(watch, tour, goals);
            }

            PrintCollections(window.Log);

            process.Refresh();
            var peak = process.PeakWorkingSet64 / 1e6;
            Console.WriteLine($"  Peak memory after {tour.TotalMinutes:F1} min of play: {peak:F0} MB");
            if (path == DrawingPath.Auto)
                goals.AtMost($"Peak memory after {tour.TotalMinutes:F1} min of play (auto)", peak, MemoryGoal, "F0", " MB");
        }
    }

    /// <summary>Prints the medians of the resident memory over each stretch of play, and whether it has levelled off.</summary>
    private static void PrintCurve(MemoryWatch watch, TimeSpan tour, Goals goals)
    {
        var minutes = tour.TotalMinutes;
        var stretch = minutes >= 60 ? 10 : minutes >= 10 ? 5 : 1;
        var medians = Enumerable.Range(0, (int)Math.Ceiling(minutes / stretch))
            .Select(n => $"{watch.Median(n * stretch, (n + 1) * stretch):F0}");
        Console.WriteLine($"  Resident memory at the median of each {stretch} min: {string.Join(", ", medians)} MB");
        if (minutes < LevelFrom + 2 * LevelSpan)
            return;

        var drift = watch.Median(minutes - LevelSpan, minutes) - watch.Median(LevelFrom, LevelFrom + LevelSpan);
        goals.AtMost($"Last {LevelSpan} min against min {LevelFrom} to {LevelFrom + LevelSpan}, medians (auto)",
            Math.Abs(drift), LevelGoal, "F1", " MB");
    }

    /// <summary>Prints how often the game collected its heap at a scene load, and how long each collection held it up.</summary>
    private static void PrintCollections(string log)
    {
        var invariant = CultureInfo.InvariantCulture;
        var pattern = new Regex($@"{GameLoop.CollectedHeap} (\w+): ([\d.]+) ms");
        var collections = log.Split('\n').Select(line => pattern.Match(line)).Where(match => match.Success)
            .Select(match => (Scene: match.Groups[1].Value, Pause: double.Parse(match.Groups[2].Value, invariant)))
            .ToList();
        if (collections.Count == 0)
        {
            Console.WriteLine("  No collection at a scene load was logged");
            return;
        }

        var pauses = collections.Select(collection => collection.Pause).Order().ToList();
        var games = collections.Count(collection => collection.Scene == SceneNames.Game);
        Console.WriteLine($"  Collections at a scene load: {collections.Count}, {games} of them on loading a game; their pauses "
            + $"{pauses[0]:F1} to {pauses[^1]:F1} ms, {pauses[pauses.Count / 2]:F1} ms at the median");
    }

    /// <summary>The most time that the pacer catches up in one frame; a longer step makes the boot's waits longer.</summary>
    private static readonly TimeSpan CatchUp = TimeSpan.FromSeconds(5.0 / Runtime.StepsPerSecond);

    private static Landmark PreparePlayer(string folder, Goals goals)
    {
        using var host = new HeadlessHost(new() { DataFolder = folder }).WithProgress(Account.GetMaxState(), Carats);
        QuorvelGame.Launch();
        var steps = 0;
        var slowest = TimeSpan.Zero;
        while (TitlePanel.instance is not { isOpened: true } || host.IsShown("Panel_Title/Cover"))
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            steps = steps + 1;
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, Stopwatch.GetElapsedTime(start).Ticks));
        }

        Console.WriteLine($"  The boot takes {steps / (double)Runtime.StepsPerSecond:F2} s of game time; its slowest step "
            + $"{slowest.TotalMilliseconds:F0} ms, on a runtime that has not warmed up");
        goals.AtMost("Slowest step of the boot, against what the pacer catches up", slowest.TotalMilliseconds,
            CatchUp.TotalMilliseconds, "F0", " ms");
        return Landmark.OnButton(host, "Button_Shop");
    }

    private static RealWindow OpenLobby(WindowOptions options, Landmark lobby)
    {
        var window = new RealWindow(options);
        window.WaitUntil(() => window.Shows(lobby.Color, lobby.Position));
        return window;
    }

    private static double SecondsToLobby(WindowOptions options, Landmark lobby)
    {
        using var window = OpenLobby(options, lobby);
        return window.Game.Age.TotalSeconds;
    }

    private static double IdleLoad(Process process)
    {
        // The runtime goes on optimising code for a while after the start, and the lobby's pulses rest only after a while.
        Thread.Sleep(IdleTime);
        var before = process.TotalProcessorTime;
        Thread.Sleep(IdleTime);
        process.Refresh();
        return (process.TotalProcessorTime - before) / IdleTime;
    }
}
