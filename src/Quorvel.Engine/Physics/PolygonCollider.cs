namespace Quorvel.Engine;

/// <summary>A convex polygon in its node's space, with its corners in either winding.</summary>
public sealed class PolygonCollider : Collider
{
    private const float Grazing = 1e-6f;

    private Vector2[] points = [];
    private Face[] faces = [];

    public PolygonCollider(params Vector2[] points) => Points = points;

    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            points = [.. value];
            faces = new Face[points.Length];
            Invalidate();
        }
    }

    /// <summary>A rectangle centred on its node.</summary>
    public static PolygonCollider Box(float width, float height)
    {
        var x = width / 2;
        var y = height / 2;
        return new PolygonCollider(new(-x, -y), new(x, -y), new(x, y), new(-x, y));
    }

    internal override bool Touches(Vector2 center, float radius, out Vector2 point, out Vector2 normal)
    {
        // The nearest point lies on the face that the centre is farthest outside of, or at one of that face's ends.
        var nearest = faces[0];
        var height = faces[0].Height(center);
        for (var i = 1; i < faces.Length; i++)
        {
            if (faces[i].Height(center) is var faceHeight && faceHeight > height)
            {
                nearest = faces[i];
                height = faceHeight;
            }
        }

        return TouchesNearest(in nearest, height, center, radius, out point, out normal);
    }

    /// <summary>Whether a circle touches the shape, given the face that its centre is farthest outside of.</summary>
    private static bool TouchesNearest(
        in Face nearest, float height, Vector2 center, float radius, out Vector2 point, out Vector2 normal)
    {
        // No point of a convex shape lies nearer than the line of the face that the centre is farthest outside of.
        if (height > radius)
        {
            point = center - nearest.Normal * height;
            normal = nearest.Normal;
            return false;
        }

        var along = nearest.Along(center);
        if (height <= 0 || along is >= 0 and <= 1)
        {
            point = center - nearest.Normal * height;
            normal = nearest.Normal;
            return height <= radius;
        }

        point = along < 0 ? nearest.From : nearest.To;
        normal = Vector2.Normalize(center - point);
        return Vector2.Distance(center, point) <= radius;
    }

    internal override float Sweep(Vector2 origin, float radius, Vector2 direction, out Vector2 normal)
    {
        normal = default;
        return CrossesGrownShape(origin, radius, direction, out var entered, out var distance)
            ? SweepAfterEntering(origin, radius, direction, entered, distance, out normal)
            : float.PositiveInfinity;
    }

    internal override float TouchOrSweep(
        Vector2 origin, float radius, Vector2 direction, out bool touches, out Vector2 point, out Vector2 normal)
    {
        // One pass over the faces serves both questions: the start's height above each face tells whether the circle
        // touches the shape, and where its path crosses into the shape with its faces pushed out by the radius.
        var nearest = 0;
        var height = 0f;
        var enter = 0f;
        var exit = float.PositiveInfinity;
        var entered = -1;
        var runsBeside = false;
        var all = faces;
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var face = ref all[i];
            var faceHeight = face.Height(origin);
            if (i == 0 || faceHeight > height)
            {
                nearest = i;
                height = faceHeight;
            }

            var approach = -Vector2.Dot(direction, face.Normal);
            var outside = faceHeight - radius;
            if (approach > 0 && outside >= 0 && outside / approach >= enter)
            {
                enter = outside / approach;
                entered = i;
            }
            else if (approach < 0)
                exit = MathF.Min(exit, outside / approach);
            else if (approach == 0 && outside > 0)
                runsBeside = true;
        }

        touches = TouchesNearest(in all[nearest], height, origin, radius, out point, out normal);
        if (touches)
            return 0;

        normal = default;
        return !runsBeside && enter <= exit + Grazing
            ? SweepAfterEntering(origin, radius, direction, entered, enter, out normal)
            : float.PositiveInfinity;
    }

    /// <summary>The rest of a sweep once the path is known to enter the shape pushed out by the radius.</summary>
    /// <param name="entered">The face whose line the path crosses last on its way in, or -1 if it starts inside them all.</param>
    /// <param name="distance">How far along the path that crossing lies.</param>
    private float SweepAfterEntering(
        Vector2 origin, float radius, Vector2 direction, int entered, float distance, out Vector2 normal)
    {
        normal = default;

        // The last face to be crossed on the way in is nearly always the one touched.
        if (entered >= 0)
        {
            ref readonly var first = ref faces[entered];
            if (first.Along(origin + direction * distance) is >= 0 and <= 1)
            {
                normal = first.Normal;
                return distance;
            }
        }

        // The shape is convex, so a touch on a face is the first touch.
        foreach (var face in faces)
        {
            var approach = -Vector2.Dot(direction, face.Normal);
            var height = face.Height(origin);
            if (approach <= 0 || height < radius)
                continue;

            distance = (height - radius) / approach;
            if (face.Along(origin + direction * distance) is >= 0 and <= 1)
            {
                normal = face.Normal;
                return distance;
            }
        }

        return SweepCorners(origin, radius, direction, out normal);
    }

    private protected override Rect Place(Matrix3x2 toWorld)
    {
        var winding = Cross(points[1] - points[0], points[2] - points[1]) * toWorld.GetDeterminant() < 0 ? -1 : 1;
        Span<Vector2> corners = stackalloc Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var from = points[i];
            var to = points[(i + 1) % points.Length];

            // Taken from the untranslated edge, so that a normal is exact wherever the node stands.
            var edge = Vector2.Normalize(Vector2.TransformNormal(to - from, toWorld)) * winding;
            corners[i] = Vector2.Transform(from, toWorld);
            faces[i] = new Face(corners[i], Vector2.Transform(to, toWorld), new Vector2(edge.Y + 0, 0 - edge.X));
        }

        return Rect.Around(corners);
    }

    /// <summary>
    /// Whether the ray passes through the shape with its faces pushed out by the radius, which holds the circle's every
    /// touch. Most rays that come near the box around the shape miss it, and this tells them without the corners' roots.
    /// </summary>
    /// <param name="entered">The face whose line the ray crosses last on its way in, if it starts outside one.</param>
    /// <param name="distance">How far along the ray that crossing lies.</param>
    private bool CrossesGrownShape(Vector2 origin, float radius, Vector2 direction, out int entered, out float distance)
    {
        var enter = 0f;
        var exit = float.PositiveInfinity;
        entered = -1;
        var all = faces;
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var face = ref all[i];
            var approach = -Vector2.Dot(direction, face.Normal);
            var outside = face.Height(origin) - radius;
            if (approach > 0 && outside >= 0 && outside / approach >= enter)
            {
                enter = outside / approach;
                entered = i;
            }
            else if (approach < 0)
                exit = MathF.Min(exit, outside / approach);
            else if (approach == 0 && outside > 0)
            {
                distance = 0;
                return false;
            }
        }

        distance = enter;

        // A ray that runs along a pushed-out face enters and leaves it at once, give or take the rounding.
        return enter <= exit + Grazing;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private float SweepCorners(Vector2 origin, float radius, Vector2 direction, out Vector2 normal)
    {
        var nearest = float.PositiveInfinity;
        var corner = Vector2.Zero;
        foreach (var face in faces)
        {
            var distance = RayToDisc(origin, direction, face.From, radius);
            if (distance < nearest)
            {
                nearest = distance;
                corner = face.From;
            }
        }

        normal = radius > 0 ? Vector2.Normalize(origin + direction * nearest - corner) : -direction;
        return nearest;
    }

    private readonly struct Face(Vector2 from, Vector2 to, Vector2 normal)
    {
        public readonly Vector2 From = from;
        public readonly Vector2 To = to;
        public readonly Vector2 Normal = normal;

        // Kept, since every sweep that enters the shape asks where along a face it does.
        private readonly Vector2 edge = to - from;
        private readonly float lengthSquared = (to - from).LengthSquared();

        /// <summary>How far a point lies outside the face's line.</summary>
        public float Height(Vector2 point) => Vector2.Dot(point - From, Normal);

        /// <summary>Where a point lies along the face: 0 at its start, 1 at its end.</summary>
        public float Along(Vector2 point) => Vector2.Dot(point - From, edge) / lengthSquared;
    }
}
