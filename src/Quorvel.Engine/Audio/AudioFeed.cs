namespace Quorvel.Engine;

/// <summary>
/// Hands the device what the sources play, on the game's thread. Each sound goes whole into a stream of its own the moment it
/// starts, and the device mixes the streams on its own thread, so no pause of the game's thread, however long, cuts a sound
/// that has started; a looping sound is kept well ahead of the device by the steps instead.
/// </summary>
public sealed class AudioFeed(IAudioOutput output)
{
    /// <summary>How far ahead of the device a looping sound is kept: far longer than any step or collection.</summary>
    public const int LoopAhead = 2 * AudioClip.SampleRate;

    private readonly List<Voice> voices = [];
    private float[] scratch = [];
    private int opening = output.Opening;

    /// <summary>Whether the device has been lost or opened again since the last step, so that what plays starts anew.</summary>
    internal bool TakeReopening()
    {
        if (output.Opening == opening)
            return false;

        opening = output.Opening;
        voices.Clear();
        return true;
    }

    /// <param name="cursor">Where in the clip to begin: negative for a delayed start.</param>
    /// <param name="restarts">Whether the source was still playing in the game's time, so that its sound is cut short.</param>
    internal void Start(AudioSource source, float[] samples, int cursor, bool restarts) =>
        Apply(new Change(source, samples, cursor, source.Volume, source.Loop, restarts));

    internal void Stop(AudioSource source) => Apply(new Change(source, null, 0, 0, false, false));

    internal void SetVolume(AudioSource source) => Apply(new Change(source, [], 0, source.Volume, false, false));

    /// <summary>Keeps the looping sounds ahead of the device; once a step.</summary>
    internal void TopUp()
    {
        foreach (var voice in voices)
            voice.TopUp();
    }

    /// <summary>Silences every sound.</summary>
    internal void Silence()
    {
        foreach (var voice in voices)
            voice.Stop();
    }

    private void Apply(Change change)
    {
        var voice = voices.Find(voice => voice.Source == change.Source);
        if (change.Samples is null)
        {
            voice?.Stop();
        }
        else if (change.Samples.Length == 0)
        {
            voice?.Stream.SetGain(change.Volume);
        }
        else
        {
            // The device plays a little behind the game, so a sound that has ended in the game's time may still be ringing
            // when its source starts the next: that one rings out in its own stream beside it.
            if (voice is not null && !change.Restarts)
            {
                voice.Source = null;
                voice = null;
            }

            voice ??= FreeVoice();
            voice?.Play(change, Sound(change));
        }
    }

    /// <summary>A stream that has played out, or a new one.</summary>
    private Voice? FreeVoice()
    {
        var voice = voices.Find(voice => voice.IsFree);
        if (voice is null && output.CreateStream() is { } stream)
            voices.Add(voice = new Voice(stream));

        return voice;
    }

    /// <summary>
    /// The clip from its cursor on, after the silence of a delayed start; a looping clip, repeated as far as it runs ahead.
    /// </summary>
    private ReadOnlySpan<float> Sound(Change change)
    {
        var samples = change.Samples!;
        var delay = Math.Max(-change.Cursor, 0);
        var from = Math.Max(change.Cursor, 0) % samples.Length;
        var length = delay + samples.Length - from;
        while (change.Loop && length < LoopAhead)
            length += samples.Length;

        if (scratch.Length < length)
            scratch = new float[length];

        var sound = scratch.AsSpan(0, length);
        sound[..delay].Clear();
        samples.AsSpan(from).CopyTo(sound[delay..]);
        for (var at = delay + samples.Length - from; at < length; at += samples.Length)
            samples.CopyTo(sound[at..]);

        return sound;
    }

    /// <summary>A start (with samples), a stop (without) or a new volume (with none) for one source.</summary>
    private readonly record struct Change(
        AudioSource Source, float[]? Samples, int Cursor, float Volume, bool Loop, bool Restarts);

    /// <summary>One stream of the device, and the source whose sound it plays.</summary>
    private sealed class Voice(IAudioStream stream)
    {
        /// <summary>The looping clip that it keeps ahead of the device.</summary>
        private float[]? loop;

        public IAudioStream Stream => stream;

        /// <summary>Null once the source has gone on to a sound in another stream.</summary>
        public AudioSource? Source { get; set; }

        public bool IsFree => loop is null && Source is not { IsPlaying: true } && stream.Queued == 0;

        public void Play(Change change, ReadOnlySpan<float> sound)
        {
            Source = change.Source;
            loop = change.Loop ? change.Samples : null;
            stream.Play(sound, change.Volume, continues: loop is not null);
        }

        /// <summary>Hands a looping clip over again, whole, while less than <see cref="LoopAhead"/> waits to be played.</summary>
        public void TopUp()
        {
            if (loop is null)
                return;

            for (var queued = stream.Queued; queued < LoopAhead; queued += loop.Length)
                stream.Append(loop);
        }

        /// <summary>Ends the sound, a looping one too, so that nothing is handed to the stream again.</summary>
        public void Stop()
        {
            loop = null;
            Source = null;
            stream.Clear();
        }
    }
}
