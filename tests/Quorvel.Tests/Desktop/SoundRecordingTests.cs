using Quorvel.Desktop;

namespace Quorvel.Tests;

/// <summary>
/// The sound of a first session, boot, a volley, the clear screen, the way back to the lobby and a few volleys of stage 2, as
/// a recording device plays it at its own pace, and as a device with a clock of its own plays boots, stages left for the next
/// and started again, on an idle machine and a busy one: every clip must sound whole and contiguous.
/// </summary>
[Collection(nameof(SoundRecordingTests))]
public sealed class SoundRecordingTests
{
    private const int StageTwoVolleys = 5;

    private const int Boots = 3;

    /// <summary>Busy loops beside the game, a few fewer than the cores so that the game still has one.</summary>
    private static readonly int BusyCores = Math.Clamp(Environment.ProcessorCount - 2, 1, 4);

    /// <summary>A little longer than the sound with which the first stage begins after the logo's jingle.</summary>
    private static TimeSpan FirstStageSound =>
        TimeSpan.FromSeconds(0.5 + (double)Clips["stage_start"].Length / AudioClip.SampleRate);

    /// <summary>Long enough for a volley of stage 2 to come down.</summary>
    private static readonly TimeSpan VolleyTime = TimeSpan.FromSeconds(2.5);

    private static readonly Lazy<FirstPlayTests.Script> Script = new(FirstPlayTests.FindScript);

    private static readonly Lazy<(Vector2 Restart, Vector2 Confirm)> RestartButtons = new(FindRestartButtons);

    private static readonly Dictionary<string, float[]> Clips =
        Sounds.Cues.ToDictionary(pair => pair.Key, pair => pair.Value.Render());

    [Theory]
    [InlineData(1.0)]
    [InlineData(0.97)] // a device whose clock runs fast
    [InlineData(1.03)] // and one whose clock runs slow
    public void No_sound_is_cut_by_silence_or_loses_a_stretch(double timescale)
    {
        var script = Script.Value;
        using var window = new RealWindow(new() { SoundTimescale = timescale });
        FirstPlayTests.ClickUntil(window, script.Aim, script.Next);
        FirstPlayTests.ClickUntil(window, script.Home, script.StageTwoOpen);
        window.Click(script.StageTwo);
        for (var i = 0; i < StageTwoVolleys; i++)
        {
            Thread.Sleep(VolleyTime);
            window.Click(script.Aim);
        }

        Thread.Sleep(VolleyTime);
        Assert.Equal(0, window.Game.Quit());

        var recording = new SoundRecording(window.RecordedSound, Clips);

        Assert.Empty(recording.Cuts);
        var played = recording.Starts.Select(start => start.Clip).ToHashSet();
        Assert.Superset(new HashSet<string> { "logo", "stage_start", "sound_brick_hit", "clear", "star" }, played);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_device_with_a_clock_of_its_own_plays_every_sound_without_a_hole(bool busy)
    {
        var script = Script.Value;
        var (restart, confirm) = RestartButtons.Value;
        using var server = new SoundServer();
        using var load = busy ? new BusyLoops(BusyCores) : null;
        for (var i = 0; i < Boots; i++)
        {
            using var booted = new RealWindow(new() { SoundServer = server });
            booted.WaitUntil(() => booted.Log.Contains($"{GameLoop.CollectedHeap} Game"));
            Thread.Sleep(FirstStageSound);
            Assert.Equal(0, booted.Game.Quit());
        }

        using var window = new RealWindow(new() { SoundServer = server });
        FirstPlayTests.ClickUntil(window, script.Aim, script.Next);
        FirstPlayTests.ClickUntil(window, script.Home, script.StageTwoOpen);
        window.Click(script.StageTwo);
        Volleys(window, script.Aim, count: 2);
        window.PressKey("Escape");
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        window.Click(restart);
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        window.Click(confirm);
        Volleys(window, script.Aim, count: 2);
        Assert.Equal(0, window.Game.Quit());

        var recording = new SoundRecording(server.Recorded, Clips);

        Assert.Empty(recording.Cuts);
        Assert.Equal(Boots + 1, recording.Starts.Count(start => start.Clip == "logo"));
        Assert.Equal(3, window.Log.Split($"{GameLoop.CollectedHeap} Game").Length - 1);
    }

    private static void Volleys(RealWindow window, Vector2 aim, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Thread.Sleep(VolleyTime);
            window.Click(aim);
        }

        Thread.Sleep(VolleyTime);
    }

    /// <summary>Where the pause panel's Restart button and the question after it are, found without a window.</summary>
    private static (Vector2 Restart, Vector2 Confirm) FindRestartButtons()
    {
        using var host = new HeadlessHost().WithPlayer();
        host.StartGame(stage: 2);
        host.PressBack();
        host.Run(0.3f);
        var restart = host.Reach("Panel_GamePause/Group_Content/Button_Restart")!.Value;
        host.Tap(restart);
        host.Run(0.3f);
        return (restart, host.Reach("Button_ok")!.Value);
    }

    /// <summary>Processes that keep cores busy until they are ended.</summary>
    private sealed class BusyLoops(int count) : IDisposable
    {
        private readonly List<System.Diagnostics.Process> loops =
            [.. Enumerable.Range(0, count).Select(_ => System.Diagnostics.Process.Start("sh", ["-c", "while :; do :; done"])!)];

        public void Dispose()
        {
            foreach (var loop in loops)
            {
                loop.Kill();
                loop.WaitForExit();
                loop.Dispose();
            }
        }
    }
}

/// <summary>
/// The recordings run with no other test beside them, so that a busy machine is the busy loops that they start themselves and
/// not whatever else the run has in hand at that moment.
/// </summary>
[CollectionDefinition(nameof(SoundRecordingTests), DisableParallelization = true)]
public sealed class SoundRecordingRunsAlone;
