namespace Quorvel.Engine;

/// <summary>Plays one of its clips at a time, on game time unless told otherwise. Deactivating its node stops it.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private Clip? playing;
    private Clip? queued;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>Whether the first clip plays whenever the player comes to life.</summary>
    public bool AutoPlay { get; init; }

    public bool OnRealTime { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the playing clip.</summary>
    public float Position { get; set; }

    public Clip this[string name]
    {
        get
        {
            foreach (var clip in clips)
            {
                if (clip.Name == name)
                    return clip;
            }

            throw new InvalidOperationException($"\"{Node.Path}\" has no clip \"{name}\".");
        }
    }

    /// <summary>Whether the named clip plays, or any clip when no name is given.</summary>
    public bool IsPlaying(string? name = null) => playing is not null && (name is null || playing.Name == name);

    /// <summary>Plays the named clip, or the first, from its beginning. A clip that it cuts short jumps to its end.</summary>
    public void Play(string? name = null)
    {
        Stop();
        Begin(name is null ? clips[0] : this[name]);
    }

    /// <summary>Plays a clip after the playing one, or at once when none plays.</summary>
    public void Queue(string name)
    {
        if (playing is null)
            Play(name);
        else
            queued = this[name];
    }

    /// <summary>Ends the playing clip on its last pose, so that nothing is left half faded or half grown.</summary>
    public void Stop()
    {
        var clip = playing;
        playing = null;
        queued = null;
        clip?.Pose(1);
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void Animate()
    {
        if (playing is not { } clip)
            return;

        Position += (OnRealTime ? Time.RealDelta : Time.Delta) * Speed;
        if (clip.Loop || Position < clip.Length)
        {
            clip.Pose((Position %= clip.Length) / clip.Length);
            return;
        }

        var next = queued;
        Stop();
        if (next is not null)
            Begin(next);
    }

    private void Begin(Clip clip)
    {
        playing = clip;
        Position = 0;
        clip.Pose(0);
    }
}
