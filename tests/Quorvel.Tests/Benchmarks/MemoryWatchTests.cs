using System.Diagnostics;
using Quorvel.Benchmarks;

namespace Quorvel.Tests;

/// <summary>The soak reads the game's memory from its status file, which an ended game empties or takes away.</summary>
public sealed class MemoryWatchTests
{
    [Fact]
    public void A_running_process_has_memory_and_an_ended_one_none()
    {
        Assert.InRange(MemoryWatch.ResidentMegabytes($"/proc/{Environment.ProcessId}/status") ?? 0, 1, 100_000);
        Assert.Null(MemoryWatch.ResidentMegabytes("/proc/0/status"));

        // A child that has exited stays a zombie while its parent, here a shell turned into a sleep, never reaps it.
        var start = new ProcessStartInfo("sh", ["-c", "sh -c 'exit 0' & echo $!; exec sleep 60"]);
        start.RedirectStandardOutput = true;
        using var parent = Process.Start(start)!;
        try
        {
            var status = $"/proc/{parent.StandardOutput.ReadLine()}/status";
            Patience.WaitUntil(() => File.ReadAllLines(status).Contains("State:\tZ (zombie)"));
            Assert.Null(MemoryWatch.ResidentMegabytes(status));
        }
        finally
        {
            parent.Kill();
        }
    }
}
