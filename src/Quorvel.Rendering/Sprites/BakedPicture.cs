using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Rendering;

/// <summary>A picture painted once, tinted, into an image, so that its gradients, glows and tint cost nothing to draw.</summary>
internal sealed class BakedPicture : IDisposable
{
    private const float LargestSide = 4096;

    /// <summary>The side, in pixels, of the squares of which a turned image is drawn only those that hold light.</summary>
    private const int LitSquare = 8;

    /// <summary>
    /// How far, in pixels, the light of a square is looked for beyond it, so that a pixel of the screen whose sample falls in
    /// a lit pixel of the image lies well inside the squares drawn, however the edge of the clip is rounded.
    /// </summary>
    private const int LitReach = 2;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly Fit fit;

    /// <summary>The pixels for the bleed on each side of the box.</summary>
    private readonly Vector2 margin;

    /// <summary>The part of a sliced image that stretches.</summary>
    private readonly SKRectI middle;

    private readonly SKShader? tiles;

    /// <summary>Whether the image's outermost pixels are all transparent, so that its edges need no antialiasing.</summary>
    private readonly bool hasClearEdges;

    /// <summary>
    /// The same pixels marked as having no transparent one, which Skia copies where it would blend them; null when the image
    /// has a transparent pixel.
    /// </summary>
    private readonly SKImage? opaque;

    /// <summary>The squares of the image that hold a pixel that is not clear, found when it is first drawn turned.</summary>
    private SKPath? lit;

