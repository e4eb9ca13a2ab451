namespace Quorvel.Engine;

/// <summary>One voice of the mixer. It plays on real time, whatever the time scale.</summary>
public sealed class AudioSource
{
    // Negative while a delayed start is pending.
    private int cursor;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; init; }

    /// <summary>Whether the clip sounds or waits for its delayed start.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The seconds played so far; 0 until the end of the step in which the sound begins.</summary>
    public float Position => Math.Max(cursor, 0) / (float)AudioClip.SampleRate;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play(float delay = 0)
    {
        if (Clip is not { Samples.Length: > 0 })
            return;

        cursor = -(int)(delay * AudioClip.SampleRate);
        IsPlaying = true;
        Runtime.Current.Mixer.Add(this);
    }

    public void Stop()
    {
        IsPlaying = false;
        cursor = 0;
    }

    /// <summary>Moves on by a number of samples, adding them to the mix unless that is empty.</summary>
    internal void Advance(int count, Span<float> mix)
    {
        var samples = Clip?.Samples ?? [];
        var end = Loop && samples.Length > 0 ? int.MaxValue : samples.Length;
        for (var i = Math.Max(-cursor, 0); i < mix.Length && cursor + i < end; i++)
            mix[i] += samples[(cursor + i) % samples.Length] * Volume;

        cursor += count;
        if (cursor >= end)
            Stop();
        else if (cursor >= samples.Length)
            cursor %= samples.Length;
    }
}
