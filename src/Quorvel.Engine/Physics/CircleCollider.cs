/*
 * Tests a circle against a disc by adding the two radii and treating the circle as a point. Both
 * tests use the centre and radius that Place last stored, so Bounds must be read first after an
 * Invalidate.
 */
namespace Quorvel.Engine;

/// <summary>A disc around its node. Under an uneven scale it stays round and takes the larger one.</summary>
public sealed class CircleCollider(float localRadius) : Collider
{
    private Vector2 worldCenter;
    private float worldRadius;

    internal override bool Touches(Vector2 center, float radius, out Vector2 point, out Vector2 normal)
    {
        // Normalizing a zero vector gives NaN, so concentric circles get an upward normal.
        normal = center == worldCenter ? Vector2.UnitY : Vector2.Normalize(center - worldCenter);
        point = worldCenter + normal * worldRadius;
        return Vector2.Distance(center, worldCenter) <= radius + worldRadius;
    }

    internal override float Sweep(Vector2 origin, float radius, Vector2 direction, out Vector2 normal)
    {
        var distance = RayToDisc(origin, direction, worldCenter, radius + worldRadius);
        // Meaningful only for a finite distance; CircleCast drops a miss before reading it.
        normal = Vector2.Normalize(origin + direction * distance - worldCenter);
        return distance;
    }

    private protected override Rect Place(Matrix3x2 toWorld)
    {
        // Mirroring keeps the size: scale (-3, 2) turns a local radius of 0.5 into 1.5.
        var scale = Vector2.Abs(Node.Scale);
        worldCenter = toWorld.Translation;
        worldRadius = localRadius * MathF.Max(scale.X, scale.Y);
        return Rect.Around(worldCenter).Grow(worldRadius);
    }
}
