namespace Quorvel.Engine;

/// <summary>One voice of the mixer. It plays on real time, whatever the time scale.</summary>
public sealed class AudioSource
{
    // Negative while a delayed start is pending.
    private int cursor;
    private float volume = 1;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            if (IsPlaying)
                Runtime.Current.Mixer.SetVolume(this);
        }
    }

    public bool Loop { get; init; }

    /// <summary>Whether the clip sounds or waits for its delayed start.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The seconds played so far; 0 until the end of the step in which the sound begins.</summary>
    public float Position => Math.Max(cursor, 0) / (float)AudioClip.SampleRate;

    /// <summary>The sample that plays next; negative while a delayed start is pending.</summary>
    internal int Cursor => cursor;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play(float delay = 0)
    {
        if (Clip is not { Samples: { Length: > 0 } samples })
            return;

        var restarts = IsPlaying;
        cursor = -(int)(delay * AudioClip.SampleRate);
        IsPlaying = true;
        Runtime.Current.Mixer.Add(this, samples, cursor, restarts);
    }

    public void Stop()
    {
        if (IsPlaying)
            Runtime.Current.Mixer.Stop(this);

        Finish();
    }

    /// <summary>Moves on by a number of samples.</summary>
    internal void Advance(int count)
    {
        var length = Clip?.Samples.Length ?? 0;
        var end = Loop && length > 0 ? int.MaxValue : length;
        cursor += count;
        if (cursor >= end)
            Finish();
        else if (cursor >= length)
            cursor %= length;
    }

    /// <summary>
    /// Ends the sound in the game's time only: the device plays it a little later than the game's steps, and lets it ring out.
    /// </summary>
    private void Finish()
    {
        IsPlaying = false;
        cursor = 0;
    }
}
