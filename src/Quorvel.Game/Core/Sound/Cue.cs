namespace Quorvel;

/// <summary>The score of one sound: phrases played together.</summary>
/// <param name="Peak">The height of its loudest sample, which sets its place in the mix.</param>
internal sealed record Cue(float Peak, params Phrase[] Phrases)
{
    private const int SilentTail = AudioClip.SampleRate / 100;

    public float[] Render()
    {
        var samples = new float[(int)(Phrases.Max(phrase => phrase.End) * AudioClip.SampleRate) + SilentTail];
        foreach (var phrase in Phrases)
            phrase.Play(samples);

        var gain = Peak / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }
}
