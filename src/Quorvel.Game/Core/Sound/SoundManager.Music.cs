namespace Quorvel;

// Two music sources and their cross-fade. The game ships no track.
public sealed partial class SoundManager
{
    private const string MusicOnKey = "MusicOn";
    private const float BGM_FADE_DURATION = 0.3f;

    private readonly AudioSource[] musics = [new() { Loop = true }, new() { Loop = true }];

    /// <summary>The music tracks. Each name is also the name of its clip.</summary>
    public enum MusicType
    {
        None,
        Count,
    }

    public bool musicOn { get; private set; } = Preferences.GetInt(MusicOnKey, 1) != 0;

    public bool IsMusicOn() => musicOn;

    public AudioSource GetPlayMusic() => musics[0];

    /// <param name="onlyoption">Whether only the switch changes and no music starts.</param>
    public void TurnMusicOn(bool onlyoption)
    {
        if (SwitchMusic(on: true) && !onlyoption)
            musics[0].Play();
    }

    public void TurnMusicOff()
    {
        if (SwitchMusic(on: false))
            Array.ForEach(musics, source => source.Stop());
    }

    /// <summary>Switches music and effects together, as the player's sound switch does.</summary>
    public void SwitchSound(bool on, bool onlyoption)
    {
        if (on)
        {
            TurnMusicOn(onlyoption);
            TurnEffectOn();
        }
        else
        {
            TurnMusicOff();
            TurnEffectOff();
        }
    }

    /// <summary>Fades over to a track; false when there is none of that name.</summary>
    public bool PlayMusic(MusicType musicType)
    {
        if (!initialized || ResourceManager.Load<AudioClip>($"{Sounds.Folder}/bgm", musicType.ToString()) is not { } clip)
            return false;

        StopAllRoutines();
        StartRoutine(FadeMusic(clip));
        return true;
    }

    public bool StopMusic()
    {
        if (initialized)
            StartRoutine(StopMusic_Co());

        return initialized;
    }

    /// <summary>Sets the switch and stores it; false before the sounds are loaded, when it cannot change.</summary>
    private bool SwitchMusic(bool on)
    {
        if (!initialized)
            return false;

        musicOn = on;
        Preferences.Set(MusicOnKey, on ? 1 : 0);
        return true;
    }

    private IEnumerator<Wait> FadeMusic(AudioClip clip)
    {
        Array.Reverse(musics);
        musics[0].Clip = clip;
        if (musicOn)
            musics[0].Play();

        foreach (var progress in Fade())
        {
            musics[0].Volume = progress;
            musics[1].Volume = 1 - progress;
            yield return Wait.Frame;
        }

        musics[0].Volume = 1;
        musics[1].Stop();
    }

    private IEnumerator<Wait> StopMusic_Co()
    {
        foreach (var progress in Fade())
        {
            musics[0].Volume = 1 - progress;
            yield return Wait.Frame;
        }

        musics[0].Stop();
    }

    /// <summary>The progress of a fade, one value a step; none while the music is off.</summary>
    private IEnumerable<float> Fade()
    {
        for (var elapsed = 0f; musicOn && elapsed < BGM_FADE_DURATION; elapsed += Time.Delta)
            yield return elapsed / BGM_FADE_DURATION;
    }
}
