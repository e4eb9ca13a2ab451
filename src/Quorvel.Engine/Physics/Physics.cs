using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>
/// Queries against the live colliders, in world units. Results go into the caller's list, so nothing is allocated.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Spares a circle that grazes a box from the rounding of the test that comes before the exact one.</summary>
    private const float Slack = 1e-5f;

    /// <summary>
    /// Replaces the content of <paramref name="hits"/> by every collider that a moving circle touches, nearest first.
    /// </summary>
    public static void CircleCast(
        Vector2 origin, float radius, Vector2 direction, float length, List<CastHit> hits, int layerMask = AllLayers)
    {
        hits.Clear();
        direction = direction.Normalized();
        var end = origin + direction * length;
        var path = new Rect(Vector2.Min(origin, end), Vector2.Max(origin, end)).Grow(radius);
        var inverse = Vector2.One / direction;

        // The casts' own calls never change the grid's list, which is read as a span.
        foreach (var collider in CollectionsMarshal.AsSpan(Runtime.Current.Colliders.Near(path, layerMask)))
        {
            // Most neighbours of a slanting path lie beside it, which the box around each shows for a fraction of the cost;
            // and only a circle that starts inside that box can touch the shape from the start.
            var reach = collider.Bounds.Grow(radius + Slack);
            if (!MayReach(reach, origin, direction, inverse, length + Slack))
                continue;

            Vector2 normal;
            float distance;
            if (reach.Contains(origin))
            {
                distance = collider.TouchOrSweep(origin, radius, direction, out var touches, out var point, out normal);
                if (touches)
                {
                    InsertByDistance(hits, new CastHit(collider, point, normal, origin, 0, 0));
                    continue;
                }
            }
            else
                distance = collider.Sweep(origin, radius, direction, out normal);

            if (distance <= length)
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

    /// <summary>Whether a segment, given by its start, direction and length, meets a box.</summary>
    /// <param name="inverse">The reciprocals of the direction's components, which spare a division for each box.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool MayReach(Rect box, Vector2 origin, Vector2 direction, Vector2 inverse, float length)
    {
        var enter = 0f;
        var exit = length;
        return Slab(box.Min.X, box.Max.X, origin.X, direction.X, inverse.X, ref enter, ref exit)
            && Slab(box.Min.Y, box.Max.Y, origin.Y, direction.Y, inverse.Y, ref enter, ref exit);
    }

    /// <summary>
    /// Narrows the part of the segment that lies between two lines across one axis; false once nothing is left.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Slab(
        float min, float max, float origin, float direction, float inverse, ref float enter, ref float exit)
    {
        if (direction == 0)
            return origin >= min && origin <= max;

        var toMin = (min - origin) * inverse;
        var toMax = (max - origin) * inverse;
        enter = MathF.Max(enter, MathF.Min(toMin, toMax));
        exit = MathF.Min(exit, MathF.Max(toMin, toMax));
        return enter <= exit;
    }

    private static void InsertByDistance(List<CastHit> hits, CastHit hit)
    {
        var index = hits.Count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance)
            index--;

        if (index == hits.Count)
            hits.Add(hit);
        else
            hits.Insert(index, hit);
    }
}
