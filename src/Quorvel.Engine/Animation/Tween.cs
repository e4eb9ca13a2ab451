namespace Quorvel.Engine;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>
/// Moves one value of its node between two ends while it is enabled. Played once, it disables itself at the end.
/// </summary>
public abstract class Tween(float duration) : Component
{
    private float elapsed;
    private bool reversed;

    public float Duration { get; set; } = duration;

    /// <summary>Seconds before a forward run begins.</summary>
    public float Delay { get; set; }

    public TweenStyle Style { get; init; }

    public Func<float, float> Curve { get; init; } = Ease.Linear;

    /// <summary>The length and curve of a reverse run, where it is not simply the forward run backward.</summary>
    public (float Duration, Func<float, float> Curve)? Return { get; init; }

    /// <summary>Whether the tween follows the time scale. By default it does not, so that screens move during a pause.</summary>
    public bool OnGameTime { get; init; }

    /// <summary>
    /// Whether the tween is mere decoration that rests while the player is away or a modal screen covers it, so that nothing
    /// needs redrawing.
    /// </summary>
    public bool IsAmbient { get; init; }

    /// <summary>Called when a run that is played once has ended.</summary>
    public Action? OnFinished { get; set; }

    /// <summary>Runs from the start value to the end value.</summary>
    public void PlayForward() => Play(reverse: false);

    /// <summary>Runs from the end value back to the start value.</summary>
    public void PlayReverse() => Play(reverse: true);

    /// <summary>Stops the tween on its start value.</summary>
    public void Rewind()
    {
        PlayForward();
        Enabled = false;
    }

    /// <summary>Sets the value that lies a part of the way from the start to the end.</summary>
    protected abstract void Apply(float amount);

    protected internal override void Animate()
    {
        if (IsAmbient && (Input.IsIdle || Input.IsCovered(Node)))
            return;

        elapsed += OnGameTime ? Time.Delta : Time.RealDelta;
        var length = reversed ? Return?.Duration ?? Duration : Duration;
        var progress = length > 0 ? MathF.Max(elapsed - (reversed ? 0 : Delay), 0) / length : 1;
        if (Style == TweenStyle.Loop)
        {
            Show(progress % 1);
        }
        else if (Style == TweenStyle.PingPong)
        {
            Show(1 - MathF.Abs(progress % 2 - 1));
        }
        else if (progress < 1)
        {
            Show(progress);
        }
        else
        {
            Show(1);
            Enabled = false;
            OnFinished?.Invoke();
        }
    }

    private void Play(bool reverse)
    {
        reversed = reverse;
        elapsed = 0;
        Enabled = true;
        Show(0);
    }

    private void Show(float t) => Apply(!reversed ? Curve(t) : Return is { } back ? 1 - back.Curve(t) : Curve(1 - t));
}
