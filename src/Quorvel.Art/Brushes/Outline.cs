namespace Quorvel;

/// <summary>A polygon whose corners run clockwise on the screen: the raw stone that gems and frames are cut from.</summary>
internal sealed class Outline(params Vector2[] corners)
{
    public int Count => corners.Length;

    /// <summary>A corner; the index wraps round in both directions.</summary>
    public Vector2 this[int index] => corners[(index + Count) % Count];

    public static implicit operator Figure(Outline outline) => outline.Rounded(0);

    public static Outline Box(SKRect box) =>
        new(new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom), new(box.Left, box.Bottom));

    public static Outline Square(float size) => Box(new(-size / 2, -size / 2, size / 2, size / 2));

    /// <summary>A regular octagon with flat sides, of the given width.</summary>
    public static Outline Octagon(float size) => Square(size).Cut(size / (2 + MathF.Sqrt(2)));

    /// <summary>A star round the origin with its first point straight up.</summary>
    public static Outline Star(int points, float outer, float inner) =>
        Trace(points * 2, i => Polar(180f * i / points, i % 2 == 0 ? outer : inner));

    /// <summary>The point at a distance from the origin, in degrees clockwise from straight up.</summary>
    public static Vector2 Polar(float degrees, float distance) =>
        new Vector2(float.SinPi(degrees / 180), -float.CosPi(degrees / 180)) * distance;

    public static Outline Trace(int count, Func<int, Vector2> corner) => new([.. Enumerable.Range(0, count).Select(corner)]);

    /// <summary>The outward direction of the side that starts at a corner.</summary>
    public Vector2 Normal(int side)
    {
        var along = Vector2.Normalize(this[side + 1] - this[side]);
        return new(along.Y, -along.X);
    }

    /// <summary>Replaces every corner by two, each the given distance along one of its sides.</summary>
    public Outline Cut(float distance) => Trace(Count * 2, i => Toward(i / 2, i % 2 == 0 ? -1 : 1, distance));

    /// <summary>Moves every side inward.</summary>
    public Outline Inset(float distance) => Trace(Count, i =>
        this[i] - (Normal(i - 1) + Normal(i)) * distance / (1 + Vector2.Dot(Normal(i - 1), Normal(i))));

    /// <summary>Turns clockwise about the origin.</summary>
    public Outline Turned(float degrees) =>
        Trace(Count, i => Vector2.Transform(this[i], Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))));

    public Figure Rounded(float radius) => Figure.Build(path =>
    {
        path.MoveTo(Toward(-1, 1, radius).ToSkia());
        for (var i = 0; i < Count; i++)
        {
            path.LineTo(Toward(i, -1, radius).ToSkia());
            path.QuadTo(this[i].ToSkia(), Toward(i, 1, radius).ToSkia());
        }

        path.Close();
    });

    private Vector2 Toward(int corner, int step, float distance)
    {
        var side = this[corner + step] - this[corner];
        return this[corner] + side * Math.Min(distance / side.Length(), 0.5f);
    }
}
