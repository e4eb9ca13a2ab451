namespace Quorvel;

/// <summary>A struck or plucked voice: a few overtones that swell together and die away each at its own rate.</summary>
/// <param name="Attack">Seconds from silence to full strength.</param>
internal sealed record Instrument(float Attack, params Overtone[] Overtones)
{
    /// <summary>How many decay times it takes an overtone to fall 60 dB, past hearing.</summary>
    private const float AudibleDecays = 7;

    public static readonly Instrument Glass = new(0.002f, new(1, 1, 0.04f), new(2, 0.22f, 0.025f), new(3.01f, 0.08f, 0.012f));
    public static readonly Instrument Wood = new(0.001f, new(1, 1, 0.016f), new(2.57f, 0.35f, 0.007f), new(4.1f, 0.12f, 0.004f));
    public static readonly Instrument Marimba = new(0.004f, new(1, 1, 0.085f), new(4, 0.18f, 0.025f), new(9.2f, 0.03f, 0.008f));
    public static readonly Instrument Flute = new(0.045f, new(1, 1, 0.17f), new(2, 0.25f, 0.13f), new(3, 0.1f, 0.1f));

    public static readonly Instrument Harp = new(0.004f,
        new(1, 1, 0.1f), new(2, 0.4f, 0.06f), new(3, 0.16f, 0.04f), new(4, 0.06f, 0.025f));

    public static readonly Instrument Bell = new(0.004f,
        new(1, 1, 0.22f), new(1.003f, 0.3f, 0.22f), new(2, 0.35f, 0.14f), new(3, 0.12f, 0.08f), new(4.2f, 0.07f, 0.04f));

    public static readonly Instrument Timpani = new(0.006f,
        new(0.62f, 0.6f, 0.04f), new(1, 1, 0.13f), new(1.5f, 0.6f, 0.09f), new(1.98f, 0.45f, 0.07f),
        new(2.44f, 0.3f, 0.045f), new(2.9f, 0.2f, 0.03f), new(3.7f, 0.12f, 0.018f));

    /// <summary>How long a note rings, in seconds.</summary>
    public float Ring => Overtones.Max(overtone => overtone.Decay) * AudibleDecays;

    /// <summary>Adds one note to the start of the samples, which must have room for it to ring.</summary>
    public void Play(Span<float> samples, float frequency, float strength)
    {
        var swell = Attack * AudioClip.SampleRate;
        foreach (var (ratio, level, decay) in Overtones)
        {
            // A point that turns and shrinks by a fixed step traces a dying sine wave, at one multiplication a sample.
            var step = Complex.Exp(new Complex(-1 / decay, Math.Tau * frequency * ratio) / AudioClip.SampleRate);
            var point = new Complex(level * strength, 0);
            var length = (int)(decay * AudibleDecays * AudioClip.SampleRate);
            for (var i = 0; i < length; i++, point *= step)
                samples[i] += (float)point.Imaginary * (i < swell ? (1 - float.CosPi(i / swell)) / 2 : 1);
        }
    }
}

/// <summary>One sine wave of an instrument.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Decay">Seconds in which it falls to about a third.</param>
internal readonly record struct Overtone(float Ratio, float Level, float Decay);
