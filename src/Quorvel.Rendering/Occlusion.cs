using System.Collections.Concurrent;

namespace Quorvel.Rendering;

/// <summary>Finds the opaque sprite over the whole screen that hides everything drawn before it.</summary>
internal static class Occlusion
{
    private const float Opaque = 0.999f;

    /// <summary>The pixels to the layout unit at which a picture is painted to see whether it has a transparent pixel.</summary>
    private const float ProbeDensity = 0.1f;

    private const string PlainWhite = "white";

    /// <summary>How far, in world units, a box that fills the screen exactly may fall short of it by rounding.</summary>
    private const float Rounding = 1e-4f;

    private static readonly ConcurrentDictionary<string, bool> OpaquePictures = new();

    /// <summary>The index of the first of the items before an end that can be seen; 0 when nothing covers the screen.</summary>
    public static int FirstSeen(List<DrawItem> items, Rect screen, int end, IArt art)
    {
        for (var i = end - 1; i > 0; i--)
        {
            if (Covers(items[i], screen, art))
                return i;
        }

        return 0;
    }

    /// <summary>Whether an item hides the whole screen: an opaque sprite, or one that blurs all that lies behind it.</summary>
    private static bool Covers(DrawItem item, Rect screen, IArt art) =>
        item is { Widget: Sprite sprite, Alpha: >= Opaque }
        && sprite.Node.ToWorld is { M12: 0, M21: 0 }
        && item.Clip.Grow(Rounding).Contains(screen)
        && sprite.WorldBox.Grow(Rounding).Contains(screen)
        && (sprite.BackdropBlur > 0 || sprite is { Color.A: >= Opaque, Additive: false } && IsOpaque(sprite.SpriteName, art));

    private static bool IsOpaque(string name, IArt art) => OpaquePictures.GetOrAdd(name, static (name, art) =>
        name == PlainWhite || art.Find(name) is { } picture && HasNoTransparentPixel(picture), art);

    private static bool HasNoTransparentPixel(Picture picture)
    {
        var size = picture.Size;
        var pixels = new SKSizeI((int)MathF.Ceiling(size.Width * ProbeDensity), (int)MathF.Ceiling(size.Height * ProbeDensity));
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(pixels.Width / size.Width, pixels.Height / size.Height);
            picture.Paint(canvas, SKRect.Create(size));
        }

        return bitmap.Pixels.All(pixel => pixel.Alpha == byte.MaxValue);
    }
}
