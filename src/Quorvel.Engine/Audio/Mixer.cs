namespace Quorvel.Engine;

/// <summary>
/// Keeps the playing sources' time, one step at a time on the game's own thread, and tells the device's feed what starts and
/// stops as it happens. Without a device it keeps the time all the same.
/// </summary>
internal sealed class Mixer(IAudioOutput? output)
{
    private const int SamplesPerStep = AudioClip.SampleRate / Runtime.StepsPerSecond;

    private readonly List<AudioSource> playing = [];

    /// <summary>Null when there is no sound device, or since it failed.</summary>
    public AudioFeed? Feed { get; private set; } = output is null ? null : new AudioFeed(output);

    public void Add(AudioSource source, float[] samples, int cursor, bool restarts)
    {
        if (!playing.Contains(source))
            playing.Add(source);

        Hand(feed => feed.Start(source, samples, cursor, restarts));
    }

    public void Stop(AudioSource source) => Hand(feed => feed.Stop(source));

    public void SetVolume(AudioSource source) => Hand(feed => feed.SetVolume(source));

    public void Advance()
    {
        playing.RemoveAll(static source => !source.IsPlaying);
        Hand(feed =>
        {
            // A device opened again plays what still plays in the game's time, from where the game has got to.
            if (feed.TakeReopening())
            {
                foreach (var source in playing)
                    feed.Start(source, source.Clip!.Samples, source.Cursor, restarts: false);
            }

            feed.TopUp();
        });

        foreach (var source in playing)
            source.Advance(SamplesPerStep);
    }

    public void Silence() => Hand(feed => feed.Silence());

    private void Hand(Action<AudioFeed> change)
    {
        if (Feed is not { } feed)
            return;

        try
        {
            change(feed);
        }
        catch (Exception fault)
        {
            // The sound is not worth the game: it goes on in silence.
            Log.Error($"The sound stopped, since handing it to the device failed: {fault}");
            Feed = null;
        }
    }
}
