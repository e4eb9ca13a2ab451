namespace Quorvel;

/// <summary>What follows from the size of the player's balls.</summary>
/// <param name="Radius">In world units.</param>
/// <param name="FireCycle">How far a ball flies before the next one leaves, in world units.</param>
/// <param name="LauncherStep">How high the launcher stands above the floor, in layout units.</param>
/// <param name="GuideTrim">How far the aiming line stops short of the ghost ball, in layout units.</param>
public sealed record BallSize(float Radius, float FireCycle, int LauncherStep, int GuideTrim, SeamThresholds Seams)
{
    /// <summary>The five sizes, smallest first.</summary>
    public static readonly IReadOnlyList<BallSize> All =
    [
        new(0.021875f, 0.09f, 12, 14, new(0.021875f, 0.024375f, 0.0065625f, 0.028125f)),
        new(0.025f, 0.09f, 14, 16, new(0.02625f, 0.02925f, 0.007875f, 0.03375f)),
        new(0.028125f, 0.09f, 16, 19, new(0.030625f, 0.034125f, 0.0091875f, 0.039375f)),
        new(0.03125f, 0.11f, 18, 22, new(0.035f, 0.039f, 0.0105f, 0.045f)),
        new(0.034375f, 0.12f, 20, 25, new(0.039375f, 0.043875f, 0.0118125f, 0.050625f)),
    ];
}
