namespace Quorvel.Engine;

/// <summary>A sound: one channel of samples from -1 to 1.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 48_000;

    private readonly Task<float[]> samples;

    private AudioClip(string name, Task<float[]> samples)
    {
        Name = name;
        this.samples = samples;
    }

    public string Name { get; }

    /// <summary>The samples; the first to ask for those of a clip still being synthesised waits for them.</summary>
    public float[] Samples => samples.Result;

    /// <summary>
    /// A clip synthesised on a worker, so that loading a whole set of sounds at once costs the caller nothing: a clip is seldom
    /// played within the few milliseconds that it takes to make.
    /// </summary>
    public static AudioClip Synthesised(string name, Func<float[]> synthesise) => new(name, Task.Run(synthesise));

    public override string ToString() => Name;
}
