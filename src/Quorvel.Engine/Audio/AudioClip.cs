namespace Quorvel.Engine;

/// <summary>A sound: one channel of samples from -1 to 1.</summary>
public sealed record AudioClip(string Name, float[] Samples)
{
    public const int SampleRate = 48_000;
}
