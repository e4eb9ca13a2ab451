namespace Quorvel.Rendering;

/// <summary>
/// Small pictures painted already turned, sized and tinted as they are shown, so that drawing one is a copy of whole pixels.
/// Turning or stretching a baked image costs a filtered, antialiased pass over each pixel, which on the CPU is most of a
/// busy volley: a ball's trail turns with it.
/// </summary>
internal sealed class Stamps : IDisposable
{
    /// <summary>The most device pixels across a stamp; larger sprites are few and would need too many images.</summary>
    public const float LargestSide = 160;

    private const long BytesKept = 3 << 20;

    /// <summary>Turns are kept to this many a circle: a step moves a corner of the largest stamp by a pixel and a half.</summary>
    private const int TurnSteps = 512;

    /// <summary>How far two axes may be from square before the matrix is taken for a slant, which a stamp cannot show.</summary>
    private const float Squareness = 1e-3f;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly FrameCache<Recipe, Stamp> stamps;
    private readonly Func<string, Picture?> pictureOf;

    public Stamps(Func<string, Picture?> pictureOf)
    {
        this.pictureOf = pictureOf;
        stamps = new FrameCache<Recipe, Stamp>(BytesKept, Make, stamp => stamp.Image.Info.BytesSize);
    }

    /// <summary>Draws a picture as a stamp where it can be one; false leaves it to the baked images.</summary>
    /// <param name="placed">Takes the box, measured in layout units from its upper left corner with y down, to the
    /// device.</param>
    public bool TryDraw(SKCanvas canvas, Picture picture, string name, Vector2 size, Matrix3x2 placed, Color color, SKPaint paint)
    {
        if (picture.Fit is not (Fit.Plain or Fit.Repainted) || RecipeOf(picture, name, size, placed, color) is not { } recipe)
            return false;

        var stamp = stamps[recipe];
        paint.IsAntialias = false;
        canvas.ResetMatrix();
        var corner = Vector2.Round(placed.Translation + stamp.Offset);
        canvas.DrawImage(stamp.Image, corner.X, corner.Y, Exact, paint);
        return true;
    }

    public void EndFrame() => stamps.EndFrame();

    public void Clear() => stamps.Clear();

    public void Dispose() => stamps.Dispose();

    /// <summary>Only a turned picture needs a stamp: an upright one is baked at about its size, and mostly copied.</summary>
    private static Recipe? RecipeOf(Picture picture, string name, Vector2 size, Matrix3x2 placed, Color color)
    {
        if (placed.M12 == 0)
            return null;

        var across = new Vector2(placed.M11, placed.M12);
        var down = new Vector2(placed.M21, placed.M22);
        var pixels = new Vector2(across.Length(), down.Length()) * size;
        if (placed.GetDeterminant() <= 0
            || MathF.Abs(Vector2.Dot(across, down)) > Squareness * across.Length() * down.Length()
            || pixels is not { X: >= 1 and <= LargestSide, Y: >= 1 and <= LargestSide })
            return null;

        var turn = (int)MathF.Round(MathF.Atan2(placed.M12, placed.M11) / MathF.Tau * TurnSteps);
        var turnStep = (turn % TurnSteps + TurnSteps) % TurnSteps;
        return new Recipe(name, picture.Fit == Fit.Repainted ? size : default, Vector2.Round(pixels), turnStep, color.ToTint());
    }

    private Stamp Make(Recipe recipe)
    {
        var picture = pictureOf(recipe.Name)!;
        var paintSize = picture.Fit == Fit.Plain ? new Vector2(picture.Size.Width, picture.Size.Height) : recipe.Size;
        var toDevice = Matrix3x2.CreateScale(recipe.Pixels / paintSize)
            * Matrix3x2.CreateRotation(recipe.Turn * MathF.Tau / TurnSteps);
        var bleed = new Vector2(picture.Bleed);
        var bounds = new Rect(-bleed, paintSize + bleed).Transform(toDevice);
        var offset = new Vector2(MathF.Floor(bounds.Min.X), MathF.Floor(bounds.Min.Y)) - Vector2.One;
        var whole = new Vector2(MathF.Ceiling(bounds.Max.X), MathF.Ceiling(bounds.Max.Y)) + Vector2.One - offset;

        using var surface = SKSurface.Create(new SKImageInfo((int)whole.X, (int)whole.Y));
        var canvas = surface.Canvas;
        canvas.SetTransform(toDevice * Matrix3x2.CreateTranslation(-offset));
        picture.Paint(canvas, SKRect.Create(paintSize.X, paintSize.Y));
        canvas.Modulate(recipe.Tint);

        return new Stamp(surface.Snapshot(), offset);
    }

    /// <param name="Size">The box in layout units, which a repainted picture is painted at; zero for the others.</param>
    /// <param name="Pixels">The box in device pixels, before it is turned.</param>
    private readonly record struct Recipe(string Name, Vector2 Size, Vector2 Pixels, int Turn, SKColor Tint);

    /// <param name="Offset">Where the image's upper left corner lies from the box's, in device pixels.</param>
    private sealed record Stamp(SKImage Image, Vector2 Offset) : IDisposable
    {
        public void Dispose() => Image.Dispose();
    }
}
