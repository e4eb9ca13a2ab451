namespace Quorvel;

/// <summary>Plays the sound effects, one source a kind, and keeps the two sound switches.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    private const string EffectOnKey = "EffectOn";

    private readonly Dictionary<EffectType, AudioSource> effects2 = [];

    /// <summary>The clips that were played with a delay and may not start again yet.</summary>
    private readonly HashSet<AudioClip?> playingClips = [];

    private bool initialized;

    public bool effectOn { get; private set; } = Preferences.GetInt(EffectOnKey, 1) != 0;

    /// <summary>Plays an effect right now.</summary>
    public static void Play(EffectType effectType) => Instance.PlayEffect(effectType);

    /// <summary>Plays the sound of an ordinary button.</summary>
    public static void Click() => Play(EffectType.sound_btn_nomal);

    /// <summary>Plays the sound of a cancel or close button.</summary>
    public static void Cancel() => Play(EffectType.sound_btn_cancel);

    public bool IsInitialized() => initialized;

    public bool IsEffectOn() => effectOn;

    /// <summary>Loads the clips. Until then nothing sounds and the switches cannot be changed.</summary>
    public void Initialize()
    {
        if (initialized)
            return;

        for (var kind = EffectType.clear; kind <= EffectType.Count; kind++)
        {
            if (LoadClip(kind) is { } clip)
                effects2[kind] = new AudioSource { Clip = clip };
        }

        LoadHitClips();
        initialized = true;
    }

    public void TurnEffectOn() => SwitchEffects(on: true);

    public void TurnEffectOff()
    {
        SwitchEffects(on: false);
        foreach (var source in effects2.Values)
            source.Stop();
    }

    /// <summary>Plays an effect, restarting it unless it began in this very step.</summary>
    /// <param name="delay">For how many game seconds the clip may not start again.</param>
    /// <param name="delaystart">Whether the sound itself also waits that long.</param>
    /// <returns>False when the effect cannot be played; silence by the player's choice counts as played.</returns>
    public bool PlayEffect(EffectType effectType, float delay = 0, bool delaystart = false)
    {
        if (!initialized || !effectOn)
            return initialized;

        if (!effects2.TryGetValue(effectType, out var source) || source is { IsPlaying: true, Position: 0 })
            return false;

        if (delay == 0)
            source.Play();
        else if (playingClips.Add(source.Clip))
            StartRoutine(PlayGuarded(source, delay, delaystart));

        return true;
    }

    /// <summary>Lets the delayed effects start again at once.</summary>
    public void ClearEffect() => playingClips.Clear();

    private static AudioClip? LoadClip(EffectType kind) => ResourceManager.Load<AudioClip>(Sounds.Folder, kind.ToString());

    private IEnumerator<Wait> PlayGuarded(AudioSource source, float delay, bool delaystart)
    {
        source.Play(delaystart ? delay : 0);
        yield return Wait.Seconds(delay);
        playingClips.Remove(source.Clip);
    }

    private void SwitchEffects(bool on)
    {
        if (!initialized)
            return;

        effectOn = on;
        Preferences.Set(EffectOnKey, on ? 1 : 0);
    }
}
