namespace Quorvel.Engine;

/// <summary>The sound device.</summary>
public interface IAudioOutput
{
    /// <summary>Queues one step's worth of sound: one channel at <see cref="AudioClip.SampleRate"/>.</summary>
    void Submit(ReadOnlySpan<float> samples);

    /// <summary>Stops the device and drops what is queued, or starts it again.</summary>
    void SetPaused(bool paused);
}
