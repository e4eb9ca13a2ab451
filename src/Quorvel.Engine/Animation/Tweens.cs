/*
 * Each class ties the eased amount that Tween passes to Apply to one property of the node. The
 * interpolation is not clamped, so a curve that overshoots carries through: from 0 to 100, an
 * amount of 1.1 gives 110.
 */
namespace Quorvel.Engine;

/// <summary>Fades its node.</summary>
public sealed class AlphaTween(float from, float to, float duration) : Tween(duration)
{
    /// <summary>
    /// Read anew at each Apply, so a change during a run shows at the next one.
    /// </summary>
    public float From { get; set; } = from;

    public float To { get; set; } = to;

    protected override void Apply(float amount) => Node.Alpha = float.Lerp(From, To, amount);
}

/// <summary>Scales its node.</summary>
public sealed class ScaleTween(Vector2 from, Vector2 to, float duration) : Tween(duration)
{
    public ScaleTween(float from, float to, float duration) : this(new Vector2(from), new Vector2(to), duration) { }

    public Vector2 From { get; set; } = from;

    public Vector2 To { get; set; } = to;

    protected override void Apply(float amount) => Node.LocalScale = Vector2.Lerp(From, To, amount);
}

/// <summary>Moves its node between two local positions.</summary>
public sealed class PositionTween(Vector2 from, Vector2 to, float duration) : Tween(duration)
{
    public Vector2 From { get; set; } = from;

    public Vector2 To { get; set; } = to;

    protected override void Apply(float amount) => Node.LocalPosition = Vector2.Lerp(From, To, amount);
}

/// <summary>Turns its node between two angles.</summary>
public sealed class RotationTween(float from, float to, float duration) : Tween(duration)
{
    /// <summary>
    /// Interpolates the plain numbers, not the shorter way round: 350 to 10 passes through 180 at
    /// half way.
    /// </summary>
    protected override void Apply(float amount) => Node.LocalRotation = float.Lerp(from, to, amount);
}
