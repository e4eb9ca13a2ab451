namespace Quorvel.Engine;

/// <summary>Curves that take the part of the time that has passed, 0 to 1, to the part of the way that is done.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float QuadIn(float t) => t * t;

    public static float QuadOut(float t) => t * (2 - t);

    public static float CubicOut(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float SineInOut(float t) => (1 - float.CosPi(t)) / 2;

    /// <summary>Overshoots by a tenth and settles.</summary>
    public static float BackOut(float t) => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f);

    /// <summary>There and back again.</summary>
    public static float Arch(float t) => float.SinPi(t);

    /// <summary>How far <paramref name="t"/> has come through one phase of a longer animation, from 0 to 1.</summary>
    public static float Phase(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}
