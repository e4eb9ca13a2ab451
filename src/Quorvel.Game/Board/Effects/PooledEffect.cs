namespace Quorvel;

/// <summary>An effect that knows how long it lasts and goes back to its pool by itself, on game time.</summary>
public abstract class PooledEffect : Component
{
    private const float ShortestLife = 0.1f;

    private float maxDuration;
    private bool isStopped;

    /// <summary>The game time at which a stopped effect goes back.</summary>
    private double releaseTime;

    /// <summary>Whether the effect stays out until it is stopped.</summary>
    protected virtual bool IsLooping => false;

    /// <summary>Lets the effect run out; only a looping one needs telling.</summary>
    public void Stop()
    {
        if (isStopped)
            return;

        releaseTime = Time.Game + maxDuration;
        isStopped = true;
    }

    /// <summary>Returns the effect to its pool at once.</summary>
    public virtual void Destroy() => ObjectPoolManager.Instance.ReleaseObject(Node);

    /// <summary>The seconds that one run of the effect takes.</summary>
    protected abstract float MeasureDuration();

    protected override void Awake() => maxDuration = MathF.Max(MeasureDuration(), ShortestLife);

    protected override void OnEnable()
    {
        isStopped = false;
        if (!IsLooping)
            Stop();
    }

    protected override void LateUpdate()
    {
        if (isStopped && Time.Game >= releaseTime)
            Destroy();
    }
}
