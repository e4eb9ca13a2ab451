using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Quorvel.Rendering;

/// <summary>
/// Lays a turned image, sampled at the nearest pixel, over the pixels of a canvas on the CPU with the same arithmetic as Skia,
/// pixel for pixel, at a fraction of what Skia's sampling through a turn costs.
/// </summary>
/// <remarks>
/// Eight pixels of the screen in a row are sampled at once. Where the first of them takes a pixel of the image that lies in
/// the dark, with nothing lit within a square's side of it, so do the other seven, and they are skipped.
/// </remarks>
internal sealed class TurnedImage(SKImage image)
{
    /// <summary>The side, in pixels of the image, of the squares that are marked as dark or not.</summary>
    private const int Square = 8;

    /// <summary>The red and blue bytes of a colour, or its green and alpha ones shifted down, each in 16 bits.</summary>
    private static readonly Vector256<uint> Pairs = Vector256.Create(0xFF00FFu);

    private readonly int squaresAcross = (image.Width + Square - 1) / Square;

    /// <summary>For each square of the image, whether it and the eight around it are all clear; null until first drawn.</summary>
    private bool[]? dark;

    /// <summary>
    /// Draws the whole image stretched over a rectangle, in the canvas's transform, laid over what is there; false, having
    /// drawn nothing, when the canvas or the image is not one whose pixels can be written here.
    /// </summary>
    /// <remarks>
    /// The image's outermost pixels must be clear: every pixel of the screen whose sample falls on or past them is then left as
    /// it is, and which of the pixels on the rectangle's edge Skia would cover makes no difference.
    /// </remarks>
    public bool TryDraw(SKCanvas canvas, SKPixmap screen, SKRect target, byte alpha)
    {
        var ctm = canvas.TotalMatrix;
        if (ctm.Persp0 != 0 || ctm.Persp1 != 0 || ctm.Persp2 != 1 || !canvas.IsClipRect)
            return false;

        using var source = image.PeekPixels();
        if (source is null || !IsPacked(screen) || !IsPacked(source)
            || screen.ColorType != source.ColorType || screen.AlphaType == SKAlphaType.Unpremul
            || source.AlphaType != SKAlphaType.Premul || !Inverse(ctm, target, out var m))
            return false;

        var clip = canvas.DeviceClipBounds;
        clip.Intersect(SKRectI.Create(screen.Width, screen.Height));
        clip.Intersect(SKRectI.Ceiling(ctm.MapRect(target)));
        if (clip.IsEmpty)
            return true;

        var colors = source.GetPixelSpan<uint>();
        dark ??= FindDark(colors);
        Blend(screen.GetPixelSpan<uint>(), screen.Width, colors, clip, m, alpha);
        return true;
    }

    private bool[] FindDark(ReadOnlySpan<uint> colors)
    {
        var squaresDown = (image.Height + Square - 1) / Square;
        var lit = new bool[squaresAcross * squaresDown];
        for (var y = 0; y < image.Height; y++)
        {
            var row = colors.Slice(y * image.Width, image.Width);
            for (var across = 0; across < squaresAcross; across++)
            {
                var left = across * Square;
                var part = row[left..Math.Min(left + Square, image.Width)];
                lit[(y / Square * squaresAcross) + across] |= part.ContainsAnyExcept(0u);
            }
        }

        var found = new bool[lit.Length];
        for (var down = 0; down < squaresDown; down++)
        {
            for (var across = 0; across < squaresAcross; across++)
            {
                var isLit = false;
                for (var y = Math.Max(down - 1, 0); y <= Math.Min(down + 1, squaresDown - 1); y++)
                {
                    for (var x = Math.Max(across - 1, 0); x <= Math.Min(across + 1, squaresAcross - 1); x++)
                        isLit |= lit[(y * squaresAcross) + x];
                }

                found[(down * squaresAcross) + across] = !isLit;
            }
        }

        return found;
    }

    private static bool IsPacked(SKPixmap pixels) =>
        pixels is { BytesPerPixel: sizeof(uint) } && pixels.RowBytes == pixels.Width * sizeof(uint);

    /// <summary>
    /// The matrix from the screen's pixels to the image's, computed as Skia computes it: the image's rectangle stretched onto
    /// the target, then the canvas's transform, each product of two taken in double precision, and the whole inverted.
    /// </summary>
    private bool Inverse(SKMatrix ctm, SKRect target, out float[] m)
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

