using System.Diagnostics;
using Quorvel.Desktop;
using Quorvel.Rendering;

namespace Quorvel.Benchmarks;

/// <summary>
/// The share of a core that screens take while the game runs at 60 frames a second in a real window, drawing only when
/// something visible has changed, as the executable does.
/// </summary>
internal static class Screens
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Runtime.StepsPerSecond);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(5);

    /// <summary>The goals hold on the CPU; the figures on OpenGL are printed beside them.</summary>
    public static void Measure(Goals goals, DrawingPath path)
    {
        using var data = new TempFolder();
        using var host = new HeadlessHost(new() { DataFolder = data.Path }).WithProgress(Account.GetMaxState());
        host.LaunchToLobby();
        using var window = new GameWindow(host.Log, path);
        void Goal(string name, double figure, double target, string format = "F2")
        {
            if (path == DrawingPath.Raster)
                goals.AtMost($"{name} (raster)", figure, target, format);
        }

        // The pulses go on for a while after the last touch; by then they rest.
        host.MoveTo(Vector2.Zero);
        Print("Lobby, in the seconds after a touch", host, window);
        host.Run(10);
        Goal("Idle lobby, share of a core", Print("Lobby, left alone", host, window), 0.05, "P1");

        var map = host.Shown("Panel_Title/Panel_Stage").Single().Get<ScrollView>().WorldBox.Center * UIRoot.UnitsPerWorld;
        host.Press(map);
        var scrolled = Print("Stage map, scrolled up and down", host, window, frame =>
            host.MoveTo(map + new Vector2(0, 300 * MathF.Sin(frame * MathF.Tau / Runtime.StepsPerSecond))));
        host.Release(map);
        Goal("Scrolled stage map at 60 frames a second, cores", scrolled, 1);

        MessageBox.Instance.Show("Leave this stage?", MessageBox.ButtonType.YesNo);
        Goal("Message box at 60 frames a second, cores", Print("Message box", host, window), 1);
        host.Tap("Button_No");

        AdMgr._Instance.ShowInterstitial_Ad();
        host.RunUntil(() => host.IsShown("Advert/Button_CloseAdvert"));
        Goal("Advert card at 60 frames a second, cores", Print("Advert card", host, window), 1);
        host.CloseAdvert();
        host.Log.Problems.Distinct().ToList().ForEach(Console.WriteLine);
    }

    /// <returns>The share of a core that the whole process took.</returns>
    private static double Print(string name, HeadlessHost host, GameWindow window, Action<int>? eachFrame = null)
    {
        var watcher = new SceneWatcher(Art.Instance);
        var drawing = new List<double>();
        using var process = Process.GetCurrentProcess();
        var frames = (int)(Span / Frame);
        var clock = Stopwatch.StartNew();
        var before = process.TotalProcessorTime;
        for (var frame = 0; frame < frames; frame++)
        {
            eachFrame?.Invoke(frame);
            host.Step();
            if (watcher.TakeChange(window.PixelsPerUnit))
            {
                var start = Stopwatch.GetTimestamp();
                window.Draw();
                drawing.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            if (Frame * (frame + 1) - clock.Elapsed is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }

        process.Refresh();
        var share = (process.TotalProcessorTime - before) / clock.Elapsed;
        drawing.Sort();
        var median = drawing.Count > 0 ? drawing[drawing.Count / 2] : 0;
        Console.WriteLine($"  {name,-40}{share,8:P1} of a core, {drawing.Count * Runtime.StepsPerSecond / (double)frames,5:F1} "
            + $"frames drawn a second, {median,5:F1} ms each");
        return share;
    }
}
