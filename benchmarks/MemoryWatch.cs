using System.Diagnostics;

namespace Quorvel.Benchmarks;

/// <summary>Reads a process's resident memory once a second, from the side, until it is disposed.</summary>
internal sealed class MemoryWatch : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private readonly string status;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<(TimeSpan At, double Megabytes)> samples = [];
    private readonly Timer timer;

    public MemoryWatch(int processId)
    {
        status = $"/proc/{processId}/status";
        timer = new Timer(_ => Sample(), null, TimeSpan.Zero, Interval);
    }

    /// <summary>The median of the samples taken from one minute to another, in megabytes.</summary>
    public double Median(double fromMinute, double toMinute)
    {
        lock (samples)
        {
            var inside = samples.Where(sample => sample.At.TotalMinutes >= fromMinute && sample.At.TotalMinutes < toMinute)
                .Select(sample => sample.Megabytes).Order().ToList();
            return inside.Count == 0 ? double.NaN : inside[inside.Count / 2];
        }
    }

    public void Dispose()
    {
        using var stopped = new ManualResetEvent(false);
        timer.Dispose(stopped);
        stopped.WaitOne();
    }

    private void Sample()
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(status);
        }
        catch (IOException)
        {
            // The game has ended; the player notices that.
            return;
        }

        var kilobytes = lines.Single(line => line.StartsWith("VmRSS:", StringComparison.Ordinal)).Split(' ',
            StringSplitOptions.RemoveEmptyEntries)[1];
        lock (samples)
            samples.Add((clock.Elapsed, double.Parse(kilobytes) * 1024 / 1e6));
    }
}
