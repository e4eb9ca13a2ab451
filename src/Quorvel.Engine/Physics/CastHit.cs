namespace Quorvel.Engine;

/// <summary>Where a cast touches a collider, in world units.</summary>
/// <param name="Point">The touched point of the collider.</param>
/// <param name="Normal">The unit normal there, pointing out of the collider.</param>
/// <param name="Centroid">The centre of the cast circle at the moment it touches.</param>
/// <param name="Distance">How far the circle has travelled by then; 0 when it touches from the start.</param>
/// <param name="Fraction">The distance as a part of the cast's length.</param>
public readonly record struct CastHit(
    Collider Collider, Vector2 Point, Vector2 Normal, Vector2 Centroid, float Distance, float Fraction)
{
    /// <summary>The node that carries the collider.</summary>
    public Node Node => Collider.Node;
}
