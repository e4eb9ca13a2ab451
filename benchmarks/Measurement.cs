using System.Diagnostics;

namespace Quorvel.Benchmarks;

/// <summary>Times every single call, since a player feels the slow frames and an average would hide them.</summary>
internal static class Measurement
{
    private const int WarmUpRounds = 200;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static void PrintHeading() => Console.WriteLine($"{"",-44}{"median",11}{"99th",11}{"goal",11}{"allocated",12}");

    /// <summary>
    /// Prints the median and 99th percentile of a piece of work, and the bytes that a call allocates on average.
    /// </summary>
    /// <param name="goal">The milliseconds that the median should not exceed.</param>
    /// <param name="prepare">Runs before each call, outside the measurement.</param>
    public static void Print(string name, double goal, int calls, Action prepare, Action work)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp; work())
            prepare();

        var times = new double[calls];
        var bytes = 0L;
        for (var i = 0; i < calls; i++)
        {
            prepare();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        Array.Sort(times);
        var median = times[calls / 2];
        var slow = times[calls * 99 / 100];
        Console.WriteLine($"{name,-44}{median,8:F3} ms{slow,8:F3} ms{goal,8:F3} ms{(double)bytes / calls,10:0.#} B");
    }

    /// <summary>Times two pieces of work by turns on the same input, and gives the median milliseconds of each.</summary>
    /// <param name="prepare">Runs before each pair of calls, outside the measurement.</param>
    public static (double First, double Second) CompareMedians(int calls, Action prepare, Action first, Action second)
    {
        // A set number of rounds, rather than a time, so that each run measures the same scenes.
        for (var i = 0; i < WarmUpRounds; i++)
        {
            prepare();
            first();
            second();
        }

        var firstTimes = new double[calls];
        var secondTimes = new double[calls];
        for (var i = 0; i < calls; i++)
        {
            prepare();
            firstTimes[i] = Time(first);
            secondTimes[i] = Time(second);
        }

        Array.Sort(firstTimes);
        Array.Sort(secondTimes);
        return (firstTimes[calls / 2], secondTimes[calls / 2]);
    }

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
