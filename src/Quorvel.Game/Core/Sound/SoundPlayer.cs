namespace Quorvel;

/// <summary>A template's own sound. It plays whenever the template comes to life, unless the effects are switched off.</summary>
public sealed class SoundPlayer(string clipName) : Component
{
    private readonly AudioSource source = new();

    public string ClipName => clipName;

    public float Volume
    {
        get => source.Volume;
        set => source.Volume = value;
    }

    public void Play()
    {
        source.Clip ??= ResourceManager.Load<AudioClip>(Sounds.Folder, clipName);
        if (SoundManager.Instance.effectOn)
            source.Play();
    }

    protected override void OnEnable() => Play();
}
