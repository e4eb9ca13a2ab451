namespace Quorvel.Engine;

/// <summary>
/// Queries against the live colliders, in world units. Results go into the caller's list, so nothing is allocated.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>
    /// Replaces the content of <paramref name="hits"/> by every collider that a moving circle touches, nearest first.
    /// </summary>
    public static void CircleCast(
        Vector2 origin, float radius, Vector2 direction, float length, List<CastHit> hits, int layerMask = AllLayers)
    {
        hits.Clear();
        direction = direction.Normalized();
        var path = Rect.Around(origin, origin + direction * length).Grow(radius);
        foreach (var collider in Runtime.Current.Colliders.Near(path, layerMask))
        {
            if (collider.Touches(origin, radius, out var point, out var normal))
            {
                InsertByDistance(hits, new CastHit(collider, point, normal, origin, 0, 0));
            }
            else if (collider.Sweep(origin, radius, direction, out normal) is var distance && distance <= length)
            {
                var centroid = origin + direction * distance;
                InsertByDistance(
                    hits, new CastHit(collider, centroid - normal * radius, normal, centroid, distance, distance / length));
            }
        }
    }

    /// <summary>
    /// Replaces the content of <paramref name="hits"/> by every collider on a line, nearest to its start first.
    /// </summary>
    public static void LineCast(Vector2 from, Vector2 to, List<CastHit> hits, int layerMask = AllLayers) =>
        CircleCast(from, 0, to - from, Vector2.Distance(from, to), hits, layerMask);

    /// <summary>Replaces the content of <paramref name="hits"/> by every collider that a circle touches.</summary>
    public static void OverlapCircle(Vector2 center, float radius, List<CastHit> hits, int layerMask = AllLayers) =>
        CircleCast(center, radius, Vector2.Zero, 0, hits, layerMask);

    private static void InsertByDistance(List<CastHit> hits, CastHit hit)
    {
        var index = hits.Count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance)
            index--;

        hits.Insert(index, hit);
    }
}
