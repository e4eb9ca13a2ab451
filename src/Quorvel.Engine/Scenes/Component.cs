namespace Quorvel.Engine;

/// <summary>
/// Behaviour attached to a node. Its life: <see cref="Awake"/> when its node is first active in the scene,
/// <see cref="OnEnable"/>, <see cref="Start"/> before its first step, the per-step callbacks, <see cref="OnDisable"/>,
/// and <see cref="OnDestroy"/>.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool started;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. A disabled component is not stepped, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether the component is enabled and its node is active in the scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Whether the component has been destroyed, or is being destroyed right now.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool IsAwake { get; private set; }

    /// <summary>The step loops that currently hold this component.</summary>
    internal Phases Listed { get; set; }

    /// <summary>Raised to stop every routine that was started before.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Raised to cancel every timer that was set before.</summary>
    internal int TimerGeneration { get; private set; }

    /// <summary>
    /// Runs a routine up to its first wait and resumes it on later steps. It stops when the node is deactivated,
    /// and does not start while the node is inactive.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Scheduler.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls back after a span of game time, even if the node has been deactivated by then.</summary>
    public void After(float seconds, Action action) => Runtime.Current.Scheduler.After(this, seconds, action);

    public void CancelTimers() => TimerGeneration++;

    internal void RefreshActivity()
    {
        if (Node is null || IsDestroyed)
            return;

        if (!Node.ActiveInScene)
            StopAllRoutines();
        else if (!IsAwake)
            WakeUp();

        SetLive(enabled && Node.ActiveInScene);
    }

    internal void EnsureStarted()
    {
        if (started || !IsLive)
            return;

        started = true;
        Start();
    }

    internal void NotifyDestroyed()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        SetLive(false);
        if (IsAwake)
            OnDestroy();

        StopAllRoutines();
        CancelTimers();
    }

    /// <summary>Puts this component on the root of the tree that its constructor has built for it.</summary>
    protected void Mount(Node root) => root.Add(this);

    /// <summary>Called once, when the node first becomes active in the scene.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, after every <see cref="Awake"/> of the scene and before this component's first step.</summary>
    protected virtual void Start() { }

    /// <summary>Called once a step, before the routines.</summary>
    protected internal virtual void Update() { }

    /// <summary>Called once a step, after the routines; for tweens, clips and particles.</summary>
    protected internal virtual void Animate() { }

    /// <summary>Called once a step, after everything else has moved.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Called when the window is minimised (true) or comes back (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>
    /// Asked every frame from the moment the player closes the window until no component holds it open; the game goes on
    /// meanwhile. A component that has work which must not be cut off in silence holds the window while it ends, and lets go
    /// within a bounded time.
    /// </summary>
    /// <returns>Whether the window must stay open.</returns>
    protected internal virtual bool HoldsClose() => false;

    /// <summary>Called on a clean quit, before the scene is destroyed.</summary>
    protected internal virtual void OnApplicationQuit() { }

    private void WakeUp()
    {
        IsAwake = true;
        Awake();
    }

    private void SetLive(bool live)
    {
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
        {
            Runtime.Current.Loop.Add(this, needsStart: !started);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }
}
