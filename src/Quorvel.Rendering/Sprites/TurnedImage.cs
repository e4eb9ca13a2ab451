namespace Quorvel.Rendering;

/// <summary>
/// Lays a turned image, sampled at the nearest pixel, over the pixels of a canvas on the CPU with the same arithmetic as Skia,
/// pixel for pixel, at a fraction of what Skia's sampling through a turn costs.
/// </summary>
internal static class TurnedImage
{
    /// <summary>
    /// Draws the whole image stretched over a rectangle, in the canvas's transform, laid over what is there; false, having
    /// drawn nothing, when the canvas or the image is not one whose pixels can be written here.
    /// </summary>
    /// <remarks>
    /// The image's outermost pixels must be clear: every pixel of the screen whose sample falls on or past them is then left as
    /// it is, and which of the pixels on the rectangle's edge Skia would cover makes no difference.
    /// </remarks>
    public static bool TryDraw(SKCanvas canvas, SKPixmap screen, SKImage image, SKRect target, byte alpha)
    {
        var ctm = canvas.TotalMatrix;
        if (ctm.Persp0 != 0 || ctm.Persp1 != 0 || ctm.Persp2 != 1 || !canvas.IsClipRect)
            return false;

        using var source = image.PeekPixels();
        if (source is null || !IsPacked(screen) || !IsPacked(source)
            || screen.ColorType != source.ColorType || screen.AlphaType == SKAlphaType.Unpremul
            || source.AlphaType != SKAlphaType.Premul || !Inverse(ctm, image, target, out var m))
            return false;

        var clip = canvas.DeviceClipBounds;
        clip.Intersect(SKRectI.Create(screen.Width, screen.Height));
        clip.Intersect(SKRectI.Ceiling(ctm.MapRect(target)));
        if (clip.IsEmpty)
            return true;

        var pixels = screen.GetPixelSpan<uint>();
        var colors = source.GetPixelSpan<uint>();
        Blend(pixels, screen.Width, colors, image.Width, image.Height, clip, m, alpha);
        return true;
    }

    private static bool IsPacked(SKPixmap pixels) =>
        pixels is { BytesPerPixel: sizeof(uint) } && pixels.RowBytes == pixels.Width * sizeof(uint);

    /// <summary>
    /// The matrix from the screen's pixels to the image's, computed as Skia computes it: the image's rectangle stretched onto
    /// the target, then the canvas's transform, each product of two taken in double precision, and the whole inverted.
    /// </summary>
    private static bool Inverse(SKMatrix ctm, SKImage image, SKRect target, out float[] m)
    {
        m = [];
        var sx = target.Width / image.Width;
        var sy = target.Height / image.Height;

        // The canvas's transform after the stretch, whose other terms are nought.
        var a = (float)((double)ctm.ScaleX * sx);
        var b = (float)((double)ctm.SkewX * sy);
        var c = (float)(((double)ctm.ScaleX * target.Left) + ((double)ctm.SkewX * target.Top)) + ctm.TransX;
        var d = (float)((double)ctm.SkewY * sx);
        var e = (float)((double)ctm.ScaleY * sy);
        var f = (float)(((double)ctm.SkewY * target.Left) + ((double)ctm.ScaleY * target.Top)) + ctm.TransY;

        var determinant = ((double)a * e) - ((double)b * d);
        if (determinant == 0 || !double.IsFinite(determinant))
            return false;

        var scale = 1 / determinant;
        m =
        [
            (float)(e * scale), (float)(-b * scale), (float)((((double)b * f) - ((double)e * c)) * scale),
            (float)(-d * scale), (float)(a * scale), (float)((((double)d * c) - ((double)a * f)) * scale),
        ];
        return true;
    }

    private static void Blend(Span<uint> pixels, int stride, ReadOnlySpan<uint> colors, int width, int height, SKRectI clip,
        float[] m, uint alpha)
    {
        // A sample is taken at the middle of a pixel of the screen, each product rounded to single precision on its own.
        // Skia clamps a sample to just inside the image, and moves one that lands on a whole number to the pixel before.
        var lastX = BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(width) - 1);
        var lastY = BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(height) - 1);
        const float least = 1.17549435E-38f;
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            var fy = y + 0.5f;
            var rowU = (fy * m[1]) + m[2];
            var rowV = (fy * m[4]) + m[5];
            var (left, right) = Within(rowU, m[0], width, clip.Left, clip.Right);
            (left, right) = Within(rowV, m[3], height, left, right);
            var row = pixels.Slice(y * stride, stride);
            for (var x = left; x < right; x++)
            {
                var fx = x + 0.5f;
                var u = Math.Min(Math.Max(least, (fx * m[0]) + rowU), lastX);
                var v = Math.Min(Math.Max(least, (fx * m[3]) + rowV), lastY);
                var column = (int)BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(u) - 1);
                var line = (int)BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(v) - 1);
                var color = colors[(line * width) + column];
                if (color != 0)
                    row[x] = Over(Scaled(color, alpha), row[x]);
            }
        }
    }

    /// <summary>
    /// The pixels of a row, within those given, whose samples fall within the image's side, with two to spare on each end; a
    /// sample past the side takes an outermost pixel, which is clear.
    /// </summary>
    private static (int Left, int Right) Within(float start, float step, int side, int left, int right)
    {
        if (step == 0)
            return start is >= 0 && start <= side ? (left, right) : (left, left);

        var first = (0 - start) / step;
        var last = (side - start) / step;
        if (first > last)
            (first, last) = (last, first);

        var from = (int)Math.Clamp(MathF.Floor(first - 0.5f) - 2, left, right);
        var to = (int)Math.Clamp(MathF.Ceiling(last - 0.5f) + 3, from, right);
        return (from, to);
    }

    /// <summary>A premultiplied colour faded by an alpha, two channels at a time, as Skia's 8-bit pipeline fades it.</summary>
    private static uint Scaled(uint color, uint alpha)
    {
        var redBlue = (((color & 0xFF00FF) * alpha) + 0xFF00FF >> 8) & 0xFF00FF;
        var greenAlpha = ((((color >> 8) & 0xFF00FF) * alpha) + 0xFF00FF) & 0xFF00FF00;
        return redBlue | greenAlpha;
    }

    /// <summary>A premultiplied colour over another, two channels at a time, as Skia's 8-bit pipeline blends it.</summary>
    private static uint Over(uint color, uint under)
    {
        var keep = 255 - (color >> 24);
        var redBlue = (((under & 0xFF00FF) * keep) + 0xFF00FF >> 8) & 0xFF00FF;
        var greenAlpha = ((((under >> 8) & 0xFF00FF) * keep) + 0xFF00FF) & 0xFF00FF00;
        return color + (redBlue | greenAlpha);
    }
}
