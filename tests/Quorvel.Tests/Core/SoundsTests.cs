/*
 * Renders each sound in Sounds.Cues, checks its samples for loudness, length and smoothness, and
 * checks that None and Count are the only effect names without a sound.
 */
namespace Quorvel.Tests;

public sealed class SoundsTests
{
    private const float Silence = 0.002f;

    public static TheoryData<string> Names => [.. Sounds.Cues.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_and_short_and_neither_clips_nor_clicks(string name)
    {
        var samples = Sounds.Cues[name].Render();
        var peak = samples.Max(MathF.Abs);
        var steepest = samples.Zip(samples[1..], (before, after) => MathF.Abs(after - before)).Max();

        Assert.InRange(peak, 0.1f, 0.7f);
        // From a twentieth of a second to two and a half seconds.
        Assert.InRange(samples.Length, AudioClip.SampleRate / 20, AudioClip.SampleRate * 5 / 2);
        Assert.All([.. samples[..3], .. samples[^600..]], (float sample) => Assert.InRange(sample, -Silence, Silence));
        // A jump between neighbouring samples is heard as a click; with a peak of 0.6, no step may
        // exceed 0.2.
        Assert.InRange(steepest, 0, peak / 3);
    }

    [Fact]
    public void Every_effect_has_a_sound() => Assert.Equal(
        [nameof(SoundManager.EffectType.None), nameof(SoundManager.EffectType.Count)],
        Enum.GetNames<SoundManager.EffectType>().Except(Sounds.Cues.Keys));
}