    /// <param name="size">The size of the box to paint, in layout units.</param>
    /// <param name="density">The wanted pixels to the layout unit.</param>
    /// <param name="tint">The colour that the picture is multiplied by.</param>
    public BakedPicture(Picture picture, Vector2 size, Vector2 density, SKColor tint)
    {
        fit = picture.Fit;
        Pixels = Vector2.Clamp(Vector2.Round(size * density), Vector2.One, new Vector2(LargestSide));
        var exactDensity = Pixels / size;
        Density = fit == Fit.Sliced ? density : exactDensity;
        margin = fit == Fit.Tiled
            ? Vector2.Zero
            : Vector2.Round(exactDensity * picture.Bleed, MidpointRounding.ToPositiveInfinity);
        Image = Paint(picture, size, exactDensity, tint);
        hasClearEdges = fit != Fit.Tiled && HasClearEdges(Image);
        opaque = fit == Fit.Plain && !hasClearEdges ? OpaqueView(Image) : null;
        middle = Middle(new Vector2(picture.Border.Width, picture.Border.Height) * exactDensity);
        tiles = fit == Fit.Tiled ? Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth) : null;
    }

    public SKImage Image { get; }

    /// <summary>The size of the picture's box in the image.</summary>
    private Vector2 Pixels { get; }

    private Vector2 Density { get; }

    /// <summary>Covers a box in layout units; the transform measures from its upper left corner, y down.</summary>
    /// <remarks>
    /// A turned image comes here only when it is too large for a stamp, such as a sunburst behind a prize. It is sampled at
    /// the nearest pixel, since filtering that many pixels on the CPU takes most of a frame and a slow turn of soft light
    /// shows no steps.
    /// </remarks>
    public void Draw(SKCanvas canvas, Vector2 size, Matrix3x2 toDevice, SKPaint paint)
    {
        var extent = fit is Fit.Sliced or Fit.Tiled ? size * Density : Pixels;
        var transform = Matrix3x2.CreateScale(size / extent) * toDevice;
        var isExact = IsPixelForPixel(transform, extent);
        if (isExact)
        {
            transform = Matrix3x2.CreateTranslation(Vector2.Round(transform.Translation));
            extent = Vector2.Round(extent);
        }

        // Smoothing the edges of a turned image costs more than the sampling, and a clear border has no edge to smooth.
        paint.IsAntialias = transform.M12 != 0 && !hasClearEdges;
        canvas.SetTransform(transform);
        var target = new SKRect(-margin.X, -margin.Y, extent.X + margin.X, extent.Y + margin.Y);
        if (fit == Fit.Sliced)
            canvas.DrawImageNinePatch(Image, middle, target, SKFilterMode.Linear, paint);
        else if (fit == Fit.Tiled)
            DrawTiles(canvas, extent, paint);
        else if (transform.M12 != 0)
            DrawTurned(canvas, transform, target, paint);
        else
            canvas.DrawImage(opaque is not null && IsCopied(paint) ? opaque : Image, target, isExact ? Exact : Smooth, paint);
    }

    public void Dispose()
    {
        tiles?.Dispose();
        lit?.Dispose();
        opaque?.Dispose();
        Image.Dispose();
    }

    /// <summary>An image whose every pixel is opaque, seen as one that Skia knows to be so; null for any other.</summary>
    private static SKImage? OpaqueView(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (!IsPacked(pixels) || !IsOpaque(pixels.GetPixelSpan<uint>()))
            return null;

        return SKImage.FromPixels(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes);
    }

    /// <summary>Whether the pixels can be read as one span of 32-bit colours, row after row.</summary>
    private static bool IsPacked([NotNullWhen(true)] SKPixmap? pixels) =>
        pixels is { BytesPerPixel: sizeof(uint) } && pixels.RowBytes == pixels.Width * sizeof(uint);

    /// <remarks>The alpha is the highest byte of a pixel in both orders of the colours.</remarks>
    private static bool IsOpaque(ReadOnlySpan<uint> colors) => !colors.ContainsAnyExceptInRange(0xFF000000, uint.MaxValue);

    /// <summary>
    /// The squares of the image that hold, or come within <see cref="LitReach"/> of, a pixel that is not clear; null when its
    /// pixels cannot be read. A premultiplied pixel with any channel above zero adds to what lies under it.
    /// </summary>
    private static SKPath? LitSquares(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (!IsPacked(pixels))
            return null;

        var colors = pixels.GetPixelSpan<uint>();
        var width = image.Width;
        var height = image.Height;
        using var region = new SKRegion();
        for (var top = 0; top < height; top += LitSquare)
        {
            var bottom = Math.Min(top + LitSquare, height);
            int? runStart = null;
            for (var left = 0; left <= width; left += LitSquare)
            {
                var isLit = left < width && HasLight(colors, width, height, top, left);
                if (isLit)
                    runStart ??= left;
                else if (runStart is { } start)
                {
                    region.Op(new SKRectI(start, top, Math.Min(left, width), bottom), SKRegionOperation.Union);
                    runStart = null;
                }
            }
        }

        return region.GetBoundaryPath();
    }

    private static bool HasLight(ReadOnlySpan<uint> colors, int width, int height, int top, int left)
    {
        var right = Math.Min(left + LitSquare + LitReach, width);
        for (var y = Math.Max(top - LitReach, 0); y < Math.Min(top + LitSquare + LitReach, height); y++)
        {
            if (colors.Slice(y * width, width)[Math.Max(left - LitReach, 0)..right].ContainsAnyExcept(0u))
                return true;
        }

        return false;
    }

    /// <summary>Whether moving onto whole pixels, which keeps the image sharp, would only round its size.</summary>
    private static bool IsPixelForPixel(Matrix3x2 transform, Vector2 extent) =>
        transform is { M12: 0, M21: 0 }
        && Vector2.LessThanAll(Vector2.Abs(new Vector2(transform.M11, transform.M22) * extent - extent), new Vector2(0.51f));

    private static bool HasClearEdges(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null)
            return false;

        var width = pixels.Width;
        var height = pixels.Height;
        for (var x = 0; x < width; x++)
        {
            if (pixels.GetPixelColor(x, 0).Alpha != 0 || pixels.GetPixelColor(x, height - 1).Alpha != 0)
                return false;
        }

        for (var y = 0; y < height; y++)
        {
            if (pixels.GetPixelColor(0, y).Alpha != 0 || pixels.GetPixelColor(width - 1, y).Alpha != 0)
                return false;
        }

        return true;
    }

    private SKImage Paint(Picture picture, Vector2 size, Vector2 density, SKColor tint)
    {
        var whole = Pixels + 2 * margin;
        using var surface = SKSurface.Create(new SKImageInfo((int)whole.X, (int)whole.Y));
        surface.Canvas.SetTransform(Matrix3x2.CreateScale(density) * Matrix3x2.CreateTranslation(margin));
        picture.Paint(surface.Canvas, SKRect.Create(size.X, size.Y));
        surface.Canvas.Modulate(tint);
        return surface.Snapshot();
    }

    private SKRectI Middle(Vector2 border)
    {
        var widest = Vector2.Truncate((Pixels - Vector2.One) / 2);
        var inset = margin + Vector2.Min(Vector2.Round(border, MidpointRounding.ToPositiveInfinity), widest);
        return new SKRectI((int)inset.X, (int)inset.Y, Image.Width - (int)inset.X, Image.Height - (int)inset.Y);
    }

    /// <summary>Whether the paint lays an image over what is there as it is, so that an opaque one is a plain copy.</summary>
    private static bool IsCopied(SKPaint paint) => paint is { BlendMode: SKBlendMode.SrcOver, Color.Alpha: byte.MaxValue };

    /// <summary>
    /// Draws a turned image only within the squares that hold light. Each pixel of the screen takes the nearest pixel of the
    /// image, and where that is clear it changes nothing; yet sampling it through the turn costs as much as a lit one, ten times
    /// what an upright image costs, and a sunburst is mostly the dark between its rays.
    /// </summary>
    private void DrawTurned(SKCanvas canvas, Matrix3x2 transform, SKRect target, SKPaint paint)
    {
        // A clip without antialiasing would cut the smoothed edges of an image whose border is lit.
        lit ??= hasClearEdges ? LitSquares(Image) : null;
        canvas.Save();
        if (lit is not null)
        {
            canvas.Concat(SKMatrix.CreateScaleTranslation(
                target.Width / Image.Width, target.Height / Image.Height, target.Left, target.Top));
            canvas.ClipPath(lit, antialias: false);
            canvas.SetTransform(transform);
        }

        canvas.DrawImage(Image, target, Exact, paint);
        canvas.Restore();
    }

    private void DrawTiles(SKCanvas canvas, Vector2 extent, SKPaint paint)
    {
        paint.Shader = tiles;
        canvas.Translate(0, extent.Y);
        canvas.DrawRect(0, -extent.Y, extent.X, extent.Y, paint);
        paint.Shader = null;
    }
}
