/*
 * Keeps two corners and answers each query by comparing them axis by axis; nothing checks that Min
 * lies below Max, so an inverted rectangle can exist.
 */
namespace Quorvel.Engine;

/// <summary>An upright rectangle, edges included.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Everywhere = new(new Vector2(-1e6f), new Vector2(1e6f));

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>The smallest rectangle that holds all the points.</summary>
    public static Rect Around(params ReadOnlySpan<Vector2> points)
    {
        // The first point seeds both corners, since a zero start would pull the origin into the
        // bounds; an empty span throws here.
        var min = points[0];
        var max = points[0];
        foreach (var point in points[1..])
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return new Rect(min, max);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>
    /// Rectangles that lie apart give an inverted result: 0 to 1 against 3 to 4 on X yields Min 3
    /// and Max 1, which contains no point.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The bounds of this rectangle after a transform.</summary>
    public Rect Transform(Matrix3x2 matrix) => Around(
        Vector2.Transform(Min, matrix),
        Vector2.Transform(Max, matrix),
        Vector2.Transform(new Vector2(Min.X, Max.Y), matrix),
        Vector2.Transform(new Vector2(Max.X, Min.Y), matrix));
}
