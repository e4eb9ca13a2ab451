using static Quorvel.SoundManager.EffectType;

namespace Quorvel.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly Meter meter = new();
    private readonly HeadlessHost host;

    public SoundManagerTests()
    {
        host = new HeadlessHost(new() { Audio = meter });
        Sound.Initialize();
    }

    private static SoundManager Sound => SoundManager.Instance;

    [Fact]
    public void An_effect_starts_once_a_step_and_reaches_the_device()
    {
        Assert.Equal((true, false), (Sound.PlayEffect(sound_reward), Sound.PlayEffect(sound_reward)));
        host.Step(5);

        Assert.True(Sound.PlayEffect(sound_reward));
        Assert.InRange(meter.Peak, 0.01f, 1);
    }

    [Fact]
    public void Each_group_of_hits_has_its_own_window_on_game_time()
    {
        Assert.True(Sound.PlayEffect_ver2(sound_brick_hit, 0.07f));
        Assert.True(Sound.PlayEffect_ver2(sound_Item_xy, 0.15f));

        TimeManager.Instance.Pause();
        host.Run(1);
        TimeManager.Instance.Resume();
        host.Step(4);
        Assert.False(Sound.PlayEffect_ver2(sound_brick_hit, 0.07f));

        host.Step();
        Assert.Equal((true, false), (Sound.PlayEffect_ver2(sound_brick_hit, 0.07f), Sound.PlayEffect_ver2(sound_Item_xy, 0.15f)));
    }

    [Fact]
    public void Switched_off_effects_stay_silent_after_a_restart()
    {
        Sound.TurnEffectOff();
        host.Restart();
        Sound.Initialize();

        Assert.True(Sound.PlayEffect(clear));
        host.Run(1);
        Assert.Equal(0, meter.Peak);
    }

    public void Dispose() => host.Dispose();

    /// <summary>A device that plays what the feed has mixed so far, a tenth of a second at a time.</summary>
    private sealed class Meter : IAudioOutput
    {
        private AudioFeed? feed;

        public float Peak
        {
            get
            {
                var samples = new float[AudioClip.SampleRate / 10];
                feed?.Read(samples);
                return samples.Max(MathF.Abs);
            }
        }

        public void Connect(AudioFeed? feed) => this.feed = feed;

        public void SetPaused(bool paused) { }
    }
}
