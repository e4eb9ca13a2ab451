namespace Quorvel.Engine;

/// <summary>Plane geometry that <see cref="Vector2"/> lacks. Angles are degrees, counterclockwise from straight up.</summary>
public static class Geometry
{
    /// <summary>The unit vector of an angle.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(0 - sin, cos);
    }

    /// <summary>The angle of a vector, from 0 up to 360.</summary>
    public static float AngleFromUp(Vector2 vector) => (float.RadiansToDegrees(MathF.Atan2(-vector.X, vector.Y)) + 360) % 360;

    /// <summary>The angle between two vectors, from 0 to 180; 0 when either has no length.</summary>
    public static float AngleBetween(Vector2 a, Vector2 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1, 1)));
    }

    /// <summary>Moves a point toward a target by at most a distance.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 target, float maxDistance)
    {
        var distance = Vector2.Distance(from, target);
        return distance <= maxDistance || distance == 0 ? target : from + (target - from) / distance * maxDistance;
    }

    /// <summary>The vector at unit length, or zero when it has next to none.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > 1e-5f and var length ? vector / length : default;
}
