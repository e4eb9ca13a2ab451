namespace Quorvel.Engine;

/// <summary>
/// One run of a game. Everything that looks static in the engine and the game hangs off the runtime of the calling
/// thread, so a run can be thrown away and several can go on side by side.
/// </summary>
public sealed class Runtime : IDisposable
{
    public const int StepsPerSecond = 60;

    [ThreadStatic]
    private static Runtime? current;

    public Runtime(Platform platform)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a game.");

        Platform = platform;
        Preferences = new PreferenceCache(platform.Preferences);
        Resources = new ResourceCatalog(platform.ContentFolders);
        GameRng = new Rng(platform.Seed);
        CosmeticRng = new Rng(~platform.Seed);
        Mixer = new Mixer(platform.Audio);
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Platform Platform { get; }

    /// <summary>Where the host posts what the player does.</summary>
    public InputRouter Input { get; } = new();

    /// <summary>Whether the game has asked its host to end the run.</summary>
    public bool QuitRequested { get; private set; }

    internal static bool Exists => current is not null;

    internal StepClock Clock { get; } = new();

    internal SceneLoader SceneLoader { get; } = new();

    internal ComponentLoop Loop { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal ColliderGrid Colliders { get; } = new();

    internal Mixer Mixer { get; }

    internal PreferenceCache Preferences { get; }

    /// <summary>Why the last preferences could not be stored; null when everything has reached the disk.</summary>
    public string? SaveFailure => Preferences.Failure;

    internal ResourceCatalog Resources { get; }

    internal Rng GameRng { get; }

    internal Rng CosmeticRng { get; }

    /// <summary>The values behind <see cref="PerRun{T}"/>.</summary>
    internal Dictionary<Type, object?> Values { get; } = [];

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Step()
    {
        Clock.Advance();
        Loop.StartNewcomers();
        Input.Dispatch();
        Loop.Run(Phases.Update);
        Scheduler.Run();
        Loop.Run(Phases.Animate);
        Loop.Run(Phases.LateUpdate);
        SceneLoader.FinishStep();
        Loop.StartNewcomers();
        Mixer.Advance();
        Preferences.Commit();
    }

    /// <summary>Tells the game that its window was minimised (true) or has come back (false).</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
            Input.Cancel();

        Broadcast(component => component.OnApplicationPause(paused));
        Preferences.Commit(now: true);
    }

    /// <summary>Asks the host to end the run after this step.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Whether a component holds open the window the player closed; asked every frame until none does.</summary>
    public bool HoldsClose()
    {
        var held = false;
        Broadcast(component => held |= component.HoldsClose());
        return held;
    }

    /// <summary>
    /// Ends the run cleanly: the components are told, the scene is destroyed and the preferences are stored; when they
    /// cannot be, <see cref="SaveFailure"/> says why.
    /// </summary>
    public void Quit()
    {
        Broadcast(component => component.OnApplicationQuit());
        SceneLoader.DestroyAll();
        Preferences.Commit(now: true);
    }

    /// <summary>
    /// Throws the run away as it stands; components that hold sockets or files let go of them by being disposable.
    /// Without a <see cref="Quit"/> before it, that is what a crash does.
    /// </summary>
    public void Dispose()
    {
        Mixer.Silence();
        Resources.Dispose();
        SceneLoader.Root.InTree<IDisposable>(includeInactive: true).ForEach(holder => holder.Dispose());
        if (current == this)
            current = null;
    }

    private void Broadcast(Action<Component> tell) =>
        SceneLoader.Root.InTree<Component>().FindAll(component => component.IsAwake).ForEach(tell);
}
