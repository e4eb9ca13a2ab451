/*
 * Checks what AudioFeed hands to a sound device, sample by sample, against the clip that was
 * played. A software device stands in for the real one and gives out samples only when read, while
 * the host moves game time only when stepped, so each test decides how the two clocks run against
 * each other. Hear ties them together with one step after each read. At 48,000 samples and 60
 * steps a second, a step is worth 800 samples.
 */
namespace Quorvel.Tests;

public sealed class AudioFeedTests : IDisposable
{
    private const int Length = 3000;

    /// <summary>
    /// Rises from 0.0001 to 0.3 with no two samples alike and none zero, so a lost, repeated or
    /// shifted stretch shows, and so does silence.
    /// </summary>
    private static readonly AudioClip Ramp =
        AudioClip.Synthesised("ramp", () => [.. Enumerable.Range(1, Length).Select(i => i / 10_000f)]);

    private readonly SoftwareDevice device = new();
    private readonly HeadlessHost host;
    private readonly AudioSource source = new() { Clip = Ramp };
    private readonly AudioSource loop = new() { Clip = Ramp, Loop = true };

    public AudioFeedTests() => host = new HeadlessHost(new() { Audio = device });

    [Fact]
    public void A_sound_reaches_the_device_whole_however_the_reads_fall_between_the_steps()
    {
        source.Play();
        host.Step();
        // The reads add up to 4058 samples, past the clip's 3000, and include an empty one.
        var heard = Hear(1, 700, 333, 0, 1024, 2000);

        Assert.Equal(Ramp.Samples, heard.Take(Length));
        Assert.All(heard.Skip(Length), sample => Assert.Equal(0, sample));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_stop_silences_the_sound_and_a_restart_cuts_it_where_it_plays_from_the_beginning()
    {
        source.Volume = 0.5f;
        source.Play(delay: 0.01f);
        host.Step();
        var first = Hear(580);
        source.Play(delay: 0.01f);
        host.Step();
        var again = Hear(580);
        source.Stop();
        host.Step();

        // The delay of 0.01 seconds is 480 silent samples, which leaves 100 of the 580 for the
        // clip at half volume.
        Assert.Equal([.. new float[480], .. Ramp.Samples.Take(100).Select(sample => sample / 2)], first);
        Assert.Equal(first, again);
        Assert.All(Hear(500), sample => Assert.Equal(0, sample));
        // The source was still playing when it was restarted, so its stream is used again.
        Assert.Equal(1, device.Streams);
    }

    [Fact]
    public void A_sound_over_in_the_games_time_rings_out_on_the_device_beside_the_next_from_its_source()
    {
        source.Play();
        // The clip lasts 3000 / 800 = 3.75 steps, so four steps end it in the game, though the
        // device has read nothing yet.
        host.Step(4);
        Assert.False(source.IsPlaying);
        source.Play();
        host.Step();

        // Both streams are still unread and start together, so each sample is heard twice over.
        Assert.Equal(Ramp.Samples.Select(sample => 2 * sample), Hear(Length));
        Assert.Equal(2, device.Streams);
    }

    [Fact]
    public void A_looping_sound_stays_ahead_of_the_device_until_a_stop_silences_it_while_it_plays()
    {
        loop.Play();
        host.Step();
        // Ten quarters are two and a half times LoopAhead, so the loop has to be topped up between
        // the reads.
        var heard = Hear([.. Enumerable.Repeat(AudioFeed.LoopAhead / 4, 10)]);
        loop.Stop();
        host.Step();

        Assert.Equal(Enumerable.Range(0, heard.Count).Select(i => Ramp.Samples[i % Length]), heard);
        // A whole LoopAhead of silence shows that what was queued before the stop is dropped, not
        // played out.
        Assert.All(Hear(AudioFeed.LoopAhead), sample => Assert.Equal(0, sample));
        Assert.Empty(host.Log.Problems);
    }

    [Fact]
    public void A_device_found_again_plays_on_what_still_plays_from_where_the_game_has_got_to()
    {
        loop.Play();
        source.Play();
        host.Step();
        device.SetPresent(false);
        host.Step(9);
        device.SetPresent(true);
        host.Step();

        // Ten steps lie between the step that started the loop and the one that finds the device:
        // 8000 samples, so the loop goes on at sample 2000 of its third round.
        var played = 10 * AudioClip.SampleRate / Runtime.StepsPerSecond;
        Assert.Equal(Enumerable.Range(played, Length).Select(i => Ramp.Samples[i % Length]), Hear(Length));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_device_that_fails_leaves_the_game_silent_with_one_error_in_the_log()
    {
        device.Fails = true;
        source.Play();
        host.Step();
        source.Play();
        host.Step();

        // Two plays but a single error: the second attempt must not log again.
        var error = Assert.Single(host.Log.Problems);
        Assert.Contains("The stream broke.", error);
        Assert.Contains(nameof(SoftwareDevice.CreateStream), error);
    }

    public void Dispose() => host.Dispose();

    /// <summary>Reads from the device as its thread would, a step of the game after each read.</summary>
    private List<float> Hear(params int[] reads)
    {
        var heard = new List<float>();
        foreach (var count in reads)
        {
            heard.AddRange(device.Read(count));
            host.Step();
        }

        return heard;
    }
}
