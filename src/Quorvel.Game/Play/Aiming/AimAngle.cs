namespace Quorvel;

/// <summary>Turns a finger's place into the launcher's angle, in degrees counterclockwise from straight up.</summary>
internal static class AimAngle
{
    /// <summary>How far the launcher turns to either side.</summary>
    public const float WEAPON_MUZZLE_ANGLE_LIMIT = 83;

    /// <summary>
    /// The angle that each end of the bar stands for, a little past the limit so that the limit is easy to reach.
    /// </summary>
    private const float BarEndAngle = 85;

    /// <summary>The angle toward a finger at an offset from the launcher.</summary>
    public static float OnBoard(Vector2 offset) => Limit(Geometry.AngleFromUp(offset));

    /// <summary>The angle for a finger on the angle bar, whose middle is at x = 0.</summary>
    public static float OnBar(float x, float halfWidth)
    {
        var tilt = MathF.Min(MathF.Abs(x), halfWidth) * (BarEndAngle / halfWidth);
        return Limit(x > 0 ? 360 - tilt : tilt);
    }

    private static float Limit(float angle) =>
        angle < 180 ? MathF.Min(angle, WEAPON_MUZZLE_ANGLE_LIMIT) : MathF.Max(angle, 360 - WEAPON_MUZZLE_ANGLE_LIMIT);
}
