using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Rendering;

/// <summary>A picture painted once, tinted, into an image, so that its gradients, glows and tint cost nothing to draw.</summary>
internal sealed class BakedPicture : IDisposable
{
    private const float LargestSide = 4096;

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

    /// <summary>What lays the image into pixels when it is turned; made when it is first drawn turned.</summary>
    private TurnedImage? turned;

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
    public void Draw(SKCanvas canvas, SKPixmap? pixels, Vector2 size, Matrix3x2 toDevice, SKPaint paint)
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
            DrawTurned(canvas, pixels, target, paint);
        else
            canvas.DrawImage(opaque is not null && IsCopied(paint) ? opaque : Image, target, isExact ? Exact : Smooth, paint);
    }

    public void Dispose()
    {
        tiles?.Dispose();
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
    /// Draws a turned image at the nearest pixel. On the CPU Skia samples it through the turn at ten times what an upright image
    /// costs, clear pixel or lit, and a sunburst is mostly the dark between its rays: an image with a clear border is laid into
    /// the pixels directly, which skips the clear ones, unless the canvas's pixels are not in memory.
    /// </summary>
    private void DrawTurned(SKCanvas canvas, SKPixmap? pixels, SKRect target, SKPaint paint)
    {
        if (pixels is null || !hasClearEdges || paint.BlendMode != SKBlendMode.SrcOver
            || !(turned ??= new TurnedImage(Image)).TryDraw(canvas, pixels, target, paint.Color.Alpha))
            canvas.DrawImage(Image, target, Exact, paint);
    }

    private void DrawTiles(SKCanvas canvas, Vector2 extent, SKPaint paint)
    {
        paint.Shader = tiles;
        canvas.Translate(0, extent.Y);
        canvas.DrawRect(0, -extent.Y, extent.X, extent.Y, paint);
        paint.Shader = null;
    }
}
