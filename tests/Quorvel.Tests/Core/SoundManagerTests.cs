/*
 * Checks when SoundManager lets an effect start, through the results of its play methods, and what
 * then sounds, through a software device given to a headless host. The constructor makes the host
 * before it initializes the manager, and each test gets a fresh pair.
 */
using static Quorvel.SoundManager.EffectType;

namespace Quorvel.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly SoftwareDevice meter = new();
    private readonly HeadlessHost host;

    public SoundManagerTests()
    {
        host = new HeadlessHost(new() { Audio = meter });
        Sound.Initialize();
    }

    private static SoundManager Sound => SoundManager.Instance;

    /// <summary>The loudest sample of the next tenth of a second that the device plays.</summary>
    private float Peak => meter.Read(AudioClip.SampleRate / 10).Max(MathF.Abs);

    [Fact]
    public void An_effect_starts_once_a_step_and_reaches_the_device()
    {
        Assert.Equal((true, false), (Sound.PlayEffect(sound_reward), Sound.PlayEffect(sound_reward)));
        host.Step(5);

        Assert.True(Sound.PlayEffect(sound_reward));
        Assert.InRange(Peak, 0.01f, 1);
    }

    [Fact]
    public void Each_group_of_hits_has_its_own_window_on_game_time()
    {
        Assert.True(Sound.PlayEffect_ver2(sound_brick_hit, 0.07f));
        Assert.True(Sound.PlayEffect_ver2(sound_Item_xy, 0.15f));

        TimeManager.Instance.Pause();
        host.Run(1);
        TimeManager.Instance.Resume();
        // The paused second does not count towards the windows. Four steps stay within 0.07 and
        // the fifth passes it, while the window of 0.15 is still running.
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

        // A switched-off effect is still reported as started, so only the samples can show the
        // silence.
        Assert.True(Sound.PlayEffect(clear));
        host.Run(1);
        Assert.Equal(0, Peak);
    }

    public void Dispose() => host.Dispose();
}
