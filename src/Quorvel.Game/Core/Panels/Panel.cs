namespace Quorvel;

/// <summary>
/// The base of every screen. An open screen is active and has a place on the stack of screens; the play-once tweens below it
/// are its opening animation and, run in reverse, its closing one.
/// </summary>
public abstract class Panel : Component
{
    private List<Tween> oncePlayTweeners = [];
    private float tweenDuration;
    private bool isApplicationQuitting;
    private bool wasEverOpened;

    public bool isOpened { get; protected set; }

    /// <summary>False for the screens whose owners answer the back key themselves.</summary>
    public virtual bool ClosesOnBackKey => true;

    /// <summary>The layer through which the stack puts this screen in front of those below it.</summary>
    internal Layer Layer => field ??= Node.TryGet<Layer>() ?? Node.Add(new Layer());

    /// <summary>The length of the closing animation in seconds.</summary>
    public float GetTweenDuration() => tweenDuration;

    /// <summary>Shows the screen in front of all others; false when it is open already.</summary>
    public virtual bool Open()
    {
        if (isOpened)
            return false;

        PanelManager.Instance.Push(this);
        StopAllRoutines();
        Node.Active = true;
        oncePlayTweeners.ForEach(tween => tween.PlayForward());
        ApplyLanguage();
        return isOpened = wasEverOpened = true;
    }

    /// <summary>Leaves the stack at once and hides after the closing animation; false when the screen is not open.</summary>
    public virtual bool Close()
    {
        if (!isOpened)
            return false;

        PanelManager.Instance.Pop(this);
        oncePlayTweeners.ForEach(tween => tween.PlayReverse());
        StopAllRoutines();
        StartRoutine(CloseAfterDelay(tweenDuration));
        isOpened = false;
        return true;
    }

    /// <summary>Sets again the texts that are not bound to a key.</summary>
    public virtual void ApplyLanguage() { }

    /// <summary>Called when another screen covers this one (false) or uncovers it (true).</summary>
    public virtual void OnSetFocus(bool value) { }

    /// <summary>The last step of a close.</summary>
    protected virtual void InternalClose() => Node.Active = false;

    protected virtual void GatherOncePlayTweeners()
    {
        oncePlayTweeners = Node.InTree<Tween>().FindAll(tween => tween is { Style: TweenStyle.Once, Enabled: true });
        tweenDuration = oncePlayTweeners.Select(tween => tween.Return?.Duration ?? tween.Delay + tween.Duration).Append(0).Max();
    }

    protected override void Awake() => GatherOncePlayTweeners();

    protected override void Start()
    {
        // A screen that was opened and closed again before its first step must stay closed.
        if (!wasEverOpened)
            Open();
    }

    protected override void OnApplicationQuit() => isApplicationQuitting = true;

    protected override void OnDestroy()
    {
        if (!isApplicationQuitting)
            Close();
    }

    private IEnumerator<Wait> CloseAfterDelay(float delay)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);

        InternalClose();
    }
}
