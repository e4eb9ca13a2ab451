namespace Quorvel.Engine;

/// <summary>
/// Keeps the playing sources' time, one step at a time on the game's own thread, and tells the device's feed what starts and
/// stops. Without a device it keeps the time all the same.
/// </summary>
internal sealed class Mixer
{
    private const int SamplesPerStep = AudioClip.SampleRate / Runtime.StepsPerSecond;

    private readonly List<AudioSource> playing = [];

    public Mixer(IAudioOutput? output)
    {
        if (output is null)
            return;

        Feed = new AudioFeed();
        output.Connect(Feed);
    }

    /// <summary>Null when there is no sound device.</summary>
    public AudioFeed? Feed { get; }

    public void Add(AudioSource source, float[] samples, int cursor, bool restarts)
    {
        if (!playing.Contains(source))
            playing.Add(source);

        Feed?.Start(source, samples, cursor, restarts);
    }

    public void Advance()
    {
        playing.RemoveAll(static source => !source.IsPlaying);
        foreach (var source in playing)
            source.Advance(SamplesPerStep);

        Feed?.Hand();
    }
}
