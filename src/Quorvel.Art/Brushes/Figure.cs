namespace Quorvel;

/// <summary>Anything that can be filled or stroked. A string converts to one as SVG path data.</summary>
internal readonly record struct Figure(SKPath Path)
{
    public SKRect Bounds => Path.TightBounds;

    public static implicit operator Figure(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}"));

    public static implicit operator Figure(SKRect box) => Build(path => path.AddRect(box));

    public static Figure Circle(float x, float y, float radius) => Build(path => path.AddCircle(x, y, radius));

    public static Figure Circle(float radius) => Circle(0, 0, radius);

    public static Figure Oval(SKRect box) => Build(path => path.AddOval(box));

    public static Figure RoundBox(SKRect box, float radius) => Build(path => path.AddRoundRect(box, radius, radius));

    public static Figure Pill(SKRect box) => RoundBox(box, Math.Min(box.Width, box.Height) / 2);

    public static Figure Line(float x0, float y0, float x1, float y1) => Line([new(x0, y0), new(x1, y1)]);

    public static Figure Line(SKPoint[] points) => Build(path => path.AddPoly(points, close: false));

    /// <summary>The house shape: a box with its corners cut diagonally and then softened.</summary>
    public static Figure Chamfer(SKRect box, float cut) =>
        Outline.Box(box).Cut(Math.Min(cut, Math.Min(box.Width, box.Height) * 0.3f)).Rounded(5);

    /// <summary>A four-pointed glint with hollow sides.</summary>
    public static Figure Sparkle(float x, float y, float radius) =>
        ((Figure)"M0-1Q.14-.14 1 0Q.14.14 0 1Q-.14.14-1 0Q-.14-.14 0-1Z").Moved(x, y, radius);

    public static Figure Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return new(builder.Detach());
    }

    /// <summary>This figure scaled about the origin and then shifted.</summary>
    public Figure Moved(float x, float y, float scale = 1)
    {
        var source = Path;
        return Build(path => path.AddPath(source, SKMatrix.CreateScaleTranslation(scale, scale, x, y)));
    }
}
