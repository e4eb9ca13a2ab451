namespace Quorvel;

// A volley asks for hit sounds many times a step, so each of the two groups lets only one start per window.
public sealed partial class SoundManager
{
    private const int HitSourceCount = 30;

    private readonly AudioSource[] hiteffects = [.. Enumerable.Range(0, HitSourceCount).Select(_ => new AudioSource())];
    private readonly Dictionary<EffectType, AudioClip> hit_clips = [];
    private readonly newplayingClips NewplayingClips = new();
    private readonly newplayingClips NewplayingClips_item = new();

    /// <summary>Plays a hit sound, unless the last one of its group is younger than its window.</summary>
    /// <param name="delay">This sound's window in game seconds.</param>
    public bool PlayEffect_ver2(EffectType effectType, float delay)
    {
        if (!initialized || !effectOn)
            return initialized;

        var window = effectType == EffectType.sound_Item_xy ? NewplayingClips_item : NewplayingClips;
        if (!hit_clips.TryGetValue(effectType, out var clip) || window.IsOpen)
            return false;

        if (Array.Find(hiteffects, static source => !source.IsPlaying) is { } free)
        {
            free.Clip = clip;
            free.Play();
            window.Open(delay);
        }

        return true;
    }

    protected override void Update()
    {
        NewplayingClips.Age(Time.Delta);
        NewplayingClips_item.Age(Time.Delta);
    }

    private void LoadHitClips()
    {
        foreach (var kind in new[] { EffectType.clear, EffectType.sound_brick_hit, EffectType.sound_Item_xy })
        {
            if (LoadClip(kind) is { } clip)
                hit_clips[kind] = clip;
        }
    }

    /// <summary>The window of one group's latest hit.</summary>
    private sealed class newplayingClips
    {
        private float m_aimtime = -1;
        private float m_acctime;

        public bool IsOpen => m_acctime <= m_aimtime;

        public void Open(float seconds)
        {
            m_aimtime = seconds;
            m_acctime = 0;
        }

        public void Age(float seconds) => m_acctime += seconds;
    }
}
