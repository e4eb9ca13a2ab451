namespace Quorvel;

/// <summary>Decides whether two bricks meet a ball as one continuous surface.</summary>
internal static partial class Seams
{
    /// <summary>The squared distance under which two corners are the same point.</summary>
    private const float SamePoint = 1e-10f;

    /// <summary>The corners of a cell. One bit says bottom and one says right, so flipping a bit mirrors a corner.</summary>
    private enum Corner
    {
        TopLeft,
        BottomLeft,
        TopRight,
        BottomRight,
    }

    /// <summary>How the second brick joins the first at that one's corner nearest to the ball.</summary>
    public static Seam CheckDistance_New(CastHit first, CastHit second, SeamThresholds thresholds)
    {
        var corner = NearestCorner(first.Collider.Bounds, first.Centroid);
        var joint = PointOf(first.Collider.Bounds, corner);
        var a = first.Centroid - joint;
        var b = second.Centroid - joint;
        var shape = first.Node.Get<Brick>().m_bricktype_byname;
        var otherShape = second.Node.Get<Brick>().m_bricktype_byname;
        var stacked = corner ^ Corner.BottomLeft;
        var beside = corner ^ Corner.TopRight;

        if (Meets(stacked))
            return FlatIf(BothSolid(stacked) && thresholds.CheckGroup_Point_XY_1(a, b));

        if (Meets(beside))
            return FlatIf(BothSolid(beside) && thresholds.CheckGroup_Point_XY_2(a, b));

        return Meets(corner ^ Corner.BottomRight)
            ? DiagonalSeam(RuleFor(corner, shape, otherShape), a, b, thresholds)
            : Seam.None;

        bool Meets(Corner other) => Vector2.DistanceSquared(PointOf(second.Collider.Bounds, other), joint) < SamePoint;

        bool BothSolid(Corner other) => MissingCorner(shape) != corner && MissingCorner(otherShape) != other;
    }

    private static Seam FlatIf(bool joined) => joined ? Seam.Flat : Seam.None;

    private static Corner? MissingCorner(BrickShape shape) => shape switch
    {
        BrickShape.LowerLeft => Corner.TopRight,
        BrickShape.UpperLeft => Corner.BottomRight,
        BrickShape.UpperRight => Corner.BottomLeft,
        BrickShape.LowerRight => Corner.TopLeft,
        _ => null,
    };

    private static Vector2 PointOf(Rect cell, Corner corner) => new(
        corner is Corner.TopLeft or Corner.BottomLeft ? cell.Min.X : cell.Max.X,
        corner is Corner.TopLeft or Corner.TopRight ? cell.Max.Y : cell.Min.Y);

    private static Corner NearestCorner(Rect cell, Vector2 point)
    {
        var nearest = Corner.TopLeft;
        for (var corner = Corner.BottomLeft; corner <= Corner.BottomRight; corner++)
        {
            if (Vector2.DistanceSquared(point, PointOf(cell, corner)) < Vector2.DistanceSquared(point, PointOf(cell, nearest)))
                nearest = corner;
        }

        return nearest;
    }
}
