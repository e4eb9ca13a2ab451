namespace Quorvel.Engine;

/// <summary>
/// The sound device. It mixes streams of its own, one for each sound that plays, on its own thread and at its own pace, so
/// that nothing the game's thread does, nor any pause of it, can keep the device waiting.
/// </summary>
public interface IAudioOutput
{
    /// <summary>
    /// Changes whenever the device is lost or opened again: the streams made before are silent for good, and what still plays
    /// is to be handed to new ones.
    /// </summary>
    int Opening { get; }

    /// <summary>A new stream that plays on the device; null while there is no device.</summary>
    IAudioStream? CreateStream();

    /// <summary>Holds every stream where it is, or lets them play on.</summary>
    void SetPaused(bool paused);
}

/// <summary>One sound's stream on the device: it plays what it is handed from the device's next buffer on.</summary>
public interface IAudioStream
{
    /// <summary>The samples handed to it that the device has yet to take.</summary>
    int Queued { get; }

    /// <summary>
    /// Replaces what is left to play with these samples, at once, so that a sound that its source starts again ends where the
    /// new one begins.
    /// </summary>
    /// <param name="continues">Whether more samples follow, as those of a looping sound do.</param>
    void Play(ReadOnlySpan<float> samples, float gain, bool continues);

    /// <summary>Adds samples after those left to play.</summary>
    void Append(ReadOnlySpan<float> samples);

    void SetGain(float gain);

    /// <summary>Drops what is left to play.</summary>
    void Clear();
}