    private void Blend(Span<uint> pixels, int stride, ReadOnlySpan<uint> colors, SKRectI clip, float[] m, uint alpha)
    {
        var width = image.Width;
        var sampler = new Sampler(m, width, image.Height);

        // The other seven samples lie within a square's side of the first only at about a pixel of the image to one of the
        // screen; a finer screen has them farther apart.
        var skipsDark = 7 * MathF.Max(MathF.Abs(m[0]), MathF.Abs(m[3])) < Square - 1;
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            var fy = y + 0.5f;
            var rowU = (fy * m[1]) + m[2];
            var rowV = (fy * m[4]) + m[5];
            var (left, right) = Within(rowU, m[0], width, clip.Left, clip.Right);
            (left, right) = Within(rowV, m[3], image.Height, left, right);
            var row = pixels.Slice(y * stride, stride);
            var x = left;
            if (Vector256.IsHardwareAccelerated)
            {
                var across = Vector256.Create(rowU);
                var down = Vector256.Create(rowV);
                for (; x + Vector256<uint>.Count <= right; x += Vector256<uint>.Count)
                {
                    var (column, line) = sampler.Pixels(x, across, down);
                    if (skipsDark && IsDark(column.ToScalar(), line.ToScalar()))
                        continue;

                    var color = Gather(colors, (line * width) + column);
                    if (color == Vector256<uint>.Zero)
                        continue;

                    var under = row.Slice(x, Vector256<uint>.Count);
                    Over(Scaled(color, alpha), Vector256.Create<uint>(under)).CopyTo(under);
                }
            }

            for (; x < right; x++)
            {
                var color = colors[sampler.Index(x, rowU, rowV)];
                if (color != 0)
                    row[x] = Over(Scaled(color, alpha), row[x]);
            }
        }
    }

    /// <summary>The colours at eight indices, which the sampler has clamped to within the image.</summary>
    private static Vector256<uint> Gather(ReadOnlySpan<uint> colors, Vector256<int> at)
    {
        ref var first = ref MemoryMarshal.GetReference(colors);
        return Vector256.Create(
            Unsafe.Add(ref first, at.GetElement(0)), Unsafe.Add(ref first, at.GetElement(1)),
            Unsafe.Add(ref first, at.GetElement(2)), Unsafe.Add(ref first, at.GetElement(3)),
            Unsafe.Add(ref first, at.GetElement(4)), Unsafe.Add(ref first, at.GetElement(5)),
            Unsafe.Add(ref first, at.GetElement(6)), Unsafe.Add(ref first, at.GetElement(7)));
    }

    private bool IsDark(int column, int line) => dark![(line / Square * squaresAcross) + (column / Square)];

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
    private static uint Scaled(uint color, uint alpha) => Scaled(Vector256.Create(color), alpha).GetElement(0);

    private static Vector256<uint> Scaled(Vector256<uint> color, uint alpha)
    {
        var redBlue = (((color & Pairs) * alpha) + Pairs >> 8) & Pairs;
        var greenAlpha = ((((color >> 8) & Pairs) * alpha) + Pairs) & ~Pairs;
        return redBlue | greenAlpha;
    }

    /// <summary>A premultiplied colour over another, two channels at a time, as Skia's 8-bit pipeline blends it.</summary>
    private static uint Over(uint color, uint under) => Over(Vector256.Create(color), Vector256.Create(under)).GetElement(0);

    private static Vector256<uint> Over(Vector256<uint> color, Vector256<uint> under)
    {
        var keep = Vector256.Create(255u) - (color >> 24);
        var redBlue = (((under & Pairs) * keep) + Pairs >> 8) & Pairs;
        var greenAlpha = ((((under >> 8) & Pairs) * keep) + Pairs) & ~Pairs;
        return color + (redBlue | greenAlpha);
    }

    /// <summary>Finds the pixel of the image that a pixel of the screen takes, as Skia's pipeline finds it.</summary>
    /// <remarks>
    /// A sample is taken at the middle of a pixel of the screen, each product and sum rounded to single precision on its own.
    /// Skia clamps it to just inside the image, and moves one that lands on a whole number to the pixel before.
    /// </remarks>
    private readonly struct Sampler(float[] m, int width, int height)
    {
        private const float Least = 1.17549435E-38f;

        private static readonly Vector256<float> Middles = Vector256.Create(0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f);

        private readonly float stepU = m[0];
        private readonly float stepV = m[3];
        private readonly float lastX = BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(width) - 1);
        private readonly float lastY = BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(height) - 1);

        public int Index(int x, float rowU, float rowV)
        {
            var fx = x + 0.5f;
            var u = MathF.Min(MathF.Max(Least, (fx * stepU) + rowU), lastX);
            var v = MathF.Min(MathF.Max(Least, (fx * stepV) + rowV), lastY);
            var column = (int)BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(u) - 1);
            var line = (int)BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(v) - 1);
            return (line * width) + column;
        }

        public (Vector256<int> Column, Vector256<int> Line) Pixels(int x, Vector256<float> rowU, Vector256<float> rowV)
        {
            var fx = Vector256.Create((float)x) + Middles;
            var least = Vector256.Create(Least);
            var u = Vector256.MinNative(Vector256.MaxNative(least, (fx * stepU) + rowU), Vector256.Create(lastX));
            var v = Vector256.MinNative(Vector256.MaxNative(least, (fx * stepV) + rowV), Vector256.Create(lastY));
            var column = Vector256.ConvertToInt32Native((u.AsInt32() - Vector256<int>.One).AsSingle());
            var line = Vector256.ConvertToInt32Native((v.AsInt32() - Vector256<int>.One).AsSingle());
            return (column, line);
        }
    }
}
