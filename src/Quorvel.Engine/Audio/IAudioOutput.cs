namespace Quorvel.Engine;

/// <summary>The sound device.</summary>
public interface IAudioOutput
{
    /// <summary>
    /// Plays what the feed mixes, reading it on the device's own thread whenever the device wants more; null makes the device
    /// fall silent.
    /// </summary>
    void Connect(AudioFeed? feed);

    /// <summary>Stops the device and drops what it holds, or starts it again.</summary>
    void SetPaused(bool paused);
}
