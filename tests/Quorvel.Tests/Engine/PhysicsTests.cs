/*
 * Checks Physics.CircleCast in two ways. Random boards of shapes are cast at, and each result is
 * compared with a plain walk along the path that asks the shape's own distance formula at every
 * stop. A fixed brick then pins what a tolerance would hide, an exact normal, and shows that
 * layers, moves and hiding count without a step in between. Shape serves both sides of the
 * comparison: Build makes the collider and DistanceTo the independent answer.
 */
using CsCheck;

namespace Quorvel.Tests;

public sealed class PhysicsTests
{
    private const float Tolerance = 2e-4f;

    private static readonly Gen<Vector2> Points =
        Gen.Select(Spread(-0.6f, 0.6f), Spread(-1.4f, 1.4f), (x, y) => new Vector2(x, y));

    private static readonly Gen<Shape> Shapes = Gen.Select(Gen.Int[0, 2], Points, Spread(0, 360), Spread(0.02f, 0.2f),
        (kind, center, angle, size) => new Shape(kind, center, angle, size));

    [Fact]
    public void Casts_agree_with_a_brute_force_walk_along_the_path()
    {
        using var host = new HeadlessHost();
        var hits = new List<CastHit>();
        // A fixed seed, so that each run casts at the same boards and a failure can be repeated.
        var random = PCG.Parse("0000000000aa");
        // The radius runs from 0, a bare ray, to 0.088.
        var cases =
            Gen.Select(Shapes.Array[25], Points, Spread(0, 360), Gen.Int[0, 4].Select(size => size * 0.022f), Spread(0.04f, 2));
        for (var round = 0; round < 300; round++)
        {
            var (shapes, origin, angle, radius, length) = cases.Generate(random, null, out _);
            var board = Scenes.Root.Add(new Node("Board") { shapes.Select(shape => shape.Build()) });
            var direction = Geometry.Direction(angle);
            Physics.CircleCast(origin, radius, direction, length, hits);

            Assert.Equal(hits.OrderBy(hit => hit.Distance), hits);
            // Pairs by position, so the children must stay in the order in which the shapes were
            // added. A shape that was not hit gives a default hit, whose Collider is null.
            foreach (var (shape, node) in shapes.Zip(board.Children))
                Compare(
                    travel => shape.DistanceTo(origin + direction * travel) - radius, length, hits.Find(hit => hit.Node == node));

            // The host is shared by the rounds, and without this the colliders of earlier boards
            // would be hit in later ones.
            board.Active = false;
        }
    }

    [Fact]
    public void Face_normals_are_exact_and_a_moved_or_hidden_collider_is_seen_at_once()
    {
        using var host = new HeadlessHost();
        var brick = new Node("Brick", 78, 0) { PolygonCollider.Box(78, 78) }.Turned(90).Tagged("Brick", physicsLayer: 9);
        var board = UIRoot.Current!.Node.Add(new Node("Board", -334, 316) { brick });
        var hits = new List<CastHit>();

        // The cast leans a little to the side and the brick is turned by 90 degrees, yet the
        // normal must be straight down to the last bit.
        Assert.Equal(-Vector2.UnitY, CastUp(Physics.AllLayers).Single().Normal);
        Assert.Empty(CastUp(1 << 8));
        board.LocalY -= 316;
        // The move brings the brick over the start of the cast, hence a distance of zero.
        Assert.Equal(0, CastUp(1 << 9).Single().Distance);
        brick.Active = false;
        Assert.Empty(CastUp(Physics.AllLayers));

        List<CastHit> CastUp(int mask)
        {
            Physics.CircleCast(new Vector2(-0.4f, -0.07f), 0.02f, new Vector2(0.01f, 1), 2, hits, mask);
            return hits;
        }
    }

    private static Gen<float> Spread(float min, float max) =>
        Gen.Int[0, 100_000].Select(step => float.Lerp(min, max, step / 100_000f));

    /// <summary>The gap is how far the cast circle is from the shape after a given travel.</summary>
    private static void Compare(Func<float, float> gap, float length, CastHit hit)
    {
        // Without a hit the whole path has to be clear; with one, the path up to just before it.
        var clearUntil = hit.Collider is null ? length : hit.Distance - Tolerance;
        for (var travel = 0f; travel <= clearUntil; travel += 0.004f)
            Assert.True(gap(travel) > -Tolerance, "The cast passed through a shape.");

        // A cast that starts inside a shape reports distance 0, where the gap may be negative by
        // any amount. Any other hit must be where the circle just touches.
        if (hit.Collider is not null)
            Assert.InRange(gap(hit.Distance), hit.Distance == 0 ? float.MinValue : -Tolerance, Tolerance);
    }

    /// <summary>A disc, a square or a right triangle.</summary>
    private sealed record Shape(int Kind, Vector2 Center, float Angle, float Size)
    {
        /// <summary>
        /// Kind 1 takes three corners, the triangle, and kind 2 all four, the square. They run
        /// clockwise with y upwards, which the inside test below relies on.
        /// </summary>
        private Vector2[] Corners { get; } = [.. new Vector2[] { new(-1, -1), new(-1, 1), new(1, 1), new(1, -1) }.Take(Kind + 2)];

        public Node Build() => new Node("Shape", Center.X, Center.Y)
            .With(Kind == 0 ? new CircleCollider(1) : new PolygonCollider(Corners)).Turned(Angle).Scaled(Size);

        /// <summary>Negative inside.</summary>
        public float DistanceTo(Vector2 world)
        {
            // Moves the point into the unit shape's own space by undoing shift, turn and scale;
            // the results are multiplied by Size to get back. This holds because the scale is the
            // same both ways.
            var point = Vector2.Transform(world - Center, Matrix3x2.CreateRotation(-float.DegreesToRadians(Angle))) / Size;
            if (Kind == 0)
                return (point.Length() - 1) * Size;

            var nearest = float.MaxValue;
            var inside = true;
            for (var i = 0; i < Corners.Length; i++)
            {
                var offset = point - Corners[i];
                var edge = Corners[(i + 1) % Corners.Length] - Corners[i];
                // The clamp keeps the nearest point on the edge itself, so that beyond an end the
                // distance is to the corner.
                nearest = MathF.Min(
                    nearest, (offset - edge * Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1)).Length());
                // True while the point is on the right of each edge or on it. For the edge (0, 2)
                // from (-1, -1), the center has offset (1, 1), and 0 <= 2 holds.
                inside &= edge.X * offset.Y <= edge.Y * offset.X;
            }

            return (inside ? -nearest : nearest) * Size;
        }
    }
}
