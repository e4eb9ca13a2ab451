using System.Diagnostics;

namespace Quorvel.Benchmarks;

/// <summary>Measures the real executable from outside, for a player who has cleared every stage.</summary>
internal static class WholeGame
{
    private const int Starts = 5;

    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(40);

    public static void Print()
    {
        using var data = new TempFolder();
        var (lobby, lastStage) = PreparePlayer(data.Path);
        var options = new WindowOptions { DataFolder = data.Path, Desktop = (720, 1280), HasSound = false };

        var starts = Enumerable.Range(0, Starts).Select(_ => SecondsToLobby(options, lobby)).Order().ToList();
        Console.WriteLine(
            $"Start to the lobby: {starts[Starts / 2]:F2} s at the median, {starts[^1]:F2} s at the worst (goal 4 s)");

        using var window = OpenLobby(options, lobby);
        using var process = Process.GetProcessById(window.Game.Id);
        Console.WriteLine($"Idle in the lobby: {IdleLoad(process):P0} of one core");

        window.Click(lastStage);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < PlayTime; Thread.Sleep(500))
            window.Click(new Vector2(200, -100));

        process.Refresh();
        Console.WriteLine(
            $"Peak memory after {PlayTime.TotalSeconds} s of play: {process.PeakWorkingSet64 / 1e6:F0} MB (goal 350 MB)");
    }

    private static (Landmark Lobby, Vector2 LastStage) PreparePlayer(string folder)
    {
        using var host = new HeadlessHost(new() { DataFolder = folder }).WithProgress(Account.GetMaxState());
        host.LaunchToLobby();
        var last = host.VisibleStages().MaxBy(button => button.Stage)!;
        return (Landmark.OnButton(host, "Button_Shop"), last.Node.Position * UIRoot.UnitsPerWorld);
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
        // The runtime goes on optimising code for a while after the start.
        Thread.Sleep(IdleTime);
        var before = process.TotalProcessorTime;
        Thread.Sleep(IdleTime);
        process.Refresh();
        return (process.TotalProcessorTime - before) / IdleTime;
    }
}
