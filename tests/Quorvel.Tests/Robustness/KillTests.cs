using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quorvel.Tests;

/// <summary>Kills the real process in the middle of play. The variable KILLS asks for more rounds than the usual three.</summary>
public sealed class KillTests
{
    /// <summary>Too few to buy anything, so that stray clicks can only add to them.</summary>
    private const int Carats = 50;

    private const int HardestStage = 8;

    /// <summary>On the clear screen this is Next; on the board it fires a volley.</summary>
    private static readonly Vector2 Next = new(110, -347);

    [Fact]
    public void Each_restart_after_a_kill_keeps_the_cleared_stages_and_the_carats()
    {
        var rounds = int.Parse(Environment.GetEnvironmentVariable("KILLS") ?? "3");
        var random = new Rng(seed: 1);
        for (var round = 0; round < rounds; round++)
        {
            using var data = new TempFolder();
            var cleared = random.Range(0, HardestStage);
            PlayUntilKilled(data.Path, PreparePlayer(data.Path, cleared), TimeSpan.FromSeconds(random.Range(0f, 12)));

            using var host = new HeadlessHost(new() { DataFolder = data.Path });
            var lastStarted = LastStartedStage(data.Path);
            host.LaunchToLobby();
            Assert.InRange(Account.Instance.Last_ClearStageNum, Math.Max(cleared, lastStarted - 1), lastStarted);
            Assert.InRange(Account.Instance.MyJewel, Carats, int.MaxValue);
            Assert.Empty(host.Log.Problems);
        }
    }

    /// <summary>Saves a player, and returns where the lobby shows their next stage.</summary>
    private static Vector2 PreparePlayer(string folder, int cleared)
    {
        using var host = new HeadlessHost(new() { DataFolder = folder }).WithProgress(cleared, Carats);
        host.LaunchToLobby();
        return host.VisibleStages().Single(button => button.Stage == cleared + 1).Node.Position * UIRoot.UnitsPerWorld;
    }

    private static void PlayUntilKilled(string folder, Vector2 stageButton, TimeSpan playTime)
    {
        using var window = new RealWindow(new() { DataFolder = folder });
        window.WaitUntil(() =>
        {
            window.Click(stageButton);
            return LastStartedStage(folder) > 0;
        }, "a stage has started");

        for (var clock = Stopwatch.StartNew(); clock.Elapsed < playTime;)
            window.Click(Next);
    }

    /// <summary>The analytics are the witness: a stage can only have started if the one before it was cleared.</summary>
    private static int LastStartedStage(string folder) =>
        Regex.Matches(File.ReadAllText(Path.Combine(folder, "analytics.jsonl")), @"""stage_start"".*""(\d{4})""")
            .Select(match => int.Parse(match.Groups[1].Value))
            .LastOrDefault();
}
