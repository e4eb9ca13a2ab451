namespace Quorvel.Tests;

public sealed class AudioFeedTests : IDisposable
{
    private const int Length = 3000;

    private readonly Listener device = new();
    private readonly HeadlessHost host;
    private readonly AudioSource source = new()
    {
        Clip = AudioClip.Synthesised("ramp", () => [.. Enumerable.Range(1, Length).Select(i => i / 10_000f)]),
    };

    public AudioFeedTests() => host = new HeadlessHost(new() { Audio = device });

    [Fact]
    public void A_sound_reaches_the_device_whole_however_the_reads_fall_between_the_steps()
    {
        source.Play();
        host.Step();
        var heard = Hear(1, 700, 333, 0, 1024, 2000);

        Assert.Equal(source.Clip!.Samples.Select(MathF.Tanh), heard.Take(Length));
        Assert.All(heard.Skip(Length), sample => Assert.Equal(0, sample));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_stop_silences_the_sound_and_a_restart_plays_it_from_the_beginning()
    {
        source.Play();
        host.Step();
        var first = Hear(100);
        source.Play();
        host.Step();
        var again = Hear(100);
        source.Stop();
        host.Step();

        Assert.Equal(first, again);
        Assert.All(Hear(500), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_sound_over_in_the_games_time_rings_out_on_the_device_beside_the_next_from_its_source()
    {
        source.Play();
        host.Step(4);
        Assert.False(source.IsPlaying);
        source.Play();
        host.Step();

        Assert.Equal(source.Clip!.Samples.Select(sample => MathF.Tanh(2 * sample)), Hear(Length));
    }

    public void Dispose() => host.Dispose();

    /// <summary>Reads from the feed as a device would, a step of the game after each read.</summary>
    private List<float> Hear(params int[] reads)
    {
        var heard = new List<float>();
        foreach (var count in reads)
        {
            var samples = new float[count];
            device.Feed!.Read(samples);
            heard.AddRange(samples);
            host.Step();
        }

        return heard;
    }

    private sealed class Listener : IAudioOutput
    {
        public AudioFeed? Feed { get; private set; }

        public void Connect(AudioFeed? feed) => Feed = feed;

        public void SetPaused(bool paused) { }
    }
}
