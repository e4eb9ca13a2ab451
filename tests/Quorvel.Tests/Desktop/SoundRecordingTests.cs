namespace Quorvel.Tests;

/// <summary>
/// The sound of a first session, boot, a volley, the clear screen, the way back to the lobby and a few volleys of stage 2, as
/// a recording device plays it at its own pace: every clip must sound whole and contiguous.
/// </summary>
public sealed class SoundRecordingTests
{
    private const int StageTwoVolleys = 5;

    /// <summary>Long enough for a volley of stage 2 to come down.</summary>
    private static readonly TimeSpan VolleyTime = TimeSpan.FromSeconds(2.5);

    private static readonly Lazy<FirstPlayTests.Script> Script = new(FirstPlayTests.FindScript);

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
}
