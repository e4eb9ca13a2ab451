namespace Quorvel.Engine;

/// <summary>Mixes the playing sources one step at a time, on the game's own thread.</summary>
internal sealed class Mixer
{
    private const int SamplesPerStep = AudioClip.SampleRate / Runtime.StepsPerSecond;

    private readonly List<AudioSource> playing = [];
    private readonly float[] buffer = new float[SamplesPerStep];

    public void Add(AudioSource source)
    {
        if (!playing.Contains(source))
            playing.Add(source);
    }

    public void Advance(IAudioOutput? output)
    {
        Span<float> mix = output is null ? [] : buffer;
        mix.Clear();
        playing.RemoveAll(static source => !source.IsPlaying);
        foreach (var source in playing)
            source.Advance(SamplesPerStep, mix);

        // A soft limit: quiet sound passes unchanged, and no pile of sounds can clip.
        foreach (ref var sample in mix)
            sample = MathF.Tanh(sample);

        output?.Submit(mix);
    }
}
