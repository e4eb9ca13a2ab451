using System.Diagnostics;
using System.Globalization;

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

    /// <summary>
    /// A process's resident memory in megabytes, from its status file; none once it has ended. A process that has exited but
    /// has not yet been reaped still has the file, but without a line for its memory.
    /// </summary>
    internal static double? ResidentMegabytes(string statusFile)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(statusFile);
        }
        catch (IOException)
        {
            return null;
        }

        var resident = lines.FirstOrDefault(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        if (resident is null)
            return null;

        var kilobytes = resident.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1];
        return double.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024 / 1e6;
    }

    // The game has ended when there is nothing to read; the player notices that, and says how.
    private void Sample()
    {
        if (ResidentMegabytes(status) is not { } megabytes)
            return;

        lock (samples)
            samples.Add((clock.Elapsed, megabytes));
    }
}
