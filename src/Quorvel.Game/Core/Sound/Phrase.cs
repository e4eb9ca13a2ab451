namespace Quorvel;

/// <summary>Evenly spaced notes on one instrument.</summary>
/// <param name="Notes">Note names such as "C5 F#5".</param>
/// <param name="Gap">Seconds from one note to the next.</param>
/// <param name="Start">Seconds before the first note.</param>
/// <param name="Swell">How much stronger each note is than the one before.</param>
internal sealed record Phrase(
    Instrument Instrument, string Notes, float Gap = 0, float Start = 0, float Level = 1, float Swell = 1)
{
    private const string Scale = "C D EF G A B";
    private const int SemitonesToA4 = 57;
    private const float A4 = 440;

    private readonly string[] names = Notes.Split(' ');

    /// <summary>When the last note has died away, in seconds.</summary>
    public float End => Start + Gap * (names.Length - 1) + Instrument.Ring;

    public void Play(Span<float> samples)
    {
        foreach (var (i, name) in names.Index())
        {
            var onset = (int)((Start + Gap * i) * AudioClip.SampleRate);
            Instrument.Play(samples[onset..], Frequency(name), Level * MathF.Pow(Swell, i));
        }
    }

    private static float Frequency(string name)
    {
        var semitones = (name[^1] - '0') * Scale.Length + Scale.IndexOf(name[0]) + name.Count('#');
        return A4 * float.Exp2((float)(semitones - SemitonesToA4) / Scale.Length);
    }
}
