/*
 * Checks the geometry of bounces without playing a game: how a reflected direction is corrected,
 * how a flat path is steepened, and when two touched bricks count as one seam. The seam cases
 * place two real colliders and pass Seams a hit on each with the same ball position.
 */
namespace Quorvel.Tests;

public sealed class BounceTests
{
    /// <summary>
    /// In the first row the bounce (0, -1) is mirrored across the incoming line: 2 · 0.6 · (0.8,
    /// -0.6) - (0, -1) = (0.96, 0.28). With the straight normal (0, 1) it comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(-0.6f, 0.8f, 0.96f, 0.28f)]
    [InlineData(0, 1, 0, -1)]
    public void A_bounce_on_the_wrong_side_is_mirrored_unless_the_face_is_straight(float nx, float ny, float x, float y)
    {
        var bounce = Bounce.CheckEdgeControl(new(nx, ny), bounce: new(0, -1), incoming: new(0.8f, -0.6f));

        Assert.Equal(0, Vector2.Distance(new(x, y), bounce), 1e-5f);
    }

    /// <summary>
    /// Only a path that is flat enough and comes from a wall is changed: 0.02 grows to 0.03, while
    /// -0.04 is left as it is.
    /// </summary>
    [Theory]
    [InlineData(0.02f, true, 0.03f)]
    [InlineData(0.02f, false, 0.02f)]
    [InlineData(-0.04f, true, -0.04f)]
    public void A_nearly_level_path_steepens_from_wall_to_wall(float rise, bool afterWall, float expected) =>
        Assert.Equal(expected, Bounce.OffWall(new(1, rise), -Vector2.UnitX, afterWall).Y, 1e-4f);

    [Theory]
    [InlineData(BrickType.Normal, BrickType.Normal, 0, 1, -13.1f, 1.3f, "Flat")]
    [InlineData(BrickType.Normal, BrickType.Normal, 0, 1, -6, 1.3f, "None")]
    [InlineData(BrickType.Normal, BrickType.Normal, 0, 1, -13.1f, 9, "None")]
    [InlineData(BrickType.Triangle_LB, BrickType.Normal, 0, 1, -13.1f, 1.3f, "None")]
    [InlineData(BrickType.Normal, BrickType.Normal, -1, 0, 1.3f, 13.1f, "Flat")]
    [InlineData(BrickType.Normal, BrickType.Normal, 0.1f, 1, -13.1f, 1.3f, "None")]
    [InlineData(BrickType.Normal, BrickType.Normal, -1, 1, 11, 11, "None")]
    [InlineData(BrickType.Triangle_LT, BrickType.Triangle_LT, -1, 1, 11, 11, "DiagonalLine")]
    [InlineData(BrickType.Triangle_LT, BrickType.Triangle_LT, -1, 1, -11, -11, "None")]
    [InlineData(BrickType.Triangle_LT, BrickType.Triangle_LT, -1, 1, 13.5f, 13.5f, "None")]
    [InlineData(BrickType.Triangle_LT, BrickType.Triangle_RB, -1, 1, 13.5f, 13.5f, "Diagonal")]
    public void Two_bricks_form_a_seam_by_their_shapes_and_where_the_ball_meets_them(
        BrickType first, BrickType second, float cellsRight, float cellsUp, float milliX, float milliY, string expected)
    {
        using var host = new HeadlessHost();
        var root = Scenes.Root.Add(UIRoot.Create());
        var a = Place(first, 0, 0);
        var b = Place(second, cellsRight, cellsUp);
        // The offset is in thousandths of a world unit from the first brick's upper left corner,
        // so a negative x lies outside its left side.
        var ball = new Vector2(a.Bounds.Min.X, a.Bounds.Max.Y) + new Vector2(milliX, milliY) / 1000;

        var seam = Seams.CheckDistance_New(Touch(a), Touch(b), new SeamThresholds(0.021875f, 0.024375f, 0.0065625f, 0.028125f));

        Assert.Equal(expected, $"{seam}");

        // Positions are in cells: (0, 1) shares an edge with the first brick, (-1, 1) touches it
        // only at a corner, and 0.1 puts the column out of line.
        Collider Place(BrickType type, float x, float y) =>
            root.Add(new Brick(type).Node.At(x * BoardGeometry.Cell, y * BoardGeometry.Cell)).Get<Collider>();

        CastHit Touch(Collider collider) => new(collider, default, Vector2.UnitY, ball, 0, 0);
    }
}
