namespace Quorvel;

/// <summary>The directions in which a ball leaves what it hits.</summary>
internal static class Bounce
{
    /// <summary>A ball that crosses between the walls with less rise than this is steepened.</summary>
    private const float NearlyLevel = 0.035f;

    private const float Steepening = 1.5f;

    /// <summary>The way off a brick. A diagonal seam blends the reflections off both of its bricks.</summary>
    public static Vector2 OffBrick(Vector2 direction, Vector2 normal, Seam seam = Seam.None, Vector2 secondNormal = default)
    {
        var first = Vector2.Reflect(direction, normal);
        var second = Vector2.Reflect(direction, secondNormal);
        var blend = seam switch
        {
            Seam.Diagonal => first + second,
            Seam.DiagonalLine when direction.Y == 0 => first,
            Seam.DiagonalLine when normal.Y > 0 && direction.Y > 0 => first + second + (first.Y < second.Y ? first : second),
            Seam.DiagonalLine => first + second + (first.Y > second.Y ? first : second),
            _ => first,
        };

        return CheckEdgeControl(normal, blend, direction).Normalized();
    }

    /// <summary>The way off a wall. From wall to wall a nearly level path grows steeper, so that it ends.</summary>
    public static Vector2 OffWall(Vector2 direction, Vector2 normal, bool afterWall)
    {
        var reflected = Vector2.Reflect(direction, normal);
        if (afterWall && MathF.Abs(reflected.Y) < NearlyLevel)
            reflected.Y *= Steepening;

        return reflected.Normalized();
    }

    /// <summary>Mirrors a bounce about the incoming line when it lies on the other side of that line than the normal.</summary>
    public static Vector2 CheckEdgeControl(Vector2 normal, Vector2 bounce, Vector2 incoming)
    {
        var isStraight = Vector2.Abs(normal) is { X: 0, Y: 1 } or { X: 1, Y: 0 };
        var opposed = MathF.Sign(Vector2.Cross(incoming, bounce)) * MathF.Sign(Vector2.Cross(incoming, normal)) < 0;
        return opposed && !isStraight ? -Vector2.Reflect(bounce, incoming) : bounce;
    }
}
