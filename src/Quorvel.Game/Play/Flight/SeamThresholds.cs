namespace Quorvel;

/// <summary>
/// How near to the corner between two bricks a ball of one size must be to meet them as one, in world units.
/// Each test takes the two contacts' centres as offsets from that corner.
/// </summary>
/// <param name="Flat">The reach at a shared side, along both axes together.</param>
/// <param name="Diagonal">The reach at a shared corner.</param>
/// <param name="Clearance">How far a centre must lie off the lines through the corner.</param>
/// <param name="WideDiagonal">The longer reach that some pairs of shapes have at a shared corner.</param>
public readonly record struct SeamThresholds(float Flat, float Diagonal, float Clearance, float WideDiagonal)
{
    /// <summary>Whether both centres lie beside an upright face.</summary>
    public bool CheckGroup_Point_XY_1(Vector2 a, Vector2 b) => Clear(a.X, b.X) && Within(a, b, Flat);

    /// <summary>Whether both centres lie above or below a level face.</summary>
    public bool CheckGroup_Point_XY_2(Vector2 a, Vector2 b) => Clear(a.Y, b.Y) && Within(a, b, Flat);

    /// <summary>Whether both centres lie diagonally off the corner.</summary>
    public bool CheckGroup_Point_XY2(Vector2 a, Vector2 b) => Clear(a.X, b.X) && Clear(a.Y, b.Y) && Within(a, b, Diagonal);

    /// <summary>The same with the longer reach.</summary>
    public bool CheckGroup_Point_XY3(Vector2 a, Vector2 b) => Clear(a.X, b.X) && Clear(a.Y, b.Y) && Within(a, b, WideDiagonal);

    private static bool Within(Vector2 a, Vector2 b, float reach) =>
        Vector2.Sum(Vector2.Abs(a)) < reach && Vector2.Sum(Vector2.Abs(b)) < reach;

    private bool Clear(float a, float b) => MathF.Abs(a) > Clearance && MathF.Abs(b) > Clearance;
}
