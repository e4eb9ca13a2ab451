namespace Quorvel.Engine;

/// <summary>
/// The mix that the device plays. The game's thread tells it which sounds start and stop, once a step; the device reads it
/// at its own pace on a thread of its own, so a long step or a device whose clock runs fast or slow never leaves a gap in a
/// sound nor drops part of one.
/// </summary>
public sealed class AudioFeed
{
    private readonly Lock gate = new();
    private readonly List<Change> staged = [];
    private readonly List<Voice> voices = [];
    private readonly List<Voice> spareVoices = [];
    private readonly Predicate<Voice> retire;
    private List<Change> handed = [];
    private List<Change> taken = [];

    public AudioFeed() => retire = Retire;

    /// <summary>
    /// Mixes the next samples into place, one channel at <see cref="AudioClip.SampleRate"/>. Called by the device.
    /// </summary>
    public void Read(Span<float> mix)
    {
        lock (gate)
            (handed, taken) = (taken, handed);

        foreach (var change in taken)
            Apply(change);

        taken.Clear();
        mix.Clear();
        foreach (var voice in voices)
            voice.MixInto(mix);

        voices.RemoveAll(retire);

        // A soft limit: quiet sound passes unchanged, and no pile of sounds can clip.
        foreach (ref var sample in mix)
            sample = MathF.Tanh(sample);
    }

    /// <param name="restarts">Whether the source was still playing in the game's time, so that its sound is cut short.</param>
    internal void Start(AudioSource source, float[] samples, int cursor, bool restarts) =>
        staged.Add(new Change(source, samples, cursor, source.Volume, source.Loop, restarts));

    internal void Stop(AudioSource source) => staged.Add(new Change(source, null, 0, 0, false, false));

    internal void SetVolume(AudioSource source) => staged.Add(new Change(source, [], 0, source.Volume, false, false));

    /// <summary>Hands the changes of a step to the device's thread, all at once so that they sound together.</summary>
    internal void Hand()
    {
        if (staged.Count == 0)
            return;

        lock (gate)
            handed.AddRange(staged);

        staged.Clear();
    }

    private void Apply(Change change)
    {
        var voice = VoiceOf(change.Source);
        if (change.Samples is null)
        {
            if (voice is not null)
                voice.Samples = [];
        }
        else if (change.Samples.Length == 0)
        {
            if (voice is not null)
                voice.Volume = change.Volume;
        }
        else
        {
            // The device plays a little behind the game, so a sound that has ended in the game's time may still be ringing
            // when its source starts the next: that one rings out beside it.
            if (voice is not null && !change.Restarts)
            {
                voice.Source = null;
                voice = null;
            }

            if (voice is null)
            {
                voice = spareVoices.Count > 0 ? spareVoices[^1] : new Voice();
                spareVoices.Remove(voice);
                voice.Source = change.Source;
                voices.Add(voice);
            }

            voice.Samples = change.Samples;
            voice.Cursor = change.Cursor;
            voice.Volume = change.Volume;
            voice.Loop = change.Loop;
        }
    }

    private Voice? VoiceOf(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                return voice;
        }

        return null;
    }

    private bool Retire(Voice voice)
    {
        if (!voice.IsOver)
            return false;

        voice.Source = null;
        voice.Samples = [];
        spareVoices.Add(voice);
        return true;
    }

    /// <summary>A start (with samples), a stop (without) or a new volume (with none) for one source.</summary>
    private readonly record struct Change(
        AudioSource Source, float[]? Samples, int Cursor, float Volume, bool Loop, bool Restarts);

    /// <summary>One sound as the device plays it.</summary>
    private sealed class Voice
    {
        public AudioSource? Source { get; set; }

        public float[] Samples { get; set; } = [];

        /// <summary>Negative while a delayed start is pending.</summary>
        public int Cursor { get; set; }

        public float Volume { get; set; }

        public bool Loop { get; set; }

        public bool IsOver => Samples.Length == 0 || (!Loop && Cursor >= Samples.Length);

        public void MixInto(Span<float> mix)
        {
            var end = Loop ? int.MaxValue : Samples.Length;
            for (var i = Math.Max(-Cursor, 0); i < mix.Length && Cursor + i < end; i++)
                mix[i] += Samples[(Cursor + i) % Samples.Length] * Volume;

            Cursor += mix.Length;
            if (Loop && Cursor >= Samples.Length)
                Cursor %= Samples.Length;
        }
    }
}
