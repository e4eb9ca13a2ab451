namespace Quorvel;

/// <summary>The strokes that every picture is made of.</summary>
internal static class Painting
{
    public static void Fill(this SKCanvas canvas, Figure figure, Brush brush) => Draw(canvas, figure, brush, new());

    public static void Stroke(this SKCanvas canvas, Figure figure, Brush brush, float width) =>
        Draw(canvas, figure, brush, Pen(width));

    /// <summary>Fills a figure and runs a line round its edge.</summary>
    public static void Plate(this SKCanvas canvas, Figure figure, Brush face, Brush edge, float width)
    {
        canvas.Fill(figure, face);
        canvas.Stroke(figure, edge, width);
    }

    /// <summary>Strokes in dashes; a dash of no length is a dot.</summary>
    public static void Dash(this SKCanvas canvas, Figure figure, Brush brush, float width, float dash, float gap)
    {
        using var dashes = SKPathEffect.CreateDash([dash, gap], 0);
        var pen = Pen(width);
        pen.PathEffect = dashes;
        Draw(canvas, figure, brush, pen);
    }

    /// <summary>Fills a figure out of focus, as a shadow or a halo; it reaches about three times the softness further.</summary>
    public static void Blur(this SKCanvas canvas, Figure figure, Brush brush, float softness)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        Draw(canvas, figure, brush, new() { MaskFilter = blur });
    }

    /// <summary>An oval of light that dies away toward its edge.</summary>
    public static void Glow(this SKCanvas canvas, SKRect box, Color color)
    {
        using var placed = canvas.Placed(box.MidX, box.MidY);
        canvas.Scale(1, box.Height / box.Width);
        canvas.Glow(box.Width / 2, color);
    }

    public static void Glow(this SKCanvas canvas, float radius, Color color) =>
        canvas.Fill(Figure.Circle(radius), Brush.Radial(0, 0, radius, Brush.Falloff(color)));

    /// <summary>Shifts, turns and scales what is painted until the result is disposed.</summary>
    public static SKAutoCanvasRestore Placed(this SKCanvas canvas, float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return restore;
    }

    /// <summary>Paints something about a place of its own.</summary>
    public static void Stamp(this SKCanvas canvas, float x, float y, float scale, Action<SKCanvas> paint)
    {
        using var placed = canvas.Placed(x, y, scale);
        paint(canvas);
    }

    /// <summary>Paints the same thing once for each angle, turned clockwise about the origin.</summary>
    public static void Around(this SKCanvas canvas, IEnumerable<float> angles, Action<SKCanvas> paint)
    {
        foreach (var angle in angles)
        {
            using var turned = canvas.Placed(0, 0, degrees: angle);
            paint(canvas);
        }
    }

    /// <summary>Keeps what is painted inside a figure until the result is disposed.</summary>
    public static SKAutoCanvasRestore Inside(this SKCanvas canvas, Figure figure) =>
        Clip(canvas, figure, SKClipOperation.Intersect);

    /// <summary>Keeps what is painted off a figure until the result is disposed.</summary>
    public static SKAutoCanvasRestore Outside(this SKCanvas canvas, Figure figure) =>
        Clip(canvas, figure, SKClipOperation.Difference);

    public static SKRect Shrunk(this SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White, amount);

    /// <summary>Shadows lean toward indigo, never toward black.</summary>
    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Palette.Panel, amount);

    private static SKAutoCanvasRestore Clip(SKCanvas canvas, Figure figure, SKClipOperation operation)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(figure.Path, operation, antialias: true);
        return restore;
    }

    private static SKPaint Pen(float width) =>
        new() { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private static void Draw(SKCanvas canvas, Figure figure, Brush brush, SKPaint paint)
    {
        using var owned = paint;
        using var shader = brush.Shader(figure.Bounds);
        paint.IsAntialias = true;
        paint.Shader = shader;
        canvas.DrawPath(figure.Path, paint);
    }
}
