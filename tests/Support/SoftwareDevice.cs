namespace Quorvel.Tests.Support;

/// <summary>
/// A sound device in memory: it mixes its streams as the real one does, adding each stream's samples times its gain, but only
/// when a test reads it. It can be lost and found again, and made to fail.
/// </summary>
public sealed class SoftwareDevice : IAudioOutput
{
    private readonly List<Stream> streams = [];

    public int Opening { get; private set; }

    /// <summary>Whether the device is there, so that streams can be made.</summary>
    public bool IsPresent { get; private set; } = true;

    /// <summary>Makes every new stream fail, as a broken library would.</summary>
    public bool Fails { get; set; }

    public int Streams => streams.Count;

    public IAudioStream? CreateStream()
    {
        if (Fails)
            throw new InvalidOperationException("The stream broke.");

        if (!IsPresent)
            return null;

        var stream = new Stream();
        streams.Add(stream);
        return stream;
    }

    public void SetPaused(bool paused) { }

    /// <summary>Plays the next samples into place, as the device's thread does.</summary>
    public void Read(Span<float> mix)
    {
        mix.Clear();
        foreach (var stream in streams)
            stream.MixInto(mix);
    }

    public float[] Read(int count)
    {
        var mix = new float[count];
        Read(mix);
        return mix;
    }

    /// <summary>Loses the device and its streams, or brings a new one.</summary>
    public void SetPresent(bool present)
    {
        streams.Clear();
        IsPresent = present;
        Opening++;
    }

    private sealed class Stream : IAudioStream
    {
        private readonly Queue<float> queue = [];
        private float gain = 1;

        public int Queued => queue.Count;

        public void Play(ReadOnlySpan<float> samples, float gain, bool continues)
        {
            queue.Clear();
            this.gain = gain;
            Append(samples);
        }

        public void Append(ReadOnlySpan<float> samples)
        {
            foreach (var sample in samples)
                queue.Enqueue(sample);
        }

        public void SetGain(float gain) => this.gain = gain;

        public void Clear() => queue.Clear();

        public void MixInto(Span<float> mix)
        {
            for (var i = 0; i < mix.Length && queue.TryDequeue(out var sample); i++)
                mix[i] += sample * gain;
        }
    }
}
